namespace Velkaro;

/// <summary>The traits that came out of the cat's box.</summary>
public sealed class CatSlotPopup(IReadOnlyList<CatSlotObj> slotobjs) : Behaviour
{
    private List<SkillTraitPoolListData> catSTPLD = [];

    public void RandomRollCount(int rollCount)
    {
        catSTPLD = SkillTraitPoolListManager.Instance.GetPoolList_Cat(rollCount);
        OfferCard.Deal(slotobjs, catSTPLD);
    }

    public void LearnTrait() => catSTPLD.ForEach(TraitDataManager.Instance.LearnTrait);

    public void ShowUI() => SceneObject.Active = true;

    public void HideUI() => SceneObject.Active = false;
}

/// <summary>One trait from the cat's box. It is given, not picked, so the card has nothing to press.</summary>
public sealed class CatSlotObj : OfferCard;

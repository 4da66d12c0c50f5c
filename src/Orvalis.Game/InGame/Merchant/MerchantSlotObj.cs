/*
 * Dealing an offer writes its price and reopens the slot for sale. Buying charges through the
 * merchant's popup, which also reports too little gold, then marks the slot sold until SetData
 * runs again.
 */
namespace Velkaro;

/// <summary>One of the merchant's wares.</summary>
public sealed class MerchantSlotObj(MerchantPopup merchant) : OfferCard
{
    public Label price { private get; set; } = null!;

    public SceneObject soldOutImage { private get; set; } = null!;

    public Button button { get; set; } = null!;

    private bool IsSold
    {
        set => (soldOutImage.Active, button.Interactable) = (value, !value);
    }

    public override void SetData(SkillTraitPoolListData row)
    {
        base.SetData(row);
        price.Text = $"{row.Price}";
        IsSold = false;
    }

    /// <summary>Buys the trait.</summary>
    public void SkillLevelUp()
    {
        var traits = TraitDataManager.Instance;
        // The charge comes last because it takes the gold at once: a trait that fails the check
        // costs nothing.
        if (poolData is { TraitData: not null } && traits.CheckLearnTrait(poolData) && merchant.TryCharge(poolData.Price))
        {
            traits.LearnTrait(poolData);
            SoundController.Instance.Merchant_Buy();
            IsSold = true;
        }
    }

    protected override void OnFrame() =>
        price.Color = UIManager.Instance.currentGold < poolData?.Price && button.Interactable ? Theme.Bad : Theme.Cream;
}

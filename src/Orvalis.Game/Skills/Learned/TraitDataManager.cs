namespace Velkaro;

/// <summary>The traits of a run: those it has learned, and those it brought from relics and the laboratory.</summary>
public sealed class TraitDataManager : UI_Singleton<TraitDataManager>
{
    private readonly List<SkillTraitPoolListData> poolListDatas = [];
    private readonly List<SkillTraitPoolListData> exceptionPoolListDatas = [];
    private readonly List<TraitData> relicTraitData = [];
    private readonly List<TraitData> laboratoryTraitDatas = [];

    /// <summary>Raised after each learning.</summary>
    public static event Action? OnChangeList;

    /// <summary>The learned offers of ordinary traits, in learning order.</summary>
    public List<SkillTraitPoolListData> getLearnedSkillTraitPoolList => poolListDatas;

    private IEnumerable<TraitData> learedTraitObjDatas => poolListDatas.Select(offer => offer.TraitData!);

    private IEnumerable<TraitData> exceptionTraitDatas => exceptionPoolListDatas.Select(offer => offer.TraitData!);

    /// <summary>The learned offers of exception traits, each as often as it was taken.</summary>
    public List<SkillTraitPoolListData> getExceptionTraitPoolList() => exceptionPoolListDatas;

    /// <summary>Every active trait, in the order in which their effects apply.</summary>
    public List<TraitData> GetLernAllData() => [.. learedTraitObjDatas, .. relicTraitData, .. exceptionTraitDatas, .. laboratoryTraitDatas];

    /// <summary>False for an ordinary trait that is learned already.</summary>
    public bool CheckLearnTrait(SkillTraitPoolListData? learnSkillTrait) =>
        learnSkillTrait?.TraitData is null || !poolListDatas.Contains(learnSkillTrait);

    /// <summary>Learns an offer in place of its older grades.</summary>
    public void LearnTrait(SkillTraitPoolListData? learnSkillTrait)
    {
        if (learnSkillTrait?.TraitData is null)
        {
            return;
        }

        if (!CheckLearnTrait(learnSkillTrait))
        {
            Log.Error(" Already Learned SkillTraitData");
            return;
        }

        if (learnSkillTrait.GetDeletePoolList() is [var first, ..] older
            && !(first.IsExceptionTrait() && RemoveEach(exceptionPoolListDatas, older)))
        {
            RemoveEach(poolListDatas, older);
        }

        if (!learnSkillTrait.IsSkill())
        {
            (learnSkillTrait.IsExceptionTrait() ? exceptionPoolListDatas : poolListDatas).Add(learnSkillTrait);
        }

        OnChangeList?.Invoke();
    }

    public void LearnLaboratoryTrait(StepData? stepData)
    {
        if (stepData is { Step: not 0 } && TraitTable.GetData(stepData.traitId) is { } trait)
        {
            laboratoryTraitDatas.Add(trait);
        }
    }

    public void AddRelicData(Relic relic)
    {
        if (TraitTable.GetData(relic.RelicData.traitId) is { } trait)
        {
            relicTraitData.Add(trait);
        }
    }

    /// <summary>True when every offer was among the learned.</summary>
    private static bool RemoveEach(List<SkillTraitPoolListData> learned, List<SkillTraitPoolListData> offers) =>
        offers.Count(learned.Remove) == offers.Count;
}

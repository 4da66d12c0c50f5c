namespace Velkaro;

using Pool = List<SkillTraitPoolListData>;

/// <summary>Decides what a run offers. A pool is built afresh for each call; a row that stands in it twice weighs double.</summary>
public sealed partial class SkillTraitPoolListManager : UI_Singleton<SkillTraitPoolListManager>
{
    public const int LEVEL_UP_POOL_COUNT = 3;
    public const int MERCHANT_POOL_COUNT = 3;

    /// <summary>For testing: the row that comes first whenever a level-up draws from a pool that holds it. 0 for none.</summary>
    public int poolcheetDataId { get; set; }

    private static Pool LearnedSkillList => SkillDataManager.Instance.getLearedSkillTraitPoolList;

    private static Pool LearnedTraitList => TraitDataManager.Instance.getLearnedSkillTraitPoolList;

    private static Pool LearnedExceptionTraitList => TraitDataManager.Instance.getExceptionTraitPoolList();

    /// <summary>Three skills; as those run out, exception traits take their places.</summary>
    public Pool GetPoolList_LevelUp()
    {
        var pool = WithoutBanned(getSkillPoolList(), LearnedSkillList);
        return pool.Count <= LEVEL_UP_POOL_COUNT
            ? [.. pool, .. getExceptionTraitType3(LEVEL_UP_POOL_COUNT - pool.Count)]
            : Draw(pool, LEVEL_UP_POOL_COUNT, [.. pool.Where(row => row.id == poolcheetDataId).Take(1)]);
    }

    /// <summary>Whether drawing the level-up offers again could deal other cards; not once the pools hold no more than a deal.</summary>
    public bool CanRedrawLevelUp()
    {
        // More skills than cards are drawn among; fewer are all dealt, and exception traits are drawn for the cards left.
        var missing = LEVEL_UP_POOL_COUNT - WithoutBanned(getSkillPoolList(), LearnedSkillList).Count;
        return missing < 0
            || (missing > 0 && WithoutBanned(getExceptionAddTraitPoolList(), LearnedExceptionTraitList).Count > missing);
    }

    public Pool GetPoolList_Merchant() => getTraitResult(MERCHANT_POOL_COUNT);

    public Pool GetPoolList_Cat(int rollValue) => getTraitResult(rollValue);

    private static Pool getExceptionTraitType3(int maxValue) =>
        AtMost(maxValue, WithoutBanned(getExceptionAddTraitPoolList(), LearnedExceptionTraitList));

    private static Pool getTraitResult(int maxValue) => AtMost(maxValue, WithoutBanned(getTraitPoolList(), LearnedTraitList));

    private static Pool getSkillPoolList() =>
    [
        .. FollowUps(LearnedSkillList).Where(MeetsConditions),
        .. LearnedSkillList.Count < SkillDataManager.SKILL_SLOT_COUNT ? AllOf(PoolDataType.BasicSkill) : [],
    ];

    private static Pool getTraitPoolList() => [.. FollowUps(LearnedTraitList).Where(MeetsConditions), .. AllOf(PoolDataType.BasicTrait)];

    private static Pool getExceptionAddTraitPoolList() =>
        [.. FollowUps(LearnedExceptionTraitList), .. AllOf(PoolDataType.ExceptionTrait)];

    private static Pool AllOf(PoolDataType type) => SkillTraitPoolListTable.GetTypeList((int)type);

    private static IEnumerable<SkillTraitPoolListData> FollowUps(Pool learned) => learned.SelectMany(row => row.GetPoolList() ?? []);

    private static bool MeetsConditions(SkillTraitPoolListData row) =>
        (row.GetIdCondition() ?? []).TrueForAll(needed => (needed.IsSkill() ? LearnedSkillList : LearnedTraitList).Contains(needed));

    /// <summary>A ban takes out one entry of its row, however many learned rows name it.</summary>
    private static Pool WithoutBanned(Pool pool, Pool learned)
    {
        foreach (var banned in learned.SelectMany(row => row.GetBanPoolList() ?? []).Distinct())
        {
            pool.Remove(banned);
        }

        return pool;
    }

    private static Pool AtMost(int count, Pool pool) => pool.Count <= count ? pool : Draw(pool, count, []);

    /// <summary>Draws by weight and without repeats until there are enough picks, or nothing of any weight is left.</summary>
    private static Pool Draw(Pool pool, int count, Pool picks)
    {
        float total = pool.Sum(row => row.RateValue);
        while (picks.Count < count && pool.Exists(row => row.RateValue > 0 && !picks.Contains(row)))
        {
            var (roll, share) = (Rng.Value, 0f);
            if (pool.Find(row => roll < (share += row.RateValue / total)) is { } drawn && !picks.Contains(drawn))
            {
                picks.Add(drawn);
            }
        }

        return picks;
    }
}

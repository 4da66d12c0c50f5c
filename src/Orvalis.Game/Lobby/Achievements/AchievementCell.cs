namespace Velkaro;

/// <summary>The row of one achievement group: the first tier that has not been claimed, or the last when all have.</summary>
public sealed class AchievementCell(int achievementGroupId) : GoalCell
{
    private const int FirstGroupId = 301;
    private const int LaboratoryGroupId = 314;

    /// <summary>The clear types of the groups from <see cref="FirstGroupId"/> on, for <see cref="getCurrentValue"/>.</summary>
    private static readonly int[] GroupClearTypes = [1, 2, 99, 4, 5, 6, 7, 8, 99, 10, 11, 12, 13, 99, 15];

    public Achievement? achievement => AchievementManager.Instance.Get(achievementGroupId);

    public AchievementData? achievementData { get; private set; }

    /// <summary>The share of the target that has been reached; it may exceed 1.</summary>
    public float floatValue { get; private set; }

    public static long getCurrentValue(int groupId, int condition) => AchievementManager.Instance.getSaveData(
        groupId - FirstGroupId is >= 0 and var index && index < GroupClearTypes.Length ? (ClearType)GroupClearTypes[index] : ClearType.None);

    public void SetUp()
    {
        var progress = achievement?.progress ?? 1;
        var next = Tier(achievement is { accepted: true } ? progress + 1 : progress);
        var shown = next ?? Tier(progress);
        if (shown is not null && shown != achievementData)
        {
            Name.SetTerm(AdWording.TermOf($"{shown.NameKey}_{shown.Progress}"), shown.ClearValue);
            ShowReward(new(shown.RewardType, shown.RewardId, shown.RewardValue));
        }

        if (next is null)
        {
            Log.Info($"{achievementGroupId} is null");
        }

        achievementData = shown;
        var count = shown is null ? 0 : CountOf(shown);
        var target = shown is null ? 0 : shown.ClearValue - (shown.Progress == 1 ? shown.PrevClearValue : 0);
        floatValue = count > 0 ? (float)count / shown!.ClearValue : 0;

        // The counters stay on the device, so a group that was finished elsewhere may count less than it took.
        ShowProgress(next is null ? Math.Max(count, target) : count, target, next is null ? 1 : floatValue, isComplete: next is null);
    }

    public bool CheckRedDot() => receiveBtn.Interactable && achievementData is { NextProgress: not Util.INVALID_INT };

    public override void Click_Receive() => AchievementManager.Instance.Accept(achievementGroupId, achievementData?.Progress ?? Util.INVALID_INT, ok =>
    {
        if (ok)
        {
            SoundController.Instance.GachaResult();
            QuestPopup.RaiseRedDot();
        }
    });

    private AchievementData? Tier(int progress) => AchievementManager.Instance.GetDataGropupIdProgress(achievementGroupId, progress);

    private long CountOf(AchievementData tier) => achievementGroupId == LaboratoryGroupId
        ? VKDBManager.stepvalue?.step ?? 0
        : AchievementManager.Instance.GetClearTypeValue((ClearType)tier.ClearType, tier.ClearCondition);
}

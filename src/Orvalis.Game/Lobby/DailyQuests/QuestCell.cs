namespace Velkaro;

/// <summary>The row of one daily quest.</summary>
public sealed class QuestCell(int dailyQuestId) : GoalCell
{
    private readonly DailyQuestData? dailyQuestData = DailyQuestTable.GetData(dailyQuestId);

    public DailyQuest? Quest => DailyQuestManager.Instance.Get(dailyQuestId);

    public override void Click_Receive()
    {
        if (Quest is { rewardReceived: false } quest && quest.count >= dailyQuestData?.ClearCondition)
        {
            quest.Receive(ok =>
            {
                if (ok)
                {
                    AchievementManager.Instance.saveAchievementData(ClearType.DailyQuestClear);
                    QuestPopup.RaiseRedDot();
                }
            });
        }
    }

    protected override void OnCreate()
    {
        if (dailyQuestData is { } row)
        {
            Name.SetTerm(row.NameKey, row.ClearCondition);
            ShowReward(new(row.RewardType, row.RewardID, row.RewardAmount));
        }
    }

    protected override void OnEnable()
    {
        DailyQuestManager.Instance.OnChangeQuest += Refresh;
        Refresh();
    }

    protected override void OnDisable() => DailyQuestManager.Instance.OnChangeQuest -= Refresh;

    private void Refresh()
    {
        var (count, target) = (Quest?.count ?? 0, dailyQuestData?.ClearCondition ?? 0);
        ShowProgress(count, target, count > 0 ? (float)count / target : 0, isComplete: Quest is { rewardReceived: true });
    }
}

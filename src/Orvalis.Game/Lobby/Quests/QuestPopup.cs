namespace Velkaro;

/// <summary>The screen of the daily quests and the achievements, one tab for each.</summary>
public sealed class QuestPopup : PopupUI
{
    /// <summary>Raised after a claim, which may have changed what else can be claimed.</summary>
    public static event Action? OnRedDot;

    public List<AchievementCell> cells { get; init; } = [];

    /// <summary>The mark on the achievements' tab.</summary>
    public SceneObject redDot { get; set; } = null!;

    /// <summary>The mark on the daily quests' tab.</summary>
    public SceneObject dailyRedDot { get; set; } = null!;

    public static void RaiseRedDot() => OnRedDot?.Invoke();

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        Refresh();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public override void Refresh()
    {
        cells.ForEach(cell => cell.SetUp());
        redDot.Active = cells.Exists(cell => cell.CheckRedDot());
        dailyRedDot.Active = DailyQuestManager.Instance.IsNew;
    }

    protected override void OnEnable()
    {
        OnRedDot += Refresh;
        DailyQuestManager.Instance.OnChange += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnRedDot -= Refresh;
        DailyQuestManager.Instance.OnChange -= Refresh;
    }
}

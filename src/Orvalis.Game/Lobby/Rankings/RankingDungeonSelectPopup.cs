/*
 * Fills the ranking chapter's card, then the stage info and the first place. Both of these read
 * rankingStageData, which only the DungeonSelectCell.OnSelect event sets, through Select. While
 * the popup is enabled it also follows ChapterRankingManager: a new list redraws the leader, a new
 * own rank the info.
 */
namespace Velkaro;

/// <summary>The ranking stage's screen: its card, who leads, and the way in.</summary>
public sealed class RankingDungeonSelectPopup : PopupUI
{
    private StageData? rankingStageData;

    public DungeonSelectCell selectCell { get; set; } = null!;
    public DungeonSelectInfo dungeonSelectInfo { get; set; } = null!;
    public RankingCell firstRankCell { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        selectCell.InitDataSetting(StageTable.GetData_chapterId(ChapterRankingManager.RankChapterID));
        selectCell.SelectAnim();
        RefreshInfo();
        RefreshFirstPlace();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    protected override void OnEnable()
    {
        DungeonSelectCell.OnSelect += Select;
        ChapterRankingManager.Instance.OnChangeList += RefreshFirstPlace;
        ChapterRankingManager.Instance.OnChangeMyRank += RefreshInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DungeonSelectCell.OnSelect -= Select;
        ChapterRankingManager.Instance.OnChangeList -= RefreshFirstPlace;
        ChapterRankingManager.Instance.OnChangeMyRank -= RefreshInfo;
    }

    private void Select(StageData stage) => rankingStageData = stage;

    private void RefreshInfo() => dungeonSelectInfo.RefreshSelectDungeon(rankingStageData);

    /// <summary>
    /// The list is stored in order of place, so its first entry is the leader. With no stage, no
    /// chapter data or an empty list, the row gets null and hides.
    /// </summary>
    private void RefreshFirstPlace() => firstRankCell.Refresh(
        rankingStageData?.ChapterData is { } row ? ChapterRankingManager.Instance.GetRankingList(row.id).FirstOrDefault() : null,
        hideWhenEmpty: true);
}

/*
 * Fills the prebuilt rows from the list that ChapterRankingManager already holds, and fetches
 * nothing itself.
 */
namespace Velkaro;

/// <summary>The leaderboard of the ranking stage, above the player's own place. Whoever opens it fetches the list first.</summary>
public sealed class RankingPopup : PopupUI
{
    public List<RankingCell> cells { get; } = [];
    public RankingCell myRankCell { get; set; } = null!;
    public SceneObject emptyObj { get; set; } = null!;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        var rankings = ChapterRankingManager.Instance.GetRankingList(ChapterRankingManager.RankChapterID);
        foreach (var (index, cell) in cells.Index())
        {
            // With 100 cells and 30 rankings, the last 70 cells get null and hide.
            cell.Refresh(rankings.ElementAtOrDefault(index), hideWhenEmpty: true);
        }

        emptyObj.Active = rankings.Count == 0;
        // The player's own row stays visible without a ranking and shows the no-score term.
        myRankCell.Refresh(ChapterRankingManager.Instance.GetMyData(ChapterRankingManager.RankChapterID), hideWhenEmpty: false);
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }
}

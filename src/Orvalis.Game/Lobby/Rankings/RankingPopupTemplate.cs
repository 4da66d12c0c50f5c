/*
 * Builds the leaderboard page from top to bottom: a header, the scrolling list with the empty note
 * layered over it, and the player's own row. The rows are made once, up front; RankingPopup only
 * fills or hides them when it opens.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="RankingPopup"/>.</summary>
internal static class RankingPopupTemplate
{
    /// <summary>As many as the server sends.</summary>
    private const int Places = 100;

    [Template("ZT/Popup/RankingPopup")]
    public static SceneObject Build() => Kit.Page<RankingPopup>("Lobby_ranking", [], popup =>
    {
        // The rows are named Place1 to Place100. A ranking beyond the last row would have no cell
        // and not appear.
        popup.cells.AddRange(Enumerable.Range(1, Places).Select(place => RankingCellTemplate.Build().Named($"Place{place}")));
        return
        [
            Ui.Row(
                Ui.Layers(Kit.Rays(Theme.Amber, 260), Kit.Glow(Theme.Amber, 240), Ui.Icon("Lobby/tab_ranking", 136)).Size(168, 144),
                Ui.Column(
                    Kit.Term("Name/301020000", 40).OneLine().Aligned(Align.Start).Tint(Theme.Gold),
                    Kit.Term("Ranking_Hint", 22).Aligned(Align.Start).Tint(Theme.Muted)).Gap(4).Grow()).Gap(16).Pad(16, 0),
            Ui.Layers(
                Ui.Scroll(popup.cells.Select(cell => cell.SceneObject)).Gap(6),
                popup.emptyObj = Kit.EmptyNote(Ui.Icon("Lobby/endless_night", 176), "Ranking_Empty")).Pad(12).Background("Kit/well").Grow(),
            Ui.Column(
                Kit.Heading(Kit.Term("Ranking_Mine")),
                popup.myRankCell = RankingCellTemplate.Build("Kit/card_gold").Named("MyPlace").Height(84)).Gap(8).Pad(12, 0, 12, 8),
        ];
    });
}

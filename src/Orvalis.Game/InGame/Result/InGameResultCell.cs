/*
 * Fills one line of the result screen according to the type given at construction. EndgamePopup
 * passes the same ranking info to each row, and the row takes the other figures from the game's
 * managers.
 */
namespace Velkaro;

/// <summary>One row of a run's result.</summary>
public sealed class InGameResultCell(InGameResultCell.InGameResultType resultType) : Behaviour
{
    private const string Nothing = "-";

    /// <summary>
    /// Values and names both matter: ResultTemplate orders and delays the rows by value, and the
    /// name becomes part of the label's term.
    /// </summary>
    public enum InGameResultType { DungeonName, Level, SurvivalTime, KillCount, Score, BestRecord, Rank, NONE = 99 }

    public required Label cellName { get; init; }

    public required Label cellValue { get; init; }

    public Image? ScoreRankIcon { get; init; }

    private static StageData stageData => InGameManager.Instance.stageData!;

    public void InitCellShow(RankgingInfo rankgingInfo)
    {
        // The Rank row appears only on ranking stages; the other types, except NONE, appear on
        // both kinds.
        SceneObject.Active = resultType == InGameResultType.Rank ? stageData.IsRankingStage : resultType != InGameResultType.NONE;
        var best = BestScore(rankgingInfo);
        // Only the two score rows get an icon. A missing best is rated as 0, though its text shows
        // "-".
        long? rated = resultType switch
        {
            InGameResultType.Score => rankgingInfo.currentScore,
            InGameResultType.BestRecord => best ?? 0,
            _ => null,
        };
        ScoreRankIcon?.SceneObject.Active = rated is not null;
        if (rated is { } score && stageData.ChapterData is { } chapter)
        {
            Util.SetUISpriteFileName(ScoreRankIcon, chapter.GetRankIcon(chapter.GetRank(score)));
        }

        (string? Value, string Color) shown = resultType switch
        {
            InGameResultType.DungeonName => (stageData.name, Util.COLOR_BLUE),
            InGameResultType.Level => (Localization.Number(PlayerManager.Instance.Level), Util.COLOR_BLUE),
            InGameResultType.SurvivalTime => (InGameManager.Instance.GetClockString(), Util.COLOR_BLUE),
            InGameResultType.KillCount => (Util.NumberSymbol(EnemyManager.Instance.dieCount), Util.COLOR_BLUE),
            InGameResultType.Score => (Util.NumberSymbol(rankgingInfo.currentScore), Util.COLOR_WHITE),
            InGameResultType.BestRecord => (best is { } record ? Util.NumberSymbol(record) : null, Util.COLOR_PURPLE),
            InGameResultType.Rank => (rankgingInfo.lastHighScoreRanking is > 0 and var place ? Localization.Number(place) : null, Util.COLOR_YELLOW),
            _ => (null, Util.COLOR_BLUE),
        };
        cellName.Term = $"InGameResult_{resultType}";
        cellValue.Text = $"<color={shown.Color}>{shown.Value ?? Nothing}";
        // Filling this row also saves the kill count, so the achievement depends on the row being
        // part of the popup.
        if (resultType == InGameResultType.KillCount)
        {
            AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, EnemyManager.Instance.dieCount);
        }
    }

    /// <summary>
    /// Ranking stages use the server's high score, which is 0 when absent; others use the chapter's
    /// stored score, which is null when there is none.
    /// </summary>
    private static long? BestScore(RankgingInfo rankgingInfo) =>
        stageData.IsRankingStage ? rankgingInfo.Score : ChapterManager.Instance.Get(stageData.ChapterId)?.Score;
}

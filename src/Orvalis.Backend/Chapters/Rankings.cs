/*
 * Keeps scores per ranking chapter in the rankings table and reads places from it by query,
 * storing no place. ChapterProgress.Raise calls Enter only for a score above the player's best, so
 * a first score of 0 puts nobody on the board.
 */
namespace Orvalis.Backend;

/// <summary>The leaderboards of the ranking chapters. Of two equal scores, the earlier stands higher.</summary>
internal static class Rankings
{
    private const int ListLength = 100;

    public static object List(Player player, Request request)
    {
        var chapter = player.Catalog.Chapters.Require(request.Int("chapterId"));
        Refusal.Unless(chapter.Kind == ChapterKind.Ranking, ErrorCode.UNKNOWN_ID);
        // The player's own place is counted over the whole board, so it may be 250 although the
        // list stops at 100.
        return new
        {
            totalRankList = player.Sql.Rows(
                row => new { s = row.GetInt32(0), n = row.GetString(1) },
                """
                SELECT score, nickname FROM rankings JOIN users ON id = user_id
                WHERE chapter_id = $1 ORDER BY score DESC, arrival LIMIT $2
                """,
                chapter.Id,
                ListLength),
            userRankResult = PlaceOf(player, chapter) is { } place
                ? new { r = place, s = player.State.Chapters[chapter.Id].Score, n = Nicknames.Of(player.Sql, player.Id) }
                : null,
        };
    }

    /// <summary>
    /// REPLACE inserts a new row instead of updating the old one, so the old arrival is not carried
    /// over to a better score.
    /// </summary>
    public static void Enter(Player player, ChapterRow chapter, int score) =>
        player.Sql.Run("REPLACE INTO rankings (user_id, chapter_id, score) VALUES ($1, $2, $3)", player.Id, chapter.Id, score);

    /// <summary>From 1; null for a player who is not on the board.</summary>
    public static int? PlaceOf(Player player, ChapterRow chapter) => player.Sql.Int(
        """
        SELECT (SELECT count(*) FROM rankings other WHERE other.chapter_id = own.chapter_id
                AND (other.score > own.score OR (other.score = own.score AND other.arrival <= own.arrival)))
        FROM rankings own WHERE user_id = $1 AND chapter_id = $2
        """,
        player.Id,
        chapter.Id);
}

namespace Orvalis.Backend;

/// <summary>A player's best scores, and the chapters that they clear and open.</summary>
internal static class ChapterProgress
{
    public static object List(Player player, Request request)
    {
        player.Changes.Chapters.UnionWith(player.State.Chapters.Keys);
        return new { };
    }

    public static bool IsCleared(Player player, ChapterRow chapter) =>
        player.State.Chapters.TryGetValue(chapter.Id, out var best) && chapter.RankOf(best.Score) == Rank.S;

    public static bool IsOpen(Player player, ChapterRow chapter) => chapter.OpenFromStart
        || player.Catalog.Chapters.FirstOrDefault(row => row.Opens.Contains(chapter.Id)) is not { } gate
        || IsCleared(player, gate);

    /// <summary>The id of the furthest normal chapter played, cleared or not; 0 before the first.</summary>
    public static int Furthest(Player player) => player.Catalog.Chapters
        .Where(row => row.Kind == ChapterKind.Normal && player.State.Chapters.ContainsKey(row.Id))
        .MaxBy(row => row.Number)?.Id ?? 0;

    /// <summary>Creates the chapter's record if need be, and keeps the score if it is the best so far.</summary>
    public static void Raise(Player player, ChapterRow chapter, int score)
    {
        var best = player.State.Chapters.GetValueOrDefault(chapter.Id) ?? new ChapterBest(0, player.Now);
        player.State.Chapters[chapter.Id] = best with { Score = Math.Max(best.Score, score) };
        player.Changes.Chapters.Add(chapter.Id);
        if (chapter.Kind == ChapterKind.Ranking && score > best.Score)
        {
            Rankings.Enter(player, chapter, score);
        }
    }

    public static object Record(Player player, int chapterId) => new
    {
        chapterId,
        lastHighScore = player.State.Chapters[chapterId].Score,
        dateCreated = player.State.Chapters[chapterId].FirstPlayed.ToStamp(),
    };
}

/// <summary>What is kept of a chapter that has been played.</summary>
internal sealed record ChapterBest(int Score, DateTime FirstPlayed);

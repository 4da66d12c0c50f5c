namespace Orvalis.Backend;

/// <summary>Starting, completing and sweeping chapters.</summary>
internal static class Runs
{
    private const int MaxSweeps = 9999;

    private const int MaxStartKeyLength = 64;

    /// <summary>How long after a start its press may enter the same play, when the client never heard the first answer.</summary>
    private static readonly TimeSpan StartKeyLasts = TimeSpan.FromMinutes(10);

    /// <summary>
    /// A press that the client sends again with the same "startKey", because the answer to it was lost, enters the play it
    /// paid for and pays nothing more.
    /// </summary>
    public static object Start(Player player, Request request)
    {
        var chapter = player.Catalog.Chapters.Require(request.Int("chapterId"));
        Refusal.Unless(chapter.Kind != ChapterKind.FirstRun && ChapterProgress.IsOpen(player, chapter), ErrorCode.CHAPTER_LOCKED);
        var startKey = request.Has("startKey") ? request.Text("startKey") : null;
        Refusal.When(startKey is { Length: 0 or > MaxStartKeyLength }, ErrorCode.BAD_REQUEST);

        // This is the reply from which the client refreshes its quests.
        player.Changes.Quests = true;
        if (startKey is not null && Play.StartedBy(player, chapter, startKey) is { } paid)
        {
            player.Changes.Currencies.Add(chapter.Price.Currency);
            return new { chapterPlayId = paid };
        }

        player.Wallet.Pay(chapter.Price);
        ChapterProgress.Raise(player, chapter, 0);
        return new { chapterPlayId = Play.Create(player, chapter, startKey, player.Now + StartKeyLasts) };
    }

    /// <summary>Sent again, it lists the same rewards and grants nothing.</summary>
    public static object Complete(Player player, Request request)
    {
        var (play, chapter, score) = ReadReport(player, request);
        if (play.Rewards is null)
        {
            play = play with { Score = score, Rewards = player.Grant(chapter.Boxes(chapter.RankOf(score))) };
            play.Save(player);
            player.Count(Activity.Run);
            if (chapter.Kind == ChapterKind.Ranking)
            {
                player.Count(Activity.RankingRun);
            }
        }
        else
        {
            player.Changes.IncludeAllHoldings();
        }

        ChapterProgress.Raise(player, chapter, play.Score);
        var rankInfo = new
        {
            lastHighScore = player.State.Chapters[chapter.Id].Score,
            lastHighScoreRanking = Rankings.PlaceOf(player, chapter) ?? 0,
            scoreRankLevel = chapter.RankOf(play.Score).ToString(),
        };
        return new { play.Rewards, rankInfo };
    }

    /// <summary>Once a run, during or after it: one more draw from each kind of box of the rank reached.</summary>
    public static object ClaimAdReward(Player player, Request request)
    {
        var (play, chapter, score) = ReadReport(player, request);
        Refusal.When(play.AdClaimed, ErrorCode.REWARD_ALREADY_CLAIMED);
        (play with { AdClaimed = true }).Save(player);
        player.Count(Activity.Ad);
        var rank = chapter.RankOf(play.Rewards is null ? score : play.Score);
        return new { rewards = player.Grant(chapter.Boxes(rank).Distinct()) };
    }

    public static object Sweep(Player player, Request request)
    {
        var chapter = player.Catalog.Chapters.Require(request.Int("chapterId"));
        var sweeps = request.Quantity("quantity", MaxSweeps);
        var isSweepable = chapter.Kind == ChapterKind.Normal && ChapterProgress.IsCleared(player, chapter);
        Refusal.Unless(isSweepable, ErrorCode.CHAPTER_NOT_CLEARED);
        player.Wallet.Pay(new Price(Currency.SWEEP_TICKET, sweeps));
        return new { rewards = player.Grant(chapter.Boxes(Rank.S), sweeps) };
    }

    /// <summary>The client puts the play id into "chapterId" as well, so the chapter is taken from the play.</summary>
    private static (Play Play, ChapterRow Chapter, int Score) ReadReport(Player player, Request request)
    {
        var score = request.Int("score");
        Refusal.When(score < 0, ErrorCode.BAD_REQUEST);
        var play = Play.Require(player, request.Int("chapterPlayId"));
        return (play, player.Catalog.Chapters.Require(play.ChapterId), score);
    }
}

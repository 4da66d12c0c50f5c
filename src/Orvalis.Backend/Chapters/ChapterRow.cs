namespace Orvalis.Backend;

/// <summary>The kinds of chapter. The first battle is played without the server.</summary>
internal enum ChapterKind
{
    FirstRun = 0,
    Normal = 1,
    Ranking = 2,
}

/// <summary>How well a run went; S clears the chapter.</summary>
internal enum Rank
{
    S,
    A,
    B,
    C,
}

/// <summary>A row of "Chapters".</summary>
internal sealed class ChapterRow(TableRow row)
{
    private readonly int[][] _boxesByRank = row.Lists("RankReward_BoxID");

    public int Id { get; } = row.Id;

    public ChapterKind Kind { get; } = (ChapterKind)row.Int("Type");

    public int Number { get; } = row.Int("Chapter");

    public bool OpenFromStart { get; } = row.Int("BuiltInOpen") == 1;

    public int[] Opens { get; } = row.List<int>("OpenChapters");

    public Price Price { get; } = row.Price("CostID", "CostValue");

    /// <summary>The least score of each rank, best first.</summary>
    public int[] RankPoints { get; } = row.List<int>("RankPoint");

    public Rank RankOf(int score) => Array.FindIndex(RankPoints, least => score >= least) is >= 0 and var index ? (Rank)index : Rank.C;

    public IEnumerable<Reward> Boxes(Rank rank) =>
        (_boxesByRank.ElementAtOrDefault((int)rank) ?? []).Select(group => new Reward(RewardType.Box, group, 1));
}

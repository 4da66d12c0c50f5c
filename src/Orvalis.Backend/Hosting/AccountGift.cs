namespace Orvalis.Backend;

/// <summary>Progress that a scenario or a tool hands an account without playing for it.</summary>
public sealed record AccountGift
{
    /// <summary>Amounts to add by currency id (1 is BLUE_DIA, 51 HEART). A negative amount takes away, down to 0.</summary>
    public Dictionary<int, long> Currencies { get; init; } = [];

    /// <summary>Counts to add by item id.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>Characters and relics to own, by model id, with the grade to set.</summary>
    public Dictionary<int, int> Grades { get; init; } = [];

    /// <summary>Owned models to equip: a character takes its slot, a relic the first empty one.</summary>
    public IReadOnlyList<int> Equipped { get; init; } = [];

    /// <summary>Chapters whose best score is raised to rank S.</summary>
    public IReadOnlyList<int> ClearedChapters { get; init; } = [];

    /// <summary>The laboratory step to stand on.</summary>
    public int? LaboratoryStep { get; init; }

    /// <summary>A nickname, with which the client skips the story and the first battle.</summary>
    public string? Nickname { get; init; }

    internal void ApplyTo(Player player)
    {
        foreach (var (id, amount) in Currencies)
        {
            player.Wallet.Add((Currency)id, Math.Max(amount, -player.Wallet.Balance((Currency)id)));
        }

        foreach (var (id, count) in Items)
        {
            player.Inventory.Add(id, count);
        }

        foreach (var (modelId, grade) in Grades)
        {
            player.Inventory.SetGrade(modelId, grade);
        }

        foreach (var modelId in Equipped)
        {
            Equipment.PutOn(player, modelId);
        }

        foreach (var chapter in ClearedChapters.Select(id => player.Catalog.Chapters.Require(id)))
        {
            ChapterProgress.Raise(player, chapter, chapter.RankPoints[0]);
        }

        player.State.Laboratory.Step = LaboratoryStep ?? player.State.Laboratory.Step;
        if (Nickname is not null)
        {
            Nicknames.Assign(player, Nickname);
        }
    }
}

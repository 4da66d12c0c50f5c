namespace Orvalis.Backend;

/// <summary>The only door to a player's items: no count goes below 0 or overflows.</summary>
internal sealed class Inventory(Player player)
{
    /// <summary>Null for a character or relic that is not owned.</summary>
    public int? GradeOf(int modelId) => player.State.Items.GetValueOrDefault(modelId)?.Grade;

    public void Add(int itemId, long amount)
    {
        player.Catalog.Items.Require(itemId);
        var held = player.State.Items.GetValueOrDefault(itemId) ?? new Holding(0, 0);
        Refusal.When(amount < -held.Quantity, ErrorCode.NOT_ENOUGH_ITEMS);
        Refusal.When(amount > Wallet.MaxBalance - held.Quantity, ErrorCode.BALANCE_FULL);
        if (amount != 0)
        {
            Put(itemId, held with { Quantity = (int)(held.Quantity + amount) });
        }
    }

    public void SetGrade(int modelId, int grade)
    {
        Refusal.Unless(player.Catalog.Grades.Any(row => row.ModelId == modelId && row.Grade == grade), ErrorCode.UNKNOWN_ID);
        Put(modelId, new Holding(1, grade));
    }

    public object Record(int itemId) => new { itemId, player.State.Items[itemId].Quantity, upgrade = GradeOf(itemId) };

    private void Put(int itemId, Holding holding)
    {
        player.State.Items[itemId] = holding;
        player.Changes.Items.Add(itemId);
    }
}

/// <summary>A heap of pieces, or one character or relic with its grade.</summary>
internal sealed record Holding(int Quantity, int Grade);

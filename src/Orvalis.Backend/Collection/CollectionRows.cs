namespace Orvalis.Backend;

/// <summary>The "MainType" of an item, and the "slotType" of the slots that take it.</summary>
internal enum ItemKind
{
    Piece = 1,
    Relic = 3,
    Character = 5,
}

/// <summary>A row of "Items".</summary>
internal sealed class ItemRow(TableRow row)
{
    public ItemKind Kind { get; } = (ItemKind)row.Int("MainType");

    public Reward SellsFor { get; } = new(RewardType.Currency, row.Int("SellId"), row.Int("SellValue"));
}

/// <summary>A row of "ItemModelAwaken": one grade of a character or relic, with the cost of reaching it.</summary>
internal sealed class GradeRow(TableRow row)
{
    public int ModelId { get; } = row.Int("ItemModelId");

    public int Grade { get; } = row.Int("Upgrade");

    public int NextRowId { get; } = row.Int("NextGrade");

    public int PieceId { get; } = row.Int("NeedItemId");

    public int Pieces { get; } = row.Int("NeedItemValue");

    public Price Price { get; } = row.Price("NeedCostId", "NeedCostValue");
}

/// <summary>A row of "EquipSlot".</summary>
internal sealed class SlotRow(TableRow row)
{
    public int Id { get; } = row.Id;

    public ItemKind Kind { get; } = (ItemKind)row.Int("slotType");
}

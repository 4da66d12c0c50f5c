namespace Velkaro;

/// <summary>How far the player has come with one character or relic, at the moment of asking.</summary>
public sealed class ModelProgress
{
    public ModelProgress(ItemData model)
    {
        Model = model;
        Item = ItemManager.Instance.Get(model.id);
        awakenData = ItemModelAwakenTable.GetData(model, Item?.upgrade ?? 0) ?? ItemModelAwakenTable.GetData(model, 0)
            ?? throw new ArgumentException($"Item {model.id} has no awakening rows.");
        awakenNextData = awakenData.IsRelic
            ? ItemModelAwakenTable.GetRelicDataNextGrade(awakenData.NextGrade)
            : ItemModelAwakenTable.GetCharacterDataNextGrade(awakenData.NextGrade);
        PieceItem = ItemManager.Instance.Get(awakenData.NeedItemId);
    }

    public ItemData Model { get; }

    /// <summary>The inventory's entry, if the model is owned.</summary>
    public Item? Item { get; }

    public Item? PieceItem { get; }

    /// <summary>The row of the owned grade, or else of grade 0.</summary>
    public ItemModelAwakenData awakenData { get; }

    public ItemModelAwakenData? awakenNextData { get; }

    public bool IsOwned => Item is not null;

    public int Grade => awakenData.Upgrade;

    public bool IsMax => IsOwned && awakenNextData is null;

    public int Pieces => PieceItem?.quantity ?? 0;

    /// <summary>The pieces that opening takes, or the next grade once the model is owned.</summary>
    public int NeededPieces => (IsOwned ? awakenNextData : awakenData)?.NeedItemValue ?? 0;

    public bool HasPieces => Pieces >= NeededPieces;

    /// <summary>What the next grade costs besides pieces.</summary>
    public WealthData? Price => awakenNextData is { } next ? new(next.NeedWealth, next.NeedItemCostValue) : null;

    public bool CanUpgrade => IsOwned && HasPieces && Price is { IsEnough: true };

    public string LevelText => IsMax ? ZTUtill.MaxLevelText : awakenData.LV_str;

    public string Icon => awakenData.relicData?.Icon ?? awakenData.characterData!.Icon;

    public bool IsEquipped => awakenData.IsRelic
        ? EquipSlotManager.Instance.IsEquipRelic(Model)
        : EquipSlotManager.Instance.GetCharacter()?.itemModelId == Model.id;
}

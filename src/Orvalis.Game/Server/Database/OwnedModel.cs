namespace Velkaro;

/// <summary>An owned character or relic: an inventory entry joined with the row of its awakening level.</summary>
public abstract class OwnedModel : Nullable, IAwaken, IGrade, ISortData
{
    /// <exception cref="ArgumentException">The tables have no row for the item at its level.</exception>
    protected OwnedModel(Item item)
    {
        itemModel = item;
        AwakenData = LevelOf(item) ?? throw new ArgumentException($"Item {item.itemId} has no awakening row {item.upgrade}.");
    }

    public Item itemModel { get; private set; }

    public ItemModelAwakenData AwakenData { get; private set; }

    public bool IsNew { get; set; }

    /// <summary>The id of the awakening row, which changes with the level. The model's id is the item's.</summary>
    public int Id => AwakenData.id;

    public int Awaken => AwakenData.Upgrade;

    public bool IsMaxAwaken => AwakenData.NextGrade == 0;

    public virtual string LV_str => AwakenData.LV_str;

    public Item? pieceItem => ItemManager.Instance.Get(AwakenData.NeedItemId);

    public int Piece => pieceItem?.quantity ?? 0;

    public int Grade => Definition.Grade;

    public int SortIndex => Definition.SortIndex;

    public string Icon => Definition.Icon;

    public string Model => Definition.Model;

    public string Skin => Definition.Skin;

    protected abstract IMainEntity Definition { get; }

    /// <summary>The awakening row of an entry, if the tables have one.</summary>
    public static ItemModelAwakenData? LevelOf(Item item) =>
        item.GetItemData() is { } row ? ItemModelAwakenTable.GetData(row, item.upgrade) : null;

    /// <summary>Follows the entry's level. At a level that the tables lack, the last row stays.</summary>
    public void UpdateItem(Item item) => (itemModel, AwakenData) = (item, LevelOf(item) ?? AwakenData);

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);
}

/// <summary>A character that the player owns.</summary>
public sealed partial class Character(Item item) : OwnedModel(item)
{
    public CharacterData Data => AwakenData.characterData!;

    public SkillTraitPoolListData? skillTraitPoolListData => Data.GetSkillTraitPoolData();

    protected override IMainEntity Definition => Data;
}

/// <summary>A relic that the player owns.</summary>
public sealed class Relic(Item item) : OwnedModel(item)
{
    public RelicData RelicData => AwakenData.relicData!;

    /// <summary>The current level, despite its name. The price of an upgrade is on the ladder's next row.</summary>
    public int NeedPiece => AwakenData.Upgrade;

    public bool IsUpgrade => !IsMaxAwaken && Piece >= NeedPiece;

    public override string LV_str => ZTUtill.LV_Str(RelicData);

    protected override IMainEntity Definition => RelicData;
}

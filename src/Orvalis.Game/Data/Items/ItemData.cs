/*
 * Defines the item catalogue, loaded from the "Items" table. Init copies each row's cells, and
 * MainType then steers the rest: it selects the items GetMainType returns and the ladders
 * ItemModelAwakenTable searches.
 */
namespace Velkaro.QX;

/// <summary>Something the player can own: a character, a relic, or pieces of either.</summary>
public sealed partial class ItemData : VKEntity, ISortData
{
    public const int PlainMainType = 1;
    /// <summary>
    /// ItemModelAwakenTable.LaddersOf matches on this value and on CharacterMainType; an item of
    /// another main type has no ladder there.
    /// </summary>
    public const int RelicMainType = 3;
    public const int CharacterMainType = 5;

    public int sort { get; private set; }
    public int MainType { get; private set; }
    public int SubType { get; private set; }
    public int Rarity { get; private set; }
    /// <summary>
    /// The number of a WealthType, cast only when SellWealth is read.
    /// </summary>
    public int SellId { get; private set; }
    public int SellValue { get; private set; }
    public string Icon { get; private set; } = "";

    /// <summary>What selling one brings.</summary>
    public WealthData SellWealth => new((WealthType)SellId, SellValue);

    public int SortIndex => sort;

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);

    public override void Init(JSONObject row)
    {
        base.Init(row);
        sort = row.GetInt("sort");
        MainType = row.GetInt("MainType");
        SubType = row.GetInt("SubType");
        Rarity = row.GetInt("Rarity");
        SellId = row.GetInt("SellId");
        SellValue = row.GetInt("SellValue");
        Icon = row.GetString("Icon", "");
    }
}

/// <summary>The item catalogue.</summary>
public sealed class ItemTable : ListTable<ItemData>
{
    public override string tableName => "Items";

    /// <summary>
    /// FindAll builds a new list on each call, so callers may sort or trim the result without
    /// touching the catalogue.
    /// </summary>
    public static List<ItemData> GetMainType(int mainType) => s_datas.FindAll(item => item.MainType == mainType);
}

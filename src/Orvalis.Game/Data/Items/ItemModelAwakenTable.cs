/*
 * Answers which ladder row belongs to a character or relic at a given level. InsertData splits the
 * loaded rows into two static lists by IsRelic, and the lookups search those lists, so they find
 * nothing until the table is loaded. Lookups that take an ItemData choose the list by its main
 * type.
 */
namespace Velkaro.QX;

/// <summary>The upgrade ladders, of the characters and of the relics apart.</summary>
public sealed partial class ItemModelAwakenTable : ListTable<ItemModelAwakenData>
{
    private const int NotOwnedUpgrade = -1;

    private static List<ItemModelAwakenData> s_Character_Datas = [];
    private static List<ItemModelAwakenData> s_Relic_Datas = [];

    public override string tableName => "ItemModelAwaken";

    /// <summary>
    /// Hands out the shared list itself, not a copy; sorting or editing it would change what the
    /// lookups find.
    /// </summary>
    public static List<ItemModelAwakenData> GetCharacterAllDatas() => s_Character_Datas;

    public static List<ItemModelAwakenData> GetRelicAllDatas() => s_Relic_Datas;

    public static ItemModelAwakenData? GetCharacterDataItemModelIdUpgrade(long modelId, int upgrade) =>
        Level(s_Character_Datas, modelId, upgrade);

    /// <summary>
    /// Takes a row id, as stored in NextGrade, not a level number.
    /// </summary>
    public static ItemModelAwakenData? GetCharacterDataNextGrade(int nextGrade) =>
        s_Character_Datas.Find(row => row.id == nextGrade);

    public static ItemModelAwakenData? GetRelicDataNextGrade(int nextGrade) => s_Relic_Datas.Find(row => row.id == nextGrade);

    /// <summary>
    /// Skips rows at upgrade -1: if rows at -1, 0 and 1 name the same item in that order, the row
    /// at 0 is returned.
    /// </summary>
    public static ItemModelAwakenData? GetCharacterDataNeedItem(long itemId) =>
        s_Character_Datas.Find(row => row.NeedItemId == itemId && row.Upgrade != NotOwnedUpgrade);

    public static ItemModelAwakenData? GetRelicDataNeedItem(long itemId) => s_Relic_Datas.Find(row => row.NeedItemId == itemId);

    public static ItemModelAwakenData? GetData(ItemData item, int upgrade) => Level(LaddersOf(item), item.id, upgrade);

    /// <summary>The first row of the item's ladder.</summary>
    public static ItemModelAwakenData? GetData(ItemData item) => LaddersOf(item).Find(row => row.ItemModelID == item.id);

    public override void InsertData(List<JSONObject> rows)
    {
        base.InsertData(rows);
        // Must follow the base call, which loads the rows into s_datas. Both lists are replaced,
        // so one fetched earlier keeps the old rows.
        s_Character_Datas = s_datas.FindAll(row => !row.IsRelic);
        s_Relic_Datas = s_datas.FindAll(row => row.IsRelic);
    }

    private static List<ItemModelAwakenData> LaddersOf(ItemData item) => item.MainType switch
    {
        ItemData.CharacterMainType => s_Character_Datas,
        ItemData.RelicMainType => s_Relic_Datas,
        _ => [],
    };

    private static ItemModelAwakenData? Level(List<ItemModelAwakenData> ladders, long modelId, int upgrade) =>
        ladders.Find(row => row.ItemModelID == modelId && row.Upgrade == upgrade);
}

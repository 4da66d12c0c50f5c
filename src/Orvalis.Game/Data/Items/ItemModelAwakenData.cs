namespace Velkaro.QX;

/// <summary>One level of a character's or a relic's ladder. A row carries the price of reaching it, not of leaving it.</summary>
public sealed class ItemModelAwakenData : VKEntity
{
    private ItemData? itemData;

    public int ItemModelID { get; private set; }
    public int NeedItemId { get; private set; }
    public int NeedItemValue { get; private set; }
    public int NeedItemCostId { get; private set; }
    public int NeedItemCostValue { get; private set; }
    public int Upgrade { get; private set; }

    /// <summary>The row of the next level; 0 at the top.</summary>
    public int NextGrade { get; private set; }

    public bool IsRelic { get; private set; }
    public CharacterData? characterData { get; private set; }
    public RelicData? relicData { get; private set; }

    public int ID => id;

    public WealthType NeedWealth => (WealthType)NeedItemCostId;

    /// <summary>True at level 0, despite its name. The top of a ladder is where <see cref="NextGrade"/> is 0.</summary>
    public bool IsMax => Upgrade == 0;

    public string LV_str => ZTUtill.LevelText(Upgrade);

    public ItemData? GetItemModelData() => itemData ??= ItemTable.GetData(ItemModelID);

    public override void Init(JSONObject row)
    {
        base.Init(row);
        ItemModelID = row.GetInt("ItemModelId");
        NeedItemId = row.GetInt("NeedItemId");
        NeedItemValue = row.GetInt("NeedItemValue");
        NeedItemCostId = row.GetInt("NeedCostId");
        NeedItemCostValue = row.GetInt("NeedCostValue");
        Upgrade = row.GetInt("Upgrade");
        NextGrade = row.GetInt("NextGrade");
        IsRelic = row.GetInt("traitId") > 0;
        characterData = IsRelic ? null : new CharacterData(row);
        relicData = IsRelic ? new RelicData(row) : null;
    }
}

namespace Velkaro.QX;

/// <summary>The server's record of one equipment slot.</summary>
public sealed partial class EquipInfo : Nullable
{
    public const string ID_KEY = "slotId";

    public int slotId;

    /// <summary>The item id of the character or relic; 0 or less in an empty slot.</summary>
    public int itemModelId;

    public EquipSlotData? EquipSlotData => EquipSlotTable.GetData(slotId);

    public override string ToString() => RecordMapper.ToJson(this);
}

namespace Velkaro.Data;

/// <summary>A slot for the character or for a relic.</summary>
public sealed partial class EquipSlotData(JSONObject row) : BaseVKData(row)
{
    /// <summary>The <see cref="ItemData.MainType"/> that fits in.</summary>
    public int SlotType { get; private set; }

    public int Group { get; private set; }
    public int SlotNumber { get; private set; }

    protected override void SetData(JSONObject row)
    {
        SlotType = row.GetInt("slotType");
        Group = row.GetInt("group");
        SlotNumber = row.GetInt("slotNumber");
    }
}

/// <summary>The equipment slots by id.</summary>
public sealed class EquipSlotTable : BaseVKTable<EquipSlotData>
{
    public override string tableName => "EquipSlot";

    protected override EquipSlotData jsontoData(JSONObject row) => new(row);
}

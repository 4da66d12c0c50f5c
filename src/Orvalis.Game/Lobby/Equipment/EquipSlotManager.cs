namespace Velkaro.QX;

/// <summary>The character's slot and the six relic slots. They arrive with the inventory, and change only once the server agrees.</summary>
/// <remarks>No load of its own: emptied first, the slots would stay empty until the inventory came again.</remarks>
public sealed class EquipSlotManager() : MirroredRecords<EquipSlotManager, EquipInfo>(EquipInfo.ID_KEY)
{
    private const int Empty = -1;

    /// <summary>Raised after a change that the player asked for; records that come with other replies raise nothing.</summary>
    public event Action? OnChange;

    public EquipInfo? GetData(int slotType, int slotNumber) =>
        Datas.Find(slot => slot.EquipSlotData is { } row && row.SlotType == slotType && row.SlotNumber == slotNumber);

    public EquipInfo? GetCharacter() => GetData(ItemData.CharacterMainType, 1);

    /// <summary>The relic slots are numbered from 1.</summary>
    public EquipInfo? GetRelic(int slotNumber) => GetData(ItemData.RelicMainType, slotNumber);

    public List<EquipInfo> GetRelics() => Datas.FindAll(slot => slot.EquipSlotData?.SlotType == ItemData.RelicMainType);

    public bool IsEquipRelic(ItemData itemData) => GetRelics().Exists(slot => slot.itemModelId == itemData.id);

    public EquipInfo? GetEmptyEquip() => GetRelics().Find(slot => slot.itemModelId <= 0);

    public void EquipCharacterItem(Item item) => Fill(GetCharacter(), item);

    public void EquipRelicItem(Item? item, int slotNumber) => Fill(GetRelic(slotNumber), item);

    public void EquipRelicItem(Item? item, EquipInfo equipInfo) => Fill(equipInfo, item);

    public void ReleaseEquip(int slotNumber) => Fill(GetRelic(slotNumber), null);

    public void EquipItem(int slotId, int itemModelId)
    {
        var change = new JSONObject(new EquipInfo { slotId = slotId, itemModelId = itemModelId }.ToString());
        VKWWW.Send(Config.URL_EQUIP_ITEM, new() { ["equipInfos"] = new[] { change.Data } }, (ok, _) =>
        {
            if (ok)
            {
                Update(change);
                OnChange?.Invoke();
            }
        });
    }

    protected override long IdOf(EquipInfo record) => record.slotId;

    private void Fill(EquipInfo? slot, Item? item)
    {
        if (slot is not null)
        {
            EquipItem(slot.slotId, (int?)item?.itemId ?? Empty);
        }
    }
}

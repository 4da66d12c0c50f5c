using static Velkaro.TostMessagePopupData;

namespace Velkaro;

/// <summary>The screen on which relics are opened, upgraded and put into the six slots.</summary>
public sealed partial class RelicPopup() : CollectionPopup(ItemData.RelicMainType, PlayerMarks.RelicTutorial)
{
    /// <summary>Raised at the end of every selection.</summary>
    public static event Action<ItemData>? OnClick;

    public Image icon { get; set; } = null!;
    public Image halo { get; set; } = null!;
    public Label descText { get; set; } = null!;
    public Label upcomingText { get; set; } = null!;
    public Button releaseButton { get; set; } = null!;
    public SceneObject equippedMark { get; set; } = null!;
    public List<RelicEquipCell> relicEquipInfo { get; } = [];

    /// <summary>The slot that a release empties.</summary>
    public int currentSelectSlotNumber { get; private set; } = 1;

    public List<RelicEquipCell> GetEquipCellObjList() => [.. relicEquipInfo];

    public void SetSelectSlotNumber(int slotNumber) => currentSelectSlotNumber = slotNumber;

    public void CheckEquipRelic(ItemData row) => equippedMark.Active = EquipSlotManager.Instance.IsEquipRelic(row);

    public override void SelectChangerCell(ItemData row)
    {
        base.SelectChangerCell(row);
        Util.SetUISpriteFileName(icon, Selected.Icon);
        halo.Color = ZTUtill.GradeColor(row.Rarity);
        nameText.Term = Selected.awakenData.relicData?.traitData?.getNameTerm;
        CheckEquipRelic(row);
        OnClick?.Invoke(row);
    }

    public override void Click_Equip()
    {
        if (Selected.Item is not { } item)
        {
            Refuse(new(LackWealthType.RelicNothave));
        }
        else if (EquipSlotManager.Instance.GetEmptyEquip()?.EquipSlotData is not { } slot)
        {
            Refuse(new("Relic_SlotsFull"));
        }
        else
        {
            SoundController.Instance.EquipSound();
            EquipSlotManager.Instance.EquipRelicItem(item, slot.SlotNumber);
        }
    }

    public void ClickReleaseEquip()
    {
        SoundController.Instance.UI_MainBTN();
        if (EquipSlotManager.Instance.GetRelic(currentSelectSlotNumber) is { itemModelId: > 0 })
        {
            EquipSlotManager.Instance.ReleaseEquip(currentSelectSlotNumber);
        }
    }

    // The slots come first: the selection asks them which one a release is to empty.
    protected override void SelectFirst()
    {
        foreach (var (index, cell) in relicEquipInfo.Index())
        {
            cell.InitSetting(EquipSlotManager.Instance.GetRelic(index + 1), this);
        }

        SelectChangerCell(selectItemData ?? relicEquipInfo.Find(cell => cell.ItemData is not null)?.ItemData ?? m_itemDatas[0]);
    }

    protected override List<ItemModelAwakenData> PreviewRows() => ItemModelAwakenTable.GetRelicAllDatas();

    protected override void DrawButtons()
    {
        base.DrawButtons();
        upgradeButton.Interactable = Selected.CanUpgrade;
        equipButton.SceneObject.Active = !Selected.IsEquipped;
        releaseButton.SceneObject.Active = Selected.IsEquipped;
    }

    protected override void DrawGrade(ItemModelAwakenData shown, ItemModelAwakenData? upcoming)
    {
        descText.Term = shown.relicData?.traitData?.getDescTerm;
        descText.Color = shown == Selected.awakenData ? Theme.Cream : Theme.Good;
        upcomingText.SceneObject.Active = upcoming is not null;

        // The effects run on in one paragraph, which breaks only between them.
        upcomingText.Text = Localization.Get("Relic_Next", upcoming?.relicData?.Desc.Replace(' ', '\u00a0').Replace("\n", " / "));
    }

    protected override TostMessagePopupData LackOfCurrency(WealthType currency) => new(LackWealthType.WEALTH_LACK);

    protected override void CountUpgrade(ItemModelAwakenData reached)
    {
        AchievementManager.Instance.saveAchievementData(ClearType.AwakenRelic);
        Log.Info("Upgrade Relic");
    }
}

/*
 * Draws one relic slot and keeps it in step with the screen's selection. InitSetting binds the
 * cell to its slot and screen, and a click asks that screen to select the slot's relic. When
 * RelicPopup.OnClick announces a selection, the cell holding that relic shows its mark and reports
 * its slot number back.
 */
namespace Velkaro;

/// <summary>One of the six relic slots.</summary>
public sealed partial class RelicEquipCell : BaseUISubScribe
{
    private EquipInfo? mEquipInfo;
    private RelicPopup? relicPopup;

    public Image background { get; set; } = null!;
    public Image icon { get; set; } = null!;
    public Label levelText { get; set; } = null!;
    public SceneObject selectMark { get; set; } = null!;

    /// <summary>The relic in the slot, if any.</summary>
    public ItemData? ItemData { get; private set; }

    /// <summary>
    /// Gives 0 while no slot is bound.
    /// </summary>
    public int slotNumber => mEquipInfo?.EquipSlotData?.SlotNumber ?? 0;

    public List<RelicEquipCell> cellList => relicPopup?.GetEquipCellObjList() ?? [];

    public void InitSetting(EquipInfo? equipInfo, RelicPopup screen)
    {
        (mEquipInfo, relicPopup) = (equipInfo, screen);
        // A missing entry or a model id of 0 means an empty slot.
        ItemData = equipInfo is { itemModelId: > 0 } ? ItemTable.GetData(equipInfo.itemModelId) : null;
        Draw();
    }

    public void OnClickEquipRelicUICell()
    {
        SoundController.Instance.UI_MainBTN();
        if (ItemData is not null)
        {
            relicPopup?.SelectChangerCell(ItemData);
        }
    }

    protected override void SubScribe(bool active)
    {
        // Removing first means that a repeated activation still leaves one subscription to each
        // event.
        RelicPopup.OnClick -= FollowSelection;
        ItemManager.Instance.OnUpdate -= Draw;
        Localization.Changed -= Draw;
        if (active)
        {
            RelicPopup.OnClick += FollowSelection;
            ItemManager.Instance.OnUpdate += Draw;
            Localization.Changed += Draw;
        }
    }

    private void FollowSelection(ItemData selected)
    {
        // An empty slot has no relic to match, so its mark goes off.
        selectMark.Active = selected == ItemData;
        if (selectMark.Active)
        {
            relicPopup?.SetSelectSlotNumber(slotNumber);
        }
    }

    private void Draw()
    {
        background.SceneObject.Active = ItemData is not null;
        if (ItemData is not null)
        {
            Util.SetUISpriteFileName(icon, ItemData.Icon);
            // A new ModelProgress reads the current grade, so the level is right after an
            // inventory update.
            levelText.Text = new ModelProgress(ItemData).LevelText;
            background.Color = ZTUtill.GradeColor(ItemData.Rarity);
        }
    }
}

/*
 * Builds the inventory panel and joins its parts to the InventoryPopup that drives them. The popup
 * is made before the window, which places its counter, detail slot and empty notice; the grid
 * comes before both, as the popup adds its entries under it. Entry is the registered template that
 * the popup instantiates as traits need slots, while Detail is made once with IsMainUI set, so it
 * takes on whichever trait is clicked.
 */
namespace Velkaro;

/// <summary>The trait inventory: the chosen trait over a grid of them all.</summary>
internal static class InventoryTemplate
{
    private const string EntryPath = "ZT/Cell/InventorySlot";

    public static InventoryPopup Build(SceneObject bagButton, SceneObject pauseButton)
    {
        var grid = Ui.Grid(5).Gap(8, 12).Pad(12);
        var popup = new InventoryPopup
        {
            bagIcon = bagButton,
            pauseIcon = pauseButton,
            goldText = HudTemplate.Counter("Gold", HudTemplate.GoldIcon),
            noPossessTraits = Ui.Column(Ui.Icon("UIAtlas/hud_bag", 96), Kit.Paragraph("Inventory_Empty").Tint(Theme.Muted))
                .Named("Empty").Gap(12).Width(440).At(Anchor.Center),
            mainSlot = Detail(),
            slotTemplate = Templates.Get(EntryPath),
            mParent = grid.Transform,
        };
        var window = Kit.Window(
            Kit.Term("Inventory_Title", Theme.Title),
            popup.goldText,
            popup.mainSlot,
            Kit.Well(Ui.Scroll(Axis.Vertical, grid).Height(316), popup.noPossessTraits).Pad(4),
            Kit.CloseButton(() => UIManager.Instance.DeactiveInventoryPopup()));
        return OfferParts.Panel("InventoryPopup", window).Add(popup);
    }

    [Template(EntryPath)]
    private static SceneObject Entry()
    {
        var entry = new InventorySlotObj();
        // The views are assigned to the slot while the tree is built; the selection mark starts
        // hidden and shows when a clicked trait equals this slot's.
        return Kit.Slot(
            88,
            entry.icon = Ui.Icon(null, 68),
            entry.SelectObj = Kit.Selection().Hidden(),
            entry.level = Kit.Text(size: 18).OneLine().At(Anchor.BottomRight, -6, 2)).AsButton(entry.Click_Cell).SceneObject.With(entry);
    }

    private static InventorySlotObj Detail()
    {
        // SelectObj stays null here, so a click only refreshes the content.
        var detail = new InventorySlotObj { IsMainUI = true };
        return Ui.Row(
            Kit.Slot(112, detail.icon = Ui.Icon(null, 92)),
            Ui.Column(OfferParts.Headline(detail), OfferParts.Description(detail).Grow()).AlignSelf(Align.Stretch).Grow())
            .Named("Detail").Gap(16).Pad(20, 14, 22, 20).Height(176).Background(OfferParts.Frame).SceneObject.Add(detail);
    }
}

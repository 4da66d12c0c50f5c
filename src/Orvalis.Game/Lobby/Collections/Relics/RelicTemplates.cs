namespace Velkaro;

/// <summary>The relic screen, its cells and its reveal.</summary>
internal static class RelicTemplates
{
    private const string CellPath = "ZT/Cell/RelicUICell";
    private const string RevealPath = "ZT/Collection/NewRelicPopup";

    [Template("ZT/Popup/RelicPopup")]
    public static SceneObject Screen()
    {
        var page = Kit.Page<RelicPopup>("Relic_Title", [WealthType.SOUL, WealthType.DUST], popup =>
        [
            CollectionParts.Showcase(popup, "Collections/vault", Relic(popup), Profile(popup)).Grow(),
            CollectionParts.Actions(popup, "Relic_Open", Ui.Layers(
                popup.equipButton = Kit.Button("Equip", ButtonStyle.Secondary, popup.Click_Equip),
                popup.releaseButton = Kit.Button("Relic_Release", ButtonStyle.Quiet, popup.ClickReleaseEquip).Named("Release"))),
            Kit.GoldCard(Slots(popup)).Pad(16, 12),
            CollectionParts.Shelf(popup, CellPath, columns: 5).Height(420),
        ]);
        return CollectionParts.WithOverlays(page, RevealPath, Kit.TutorialCard(
            "Relic_Title",
            resumesTime: false,
            Kit.Tip("UIAtlas/relic_compass", "Relic_Tip_Open"),
            Kit.Tip("UIAtlas/hud_bag", "Relic_Tip_Equip"),
            Kit.Tip("UIAtlas/icon_powder", "Relic_Tip_Upgrade")));
    }

    [Template(CellPath)]
    public static SceneObject Cell()
    {
        var cell = new RelicUICell();
        return CollectionParts.Cell(cell, cell.background = Ui.Image("Kit/slot").Height(92), 68);
    }

    [Template(RevealPath)]
    public static SceneObject Reveal()
    {
        var reveal = new NewRelicPopup();
        return CollectionParts.Reveal(reveal, "Relic_New", reveal.background = Kit.Slot(264, reveal.icon = Hovering(216)));
    }

    private static Image Hovering(float size) => Ui.Icon(null, size).Animated(Tween.Move(new(0, -4), new(0, 8), 1.4f).Swinging());

    private static Box Relic(RelicPopup popup) => Ui.Layers(
        popup.halo = Kit.Glow(Color.White, 420).At(Anchor.Bottom, y: -36),
        Kit.Rays(Theme.Gold, 340).At(Anchor.Bottom, y: 4),
        Ui.Rig("LabFrame", loop: "lab_bottom_on").Size(200, 89).At(Anchor.Bottom, y: 8),
        popup.icon = Hovering(176).At(Anchor.Bottom, y: 86),
        popup.equippedMark = Kit.Tag(Kit.Term("Equiped", Theme.Small), Theme.Teal).Named("EquippedMark").At(Anchor.Bottom, y: 8))
        .Width(232);

    private static Box Profile(RelicPopup popup) => Ui.Column(
        popup.nameText = Kit.Text(size: Theme.Title).Named("Name").OneLine(),
        CollectionParts.Stepper(popup),
        Kit.Card(
            popup.descText = Kit.Text(size: 22).Named("Effect"),
            popup.upcomingText = Kit.Text(size: 18).Named("Upcoming").Tint(Theme.Good))
            .Gap(4).Pad(12, 8).Justify(Align.Center).Height(164));

    private static Box Slots(RelicPopup popup) =>
        Ui.Grid(VKDBRelic.equipCount, Enumerable.Range(1, VKDBRelic.equipCount).Select(number => Slot(popup, number))).Gap(8);

    private static SceneObject Slot(RelicPopup popup, int number)
    {
        var cell = new RelicEquipCell();
        popup.relicEquipInfo.Add(cell);
        return Ui.Image(
            "Kit/well",
            Ui.Icon("Kit/plus", 32).Tint(Theme.Rim.Fade(0.6f)),
            cell.background = Ui.Image("Kit/slot", cell.icon = Ui.Icon(null, 64), cell.levelText = CollectionParts.Level()),
            cell.selectMark = Kit.Selection().Hidden()).Named($"Slot{number}").Height(84)
            .AsButton(cell.OnClickEquipRelicUICell).SceneObject.With(cell);
    }
}

/*
 * Builds the scene objects of the market and of the two detail popups, handing the parts that the
 * popup code fills to their properties while the tree is put together. Much of this assignment
 * happens inside argument lists, so order matters: a part has to be assigned before a later
 * expression places it. Cell makes a card, Section lays a row of them out, and Detail is the
 * layout that both detail popups share.
 */
namespace Velkaro;

/// <summary>The black market and the detail popups of its offers.</summary>
internal static class BlackMarketTemplates
{
    /// <summary>
    /// Both the number of cells made per type and the columns of the grid, so a section fills one
    /// row. RandomProductManager draws up to as many picks per type; a cell beyond them would hide.
    /// </summary>
    private const int CellsPerType = 3;

    [Template("ZT/Popup/BlackMarketPopup")]
    public static SceneObject Market() => Kit.ClosableDialog<BlackMarketPopup>("Lobby_blackmarket", popup =>
    {
        // The cells are made before the sections, because Section takes the scene object of each.
        popup.characterCells.AddRange(Enumerable.Range(0, CellsPerType).Select(_ => Cell()));
        popup.relicCells.AddRange(Enumerable.Range(0, CellsPerType).Select(_ => Cell()));
        var clock = Kit.Text(size: Theme.Small).Named("NextDraw").OneLine();
        popup.remainTimeUI = clock.SceneObject.Add(new RemainTimeUI(clock));
        popup.adVelueText = Kit.Text(size: Theme.Small).Named("AdCount").OneLine();
        popup.Ad_button = Kit.Button(
            ButtonStyle.Secondary, popup.Click_AD, AdIcon.Build(36), Kit.Term("BlackMarket_Refresh", Theme.Heading).OneLine(), popup.adVelueText)
            .Named("AD").Gap(8).Pad(20, 0, 20, 8).Height(72);
        return
        [
            Kit.Pill(Ui.Icon("Kit/clock", 28), Kit.Term("BlackMarket_NextDraw", Theme.Small).OneLine(), clock).Gap(6).AlignSelf(Align.Center),
            Section("Character Piece", "Heroes", popup.characterCells),
            Section("Relic Piece", "Relics", popup.relicCells),
            popup.Ad_button.AlignSelf(Align.Center),
        ];
    });

    [Template("ZT/Popup/BlackMarketMoreSkillPopup")]
    public static SceneObject HeroDetail() => Detail<BlackMarketMoreSkillPopup>();

    [Template("ZT/Popup/BlackMarketMoreRelicPopup")]
    public static SceneObject RelicDetail() => Detail<BlackMarketMoreRelicPopup>();

    private static Box Section(string term, string name, List<BlackMarketCell> cells) => Ui.Column(
        Kit.Heading(term),
        Ui.Grid(CellsPerType, cells.Select(cell => cell.SceneObject)).Gap(12).AlignItems(Align.Stretch)).Named(name).Gap(8);

    private static BlackMarketCell Cell()
    {
        var cell = new BlackMarketCell();
        var name = cell.productName = Kit.Text(size: 18).Named("Name").Height(48);
        // tag_Icon gets the image, to change its picture, and tag_Obj its scene object, to hide
        // the tag of an untagged offer. Both are set before the picture below takes tag_Obj as a
        // layer.
        cell.tag_Obj = (cell.tag_Icon = Ui.Icon(null, 44)).At(Anchor.TopLeft, -6, -4)
            .Animated(Tween.Rotate(-8, 8, 1.1f).Swinging()).SceneObject;
        var picture = Ui.Layers(
            Kit.Glow(Theme.Rim, 150),
            cell.icon = Ui.Icon(null, 96),
            Ui.Icon("Kit/info", 30).At(Anchor.BottomRight, 0, 0),
            cell.tag_Obj).Height(100).AsButton(cell.ClickMoreButton).Named("More");
        cell.productValueText = Kit.Text(size: Theme.Heading).Named("Amount").OneLine().Tint(Theme.Gold);
        cell.priceValueText = Kit.Text(size: Theme.Heading).Named("Price").OneLine();
        cell.BuyBtn = Kit.Button(ButtonStyle.Primary, cell.Click_Purchase, cell.wealth_Icon = Ui.Icon(null, 32), cell.priceValueText)
            .Named("Buy").Gap(4).Pad(8, 0, 8, 8).Height(60);
        // Starts hidden; RefreshUI turns it on when the offer is sold out.
        cell.soldoutImage = Kit.Veil("Kit/check").Named("SoldOut").Hidden().SceneObject;
        var card = Ui.Column(
            name, picture, cell.productValueText.Margin(0, -8, 0, 0), cell.BuyBtn.Margin(0, 4, 0, 0),
            cell.soldoutImage).Gap(2).Pad(8, 10, 8, 14).Background("UIAtlas/shop_frame_basic");
        // The cell is attached to the card's own object, so setting SceneObject.Active in the cell
        // shows or hides the whole card.
        return card.SceneObject.Add(cell);
    }

    /// <summary>
    /// Both popups get the same tree, so each Show has to switch off what it does not use: the
    /// relic popup hides the skill name.
    /// </summary>
    private static SceneObject Detail<T>() where T : BlackMarketMorePopup, new() => Kit.ClosableDialog<T>("BlackMarket_Detail", popup =>
    [
        Ui.Row(
            Kit.Slot(120, popup.icon = Ui.Icon(null, 104)),
            Ui.Column(
                popup.nameText = Kit.Text(size: Theme.Title).Named("Name").OneLine().Aligned(Align.Start).Tint(Theme.Gold),
                popup.levelText = Kit.Text(size: Theme.Small).Named("Level").OneLine().Aligned(Align.Start).Tint(Theme.Muted)).Gap(4).Grow())
            .Gap(16),
        Kit.Well(
            Ui.Row(
                popup.skillIcon = Ui.Icon(null, 72),
                Ui.Column(
                    popup.skillName = Kit.Text(size: Theme.Heading).Named("Skill").Aligned(Align.Start),
                    popup.skillDesc = Kit.Text(size: Theme.Small).Named("SkillDesc").Aligned(Align.Start)).Gap(4).Grow()).Gap(12)).Pad(12),
        Kit.OkButton(popup.OnClickOK),
    ]);
}

/*
 * Builds the laboratory's object tree and, while laying it out, stores the parts in the fields
 * that the components later write to. Screen makes the page from the track and the footer, then
 * lays three overlays over it: the confirmation, the totals and the tutorial. The totals' lines
 * are not built with the screen: Line is a template of its own, which TraitLangBoxController
 * instantiates for each effect type it meets. A part that is laid out but not assigned would stay
 * on screen without being updated.
 */
namespace Velkaro;

/// <summary>The laboratory's screen: a track that climbs a tower, over its progress and its pass.</summary>
internal static class LaboratoryTemplate
{
    /// <summary>
    /// Line is registered under this path and Totals looks it up by the same one, so the two must
    /// keep sharing it.
    /// </summary>
    private const string LinePath = "ZT/Cell/TraitLangCell";

    [Template("ZT/Popup/LaboratoryPopup")]
    public static SceneObject Screen()
    {
        var page = Kit.Page<LaboratoryPopup>(
            "Laboratory_Title", [WealthType.BLUE_DIA, WealthType.GREEN_DIA], popup => [Track(popup), Footer(popup)], "Collections/tower");
        // The overlays are built after the page because they fill fields of the popup that it
        // holds.
        var screen = page.Require<LaboratoryPopup>();
        return page.Holding(
            screen.recivePopup = Confirmation(screen).Hidden(),
            screen.traitLangBox = Totals().Hidden(),
            screen.tutorial = Kit.TutorialCard(
                "Laboratory_Title",
                resumesTime: false,
                Kit.Tip("UIAtlas/icon_wealth_greendia", "Laboratory_Tip_Learn"),
                Kit.Tip("UIAtlas/trait_whetstone", "Laboratory_Tip_Forever"),
                Kit.Tip("UIAtlas/shop_labpass", "Laboratory_Tip_Boxes")));
    }

    [Template(LinePath)]
    public static SceneObject Line()
    {
        var text = Kit.Text().Aligned(Align.Start);
        // The cell is given the very label that the row shows, so its later writes appear there.
        return Ui.Row(Ui.Icon("Kit/upgrade", 28), text.Grow()).Gap(12).SceneObject.With(new TraitLangCell(text));
    }

    private static ScrollView Track(LaboratoryPopup popup)
    {
        // Everybody starts on the first row, so no cell leads to it.
        var goals = StepTable.GetStepDatas().Skip(1);
        popup.rewardCellList.AddRange(goals.Select(step => LaboratoryCellTemplate.Build().Named($"Step{step.Step}")));
        // Only the layout is reversed, which puts the first step at the bottom. The list itself
        // stays in ascending order, as the popup finds cells by step.
        var climbing = popup.rewardCellList.Select(cell => cell.SceneObject).Reverse();
        return popup.track = Ui.Scroll(Axis.Vertical, Ui.Column(climbing).Pad(16, 8)).Margin(-16);
    }

    private static Box Footer(LaboratoryPopup popup) =>
        Ui.Column(Ui.Solid(Theme.Rim).Height(3).At(Anchor.TopEdge), Progress(popup), popup.passUI = Pass())
            .Gap(12).Pad(16).Margin(-16, 0, -16, -16).Background(Theme.Panel);

    private static ProductPassUI Pass()
    {
        var pass = new ProductPassUI();
        var words = Ui.Column(
            pass.productName = Kit.Text().OneLine().Aligned(Align.Start).Tint(Theme.Gold),
            pass.productDesc = Kit.Text(size: 18).Aligned(Align.Start));
        // Built before ProductWealtUI is read below, as that read has no null check.
        var buy = ShopParts.BuyButton(pass, ButtonStyle.Secondary);
        var owned = Ui.Row(Ui.Icon("Kit/check", 32), Kit.Term("Laboratory_PassOwned", 22).OneLine()).Gap(4).Pad(8, 0);
        // The owned note fills the same layers as the buy button and comes after it, so it covers
        // the button when shown.
        pass.ProductWealtUI!.soldOutObj = owned.Background("Kit/well").At(Anchor.Fill).Margin(-2).Hidden();
        return Kit.GoldCard(Ui.Row(pass.ProductIcon = Ui.Icon(null, 80), words.Grow(), Ui.Layers(buy.Size(160, 64), owned)).Gap(12))
            .Named("Pass").Pad(16, 12).SceneObject.Add(pass);
    }

    private static Box Progress(LaboratoryPopup popup) => Ui.Row(
        Ui.Column(
            Kit.Term("Laboratory_Progress", Theme.Small).OneLine().Aligned(Align.Start).Tint(Theme.Muted),
            popup.progressBar = Kit.Bar(Theme.Teal, 28)
                .Holding(popup.progressText = Kit.Text(size: Theme.Small).Named("Progress").At(Anchor.Fill)))
            .Gap(4).Grow(),
        Kit.Button(ButtonStyle.Quiet, popup.Click_TraitBox, Kit.Term("Laboratory_Totals").OneLine()).Named("Totals").Size(232, 64)).Gap(16);

    private static RecivePopup Confirmation(LaboratoryPopup popup)
    {
        // The reward cell goes into the list, through which ShowReceive sets it, and into the card
        // below, which displays it.
        var panel = new RecivePopup { cells = { Kit.RewardCell(72) } };
        var card = Kit.GoldCard(Ui.Row(
            Ui.Layers(Kit.Rays(Theme.Gold, 240), popup.reciveIcon = Ui.Icon(null, 96)),
            Ui.Column(Kit.Term("Laboratory_Learned").Tint(Theme.Gold), popup.reciveText = Kit.Text(size: Theme.Heading)).Grow(),
            panel.cells[0]).Gap(16));
        // The panel lies over the track for its 1.5 seconds, and ignoring the pointer lets presses
        // through to what is beneath.
        return card.Named("RecivePopup").Pad(32, 24).Width(544).At(Anchor.Top, y: -136).IgnoringPointer()
            .Animated(Tween.Scale(0.6f, 1, 0.3f).Eased(Easing.OutBack)).SceneObject.Add(panel);
    }

    private static TraitLangBoxController Totals()
    {
        // The box must have its line template and its container before ShowStepTraitList first
        // adds a line.
        var totals = new TraitLangBoxController { lineTemplate = Templates.Get(LinePath) };
        return Kit.Modal(Kit.Window(
            Kit.Term("Laboratory_Totals", Theme.Title),
            Kit.Caption("Laboratory_Tip_Forever"),
            totals.container = Kit.Well().Pad(48, TraitLangBoxController.offsetY),
            Kit.CloseButton(totals.Click_CloseBtn))).Named("TraitBox").SceneObject.Add(totals);
    }
}

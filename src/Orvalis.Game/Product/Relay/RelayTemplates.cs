/*
 * Builds the relay chain's popup and its step cells as scene objects, and hands each part that
 * changes later to the component that will drive it. Build wires labels, countdown and list into
 * the popup, whose SetPopupInfo fills them. The list receives Row as the maker of its holders, and
 * Row calls Cell once per column. No product is read here, so marks and arrows start hidden.
 */
namespace Velkaro;

/// <summary>The relay chain's popup and the cell of one step.</summary>
internal static class RelayTemplates
{
    public const string CellPath = "ZT/Cell/RelayStep";

    /// <summary>
    /// Used both for the list's column count and for the cells in a Row, which must agree.
    /// SteppingStonesPopup.Zigzag also assumes two: it swaps a step whose phase leaves 3 when
    /// divided by 4 with the next one, so phases 1, 2, 3, 4 lie as 1, 2 above 4, 3.
    /// </summary>
    private const int Columns = 2;
    private const float PathHeight = 700;
    private const int MostRewards = 2;
    private const float Gap = 36;

    [Template("ZT/Popup/SteppingStonesPopup")]
    public static SceneObject Build() => Kit.Popup<SteppingStonesPopup>(popup =>
    {
        var countdown = Kit.Text(size: Theme.Small).Named("Countdown").OneLine();
        // The popup must get this countdown: SetPopupInfo closes it at once when remainEndTimeUI
        // is null.
        popup.remainEndTimeUI = countdown.SceneObject.Add(new RemainEndTimeUI(countdown) { printType = RemainEndTimeUI.PrintTypes.RemainTime });
        var path = Kit.List(new VKListViewParams(Row) { Column = Columns }).Named("Path").Gap(Gap).Pad(0, 8, 0, 8).Height(PathHeight);
        popup.listView = path;
        return Kit.Window(
            popup.titleText = Kit.Text(size: Theme.Title),
            popup.descText = Kit.Text(size: Theme.Small).Named("Desc"),
            Kit.Pill(Ui.Icon("Kit/clock", 28), countdown).AlignSelf(Align.Center),
            popup.endTimeText = Kit.Text(size: 18).Named("EndTime").Tint(Theme.Muted),
            path,
            Kit.CloseButton(popup.OnClickCancel));
    });

    [Template(CellPath)]
    public static SceneObject Cell()
    {
        var cell = new RelayProductCellUI();
        cell.rewardCells.AddRange(Enumerable.Range(0, MostRewards).Select(_ => Kit.RewardCell(84)));
        cell.buttonLabel = Kit.Text(size: Theme.Heading).Named("Price").OneLine();
        cell.adObj = Ui.Icon("Kit/ad", 40).Named("AD").SceneObject;
        cell.wealthIcon = Ui.Icon(null, 34);
        var button = Ui.Row(cell.adObj, cell.wealthIcon, cell.buttonLabel).Gap(4).Justify(Align.Center).Pad(12, 0, 12, 8).Height(64)
            .Background("Kit/button_secondary").AsButton(cell.OnClickPurchase).Named("Buy");
        // Require finds the image that Background put on the button, so the background has to be
        // set first; the card's stoneBg below depends on the same order.
        cell.buttonImage = button.SceneObject.Require<Image>();
        // Dims a taken step; its button says that it is claimed, so no mark covers the rewards' counts.
        cell.completeObj = Ui.Image("Kit/card_white").Tint(Theme.Night.Fade(0.4f)).At(Anchor.Fill).IgnoringPointer()
            .Named("Complete").Hidden().SceneObject;
        cell.lockObj = Ui.Icon("Kit/lock", 34).At(Anchor.TopLeft, 10, -10).IgnoringPointer().Named("Lock").Hidden().SceneObject;
        cell.redBeanObj = Kit.RedDot().At(Anchor.TopRight, -4, -4).Named("RedDot").Hidden().SceneObject;
        cell.specialObj = Kit.Rays(Theme.Gold, 300).At(Anchor.Center).IgnoringPointer().Named("Special").Hidden().SceneObject;
        cell.rightArrowObj = Arrow("Kit/arrow_right", "Right", Anchor.Right, new(Gap, 0));
        cell.leftArrowObj = Arrow("Kit/arrow_left", "Left", Anchor.Left, new(-Gap, 0));
        // Reuses the right arrow's sprite, turned by -90 degrees to point down. Its offset of -36
        // is halved in Arrow, so it sits at -18, in the middle of the gap between rows.
        cell.downArrowObj = Arrow("Kit/arrow_right", "Down", Anchor.Bottom, new(0, -Gap), degrees: -90);
        var card = Ui.Column(
            cell.specialObj,
            Ui.Row(cell.rewardCells.Select(reward => reward.SceneObject)).Gap(8).Justify(Align.Center),
            button,
            cell.completeObj,
            cell.lockObj,
            cell.redBeanObj,
            cell.rightArrowObj,
            cell.leftArrowObj,
            cell.downArrowObj).Gap(10).Pad(14, 16, 14, 16).Width(236).Background("Kit/card");
        cell.stoneBg = card.SceneObject.Require<Image>();
        return card.Named("Step").SceneObject.Add(cell);
    }

    private static SceneObject Row()
    {
        var row = new RelayProductHolder();
        // AddRange runs the lazy Select once and stores the cells, so the holder's cells are the
        // very ones laid out in the row below.
        row.cells.AddRange(Enumerable.Range(0, Columns).Select(_ => Cell().Require<RelayProductCellUI>()));
        return Ui.Row(row.cells.Select(cell => cell.SceneObject)).Gap(Gap).Justify(Align.Center).SceneObject.Add(row);
    }

    // Half in the gap to the next step, which it points at.
    private static SceneObject Arrow(string sprite, string name, Anchor side, Vector2 offset, float degrees = 0)
    {
        var arrow = Ui.Icon(sprite, 44).Tint(Theme.Gold).Named(name).IgnoringPointer().At(side, offset.X / 2, offset.Y / 2);
        arrow.Transform.LocalRotation = degrees;
        return arrow.Hidden().SceneObject;
    }
}

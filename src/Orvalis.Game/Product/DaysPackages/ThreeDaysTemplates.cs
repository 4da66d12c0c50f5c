/*
 * Build makes the popup's tree with fixed numbers of tabs, days and rewards, and hands each part
 * that changes to the behaviour that fills it. Tab and Body each build one piece, attach its
 * behaviour and return that behaviour, while Day returns the scene object. Products and rewards
 * stay blank here: ThreeDaysNewbiePackagePopup.SetPopupInfo and the calls it makes fill them in,
 * and hide the tabs and days that have no data.
 */
namespace Velkaro;

/// <summary>The newcomer's offer: tabs of packages over the body of the chosen one.</summary>
internal static class ThreeDaysTemplates
{
    private const int Tabs = 3;
    /// <summary>
    /// A package's days past this number have no cell and are not drawn; with fewer, the spare
    /// cells are hidden.
    /// </summary>
    private const int Days = 3;
    private const int RewardsPerDay = 2;

    [Template("ZT/Popup/ThreeDaysNewbiePackagePopup")]
    public static SceneObject Build() => Kit.ClosableDialog<ThreeDaysNewbiePackagePopup>("Lobby_ThreeDaysPackage", popup =>
    {
        var countdown = Kit.Text(size: Theme.Small).Named("Countdown").OneLine();
        // Sits on the label's own scene object, so switching the countdown on or off switches the
        // label.
        popup.remainEndTimeUI = countdown.SceneObject.Add(new RemainEndTimeUI(countdown) { printType = RemainEndTimeUI.PrintTypes.RemainTime });
        popup.remainTimeObj = Kit.Pill(Ui.Icon("Kit/clock", 28), countdown).AlignSelf(Align.Center).SceneObject;
        popup.tabUIs.AddRange(Enumerable.Range(0, Tabs).Select(_ => Tab()));
        popup.packageUI = Body();
        return
        [
            popup.remainTimeObj,
            Ui.Row(popup.tabUIs.Select(tab => tab.SceneObject)).Named("Tabs").Gap(8),
            popup.packageUI.SceneObject,
        ];
    });

    private static ThreeDaysPackageTabUI Tab()
    {
        var tab = new ThreeDaysPackageTabUI();
        tab.productName = Ui.Label("", 20).OneLine().Tint(Theme.Night);
        tab.redDotObj = Kit.RedDot().At(Anchor.TopRight, -4, -4).Hidden().SceneObject;
        var button = Ui.Row(tab.productName, tab.redDotObj).Justify(Align.Center).Pad(10, 0, 10, 6).Height(60).Grow()
            .Background("Kit/card_white").AsButton(tab.Click).Named("Tab");
        // Background put this image on the button; Mark tints it to show the chosen tab.
        tab.buttonBg = button.SceneObject.Require<Image>();
        return button.SceneObject.Add(tab);
    }

    private static ThreeDaysPackageUI Body()
    {
        var body = new ThreeDaysPackageUI();
        body.statusText = Kit.Text(size: 20).Named("Status").OneLine().Aligned(Align.Start);
        body.mileageText = Kit.Text(size: 18).OneLine();
        body.mileageTagObj = Kit.Tag(body.mileageText, Theme.Gold).Named("Bonus").Hidden().SceneObject;
        var words = Ui.Column(
            body.productName = Kit.Text(size: Theme.Heading).OneLine().Aligned(Align.Start).Tint(Theme.Gold),
            body.productDesc = Kit.Text(size: Theme.Small).Aligned(Align.Start),
            body.statusText,
            body.mileageTagObj).Gap(4).Grow();
        var hero = Ui.Layers(Kit.Rays(Theme.Amber, 200), Kit.Glow(Theme.Amber, 170), body.ProductIcon = Ui.Icon(null, 140)).Size(150, 150);
        var days = Ui.Row().Named("Days").Gap(10).Justify(Align.Center);
        // Counted from 1, as OnClickDayReward expects: day 3 claims the cell at index 2, so the
        // cells have to be added in day order.
        for (var day = 1; day <= Days; day++)
        {
            var cell = Day(day, body);
            body.rewardButtonUIs.Add(cell.Require<ThreeDaysPackageDayRewardUI>());
            body.actionButtons.Add(cell.Box);
            days.Holding(cell);
        }

        var card = Ui.Column(
            Ui.Row(hero, words).Gap(12),
            days,
            ShopParts.BuyButton(body).Size(240, 72).AlignSelf(Align.Center)).Gap(14);
        return card.Named("Package").SceneObject.Add(body);
    }

    private static SceneObject Day(int day, ThreeDaysPackageUI body)
    {
        var cell = new ThreeDaysPackageDayRewardUI();
        cell.rewards.AddRange(Enumerable.Range(0, RewardsPerDay).Select(_ => Kit.RewardCell(72)));
        cell.dayText = Kit.Text(size: 20).Named("Day").OneLine().Tint(Theme.Gold);
        // Lies over the whole card but lets the pointer through, so a click on a covered day still
        // reaches the button and gets the failure sound.
        cell.disableObj = Ui.Image("Kit/card_white").Tint(Theme.Night.Fade(0.35f)).At(Anchor.Fill).IgnoringPointer().Named("Disabled").Hidden().SceneObject;
        cell.redDot = Kit.RedDot().At(Anchor.TopRight, -4, -4).Named("RedDot").Hidden().SceneObject;
        // The click captures this method's own parameter, so each card keeps its day; the loop's
        // variable would read 4 for all of them by then.
        return Kit.Card(
                cell.dayText,
                Ui.Row(cell.rewards.Select(reward => reward.SceneObject)).Gap(4),
                cell.disableObj,
                cell.redDot)
            .Gap(6).Pad(8, 10, 8, 12).AsButton(() => body.OnClickDayReward(day)).Named($"Day{day}").SceneObject.Add(cell);
    }
}

/*
 * Builds the pass popup in code. Build opens the dialog and has Card make one card for each id in
 * Passes, while Share stacks a caption over a reward. Card creates the MonthlyProductUI first,
 * hands it each control as it is made, and attaches it to the finished card last. RefreshUI uses
 * most of these controls without a null check, so they must be set before it runs.
 */
namespace Velkaro;

/// <summary>The popup of the passes, one card for each.</summary>
internal static class MonthlyTemplates
{
    /// <summary>
    /// Product ids, not pass ids: the card finds its pass by comparing them with the pass row's
    /// ProductID. Their order is the order of the cards.
    /// </summary>
    private static readonly int[] Passes = [701060001, 701060002];

    /// <summary>
    /// Select is lazy, so the cards come into being only when the dialog walks the sequence.
    /// </summary>
    [Template("ZT/Popup/MonthlyPopup")]
    public static SceneObject Build() => Kit.ClosableDialog<PopupUI>("Lobby_monthly", _ => Passes.Select(Card));

    private static SceneObject Card(int productId)
    {
        var cell = new MonthlyProductUI { productId = productId };
        cell.tag_Img = ShopParts.SaleTag(cell);
        var days = cell.dayText = Kit.Text(size: Theme.Small).Named("Days").OneLine();
        // The pill holds the days label, so hiding dayObj hides the clock and the number together.
        var words = Ui.Column(
            cell.productName = Kit.Text(size: Theme.Heading).OneLine().Aligned(Align.Start).Tint(Theme.Gold),
            cell.productDesc = Kit.Text(size: Theme.Small).Aligned(Align.Start),
            (cell.dayObj = Kit.Pill(Ui.Icon("Kit/clock", 26), days).Named("Left").AlignSelf(Align.Start).SceneObject)).Gap(4).Grow();
        var top = Ui.Row(Ui.Layers(Kit.Glow(Theme.Rim, 150), cell.ProductIcon = Ui.Icon(null, 112)).Size(120, 112), words).Gap(14);

        cell.productRewardCell = Kit.RewardCell(80);
        // Starts hidden, and RefreshUI shows it while the pass runs. The veil on the daily cell
        // follows today's claim instead.
        cell.complete_ProductReward = Kit.Veil("Kit/check", 40).Named("Bought").Hidden().SceneObject;
        cell.productRewardCell.SceneObject.WithChildren(cell.complete_ProductReward);
        cell.dailyRewardCell = Kit.RewardCell(80);
        cell.complete_Daily = Kit.Veil("Kit/check", 40).Named("Claimed").Hidden().SceneObject;
        cell.dailyRewardCell.SceneObject.WithChildren(cell.complete_Daily);

        // Both boxes go into the same row, and RefreshUI leaves one of them visible.
        cell.checkBox_Off = Ui.Image("Kit/slot").Size(30, 30).Named("Unchecked").SceneObject;
        cell.checkBox_On = Ui.Image("Kit/slot", Ui.Icon("Kit/check", 26)).Size(30, 30).Named("Checked").SceneObject;
        var buy = ShopParts.BuyButton(cell).Size(188, 68);
        cell.redDot = Kit.RedDot().At(Anchor.TopRight, -6, -6).Hidden().SceneObject;
        cell.dailyreceive_btn = Kit.Button("Claim", ButtonStyle.Secondary, cell.Click_ReceiveDaily).Size(188, 68);
        // As a child of the claim button, the dot moves with it.
        cell.dailyreceive_btn.SceneObject.WithChildren(cell.redDot);

        var rewards = Ui.Row(
            Share("Monthly_Instant", cell.productRewardCell.SceneObject, cell.checkBox_Off, cell.checkBox_On),
            Share("Monthly_Daily", cell.dailyRewardCell.SceneObject),
            Ui.Column(buy, cell.dailyreceive_btn).Gap(8).Grow().AlignItems(Align.End)).Gap(12).AlignItems(Align.End);
        var card = Ui.Column(top, rewards, cell.tag_Img).Gap(12).Pad(20, 16, 20, 20);
        cell.FrameImg = card.Background("UIAtlas/shop_frame_basic").Require<Image>();
        // The object is named after the product, as in Product701060001.
        return card.Named($"Product{productId}").SceneObject.Add(cell);
    }

    /// <summary>
    /// Marks stand before the caption. The daily share passes none and so shows the caption alone.
    /// </summary>
    private static Box Share(string term, SceneObject reward, params SceneObject[] marks) => Ui.Column(
        Ui.Row([.. marks, Kit.Term(term, 18).OneLine()]).Gap(4),
        reward).Gap(4).AlignItems(Align.Center);
}

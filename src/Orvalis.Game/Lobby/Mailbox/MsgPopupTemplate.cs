/*
 * Builds the mailbox dialog and the cell for a letter. Build makes the MsgPopup first, since the
 * layout fills its fields and binds its claim button, and attaches it to the finished dialog at
 * the end.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="MsgPopup"/>.</summary>
internal static class MsgPopupTemplate
{
    [Template("ZT/Popup/MsgPopup")]
    public static SceneObject Build()
    {
        var letters = Ui.Scroll().Gap(8);
        // Letter is passed as a function and runs once for each cell that Refresh adds, inside the
        // scroll's content.
        var mailbox = new MsgPopup(Letter, letters.Content);
        return Kit.ClosableDialog<PopupUI>("Mailbox_Title", _ =>
        [
            Ui.Layers(letters, mailbox.frogImage = Kit.EmptyNote(Ui.Rig("GachaFrog", loop: "idle").Size(220, 220), "Mailbox_Empty"))
                .Height(480).Margin(-8, 0),
            mailbox.receiveAllBtn = Kit.Button("Mailbox_ClaimAll", ButtonStyle.Primary, mailbox.Click_ReceiveAll).Named("ClaimAll").Width(320),
        ]).With(mailbox);
    }

    private static MsgCell Letter()
    {
        var (icon, amount) = (Ui.Icon(null, 64).At(Anchor.Center, y: 4), Kit.Text(size: Theme.Small).Named("Amount").OneLine());
        var text = Kit.Text(size: 21).Named("Text").Aligned(Align.Start);
        var expiry = Kit.Text(size: 18).Named("Expiry").OneLine().Tint(Theme.Muted);
        var expiryRow = Ui.Row(Ui.Icon("Kit/clock", 24), expiry).Named("Expires").Gap(6).Justify(Align.Start);
        // Made before the layout because the claim button needs its Click_Receive. It gets the
        // whole expiry row, so the clock and the date hide together.
        var cell = new MsgCell(icon, amount, text, expiry, expiryRow.SceneObject);
        return Ui.Row(
            Kit.Slot(88, icon, amount.Aligned(Align.End).At(Anchor.BottomEdge).Margin(8, 2)),
            Ui.Column(text, expiryRow).Gap(6).Grow(),
            Kit.Button(ButtonStyle.Secondary, cell.Click_Receive, Kit.Term("Claim", 22).OneLine()).Named("Claim").Size(116, 64).Pad(8, 0, 8, 8))
            .Gap(12).Pad(16).AtLeast(height: 136).Background("Kit/card").SceneObject.Add(cell);
    }
}

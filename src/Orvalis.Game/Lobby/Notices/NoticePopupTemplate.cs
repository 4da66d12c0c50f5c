/*
 * Builds the dialog with its scrolling list, then hangs the hidden detail panel on the same root.
 * No rows are made here: the popup gets Line as its cell template and calls it for each notice
 * when it starts. A click on a row leads through NoticeCell to the panel that Detail stored in the
 * popup.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="NoticePopup"/> and its detail panel.</summary>
internal static class NoticePopupTemplate
{
    private const string TitleTerm = "Notices_Title";

    [Template("ZT/Popup/NoticePopup")]
    public static SceneObject Build()
    {
        var root = Kit.ClosableDialog<NoticePopup>(TitleTerm, popup =>
        {
            var list = Ui.Scroll().Gap(8);
            (popup.cellTemplate, popup.cellParent) = (Line, list.Content);
            // Starts hidden; OnStart shows it when there are no notices.
            popup.emptyObj = Kit.EmptyNote(Ui.Icon("Lobby/side_notice", 144), "Notices_Empty").Hidden();
            return [Ui.Layers(list, popup.emptyObj).Height(352).Margin(-8, 0)];
        });
        // Detail needs the popup component, which exists only once the dialog is built, so the
        // panel is added afterwards.
        return root.WithChildren(Detail(root.Require<NoticePopup>()));
    }

    private static NoticeCell Line()
    {
        var name = Kit.Text().Named("Name").Aligned(Align.Start);
        var date = Kit.Text(size: Theme.Small).Named("Date").Aligned(Align.Start).Tint(Theme.Muted);
        var dot = Kit.RedDot();
        var cell = new NoticeCell(name, date, dot);
        return Ui.Row(Ui.Layers(Ui.Icon("Lobby/side_notice", 72), dot), Ui.Column(name, date).Gap(2).Grow(), Ui.Icon("Kit/arrow_right", 32))
            .Gap(16).Pad(20, 16).AtLeast(height: 112).Background("Kit/card").AsButton(cell.Click).SceneObject.Add(cell);
    }

    private static NoticeDetailPopup Detail(NoticePopup popup)
    {
        // Stored in the popup as well, since the rows and OnClickOK reach the panel through it.
        var detail = popup.noticeDetailPopup = new NoticeDetailPopup();
        var window = Kit.Window(
            Kit.Term(TitleTerm, Theme.Title),
            detail.bannerImage = Ui.Icon(null).Named("Banner").Size(516, 146).Margin(-2, 0),
            Ui.Column(
                detail.Name = Kit.Text(size: Theme.Heading).Named("Name").Tint(Theme.Gold),
                detail.Date = Kit.Text(size: Theme.Small).Named("Date").Tint(Theme.Muted)).Gap(2),
            Kit.Divider(),
            detail.scroll = Ui.Scroll(detail.Text = Kit.Text(size: 22).Named("Text").Aligned(Align.Start, Align.Start)),
            Kit.OkButton(popup.OnClickOK));
        return Kit.Modal(window, dim: 0.4f).Named("Detail").Hidden().SceneObject.Add(detail);
    }
}

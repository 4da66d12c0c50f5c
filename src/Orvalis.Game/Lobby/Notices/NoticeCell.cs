/*
 * Fills one row from a notice and, on a click, has the notice fetch its details before the popup's
 * detail panel shows it.
 */
namespace Velkaro;

/// <summary>One line of the notice list.</summary>
public sealed class NoticeCell(Label nameText, Label dateText, SceneObject redDot) : BaseUISubScribe
{
    private Notice noticeData = null!;
    private NoticePopup noticePopup = null!;

    public void Show(Notice notice, NoticePopup popup)
    {
        (noticeData, noticePopup, SceneObject.Name) = (notice, popup, $"Notice{notice.id}");
        Refresh();
    }

    public void Click()
    {
        SoundController.Instance.UI_MainBTN();
        noticeData.GetDetail(ok =>
        {
            // The list can be closed while the banner downloads.
            if (ok && this.IsAlive)
            {
                // Redraws before the panel opens, because the fetch may have changed the notice,
                // and the red dot shows only while read is false.
                Refresh();
                noticePopup.noticeDetailPopup.show(noticeData);
            }
        });
    }

    protected override void SubScribe(bool active) => FollowLanguage(active, Refresh);

    private void Refresh() => (nameText.Text, dateText.Text, redDot.Active) = (noticeData.Name, noticeData.DateText, !noticeData.read);
}

/*
 * Shows one notice's banner and texts, and keeps the notice so that a change of language can write
 * the texts again.
 */
namespace Velkaro;

/// <summary>The panel that shows one notice in full.</summary>
public sealed class NoticeDetailPopup : BaseUISubScribe
{
    private Notice _notice = null!;

    public Image bannerImage { get; set; } = null!;
    public Label Name { get; set; } = null!;
    public Label Date { get; set; } = null!;
    public Label Text { get; set; } = null!;
    public ScrollView scroll { get; set; } = null!;

    public void show(Notice notice)
    {
        _notice = notice;
        bannerImage.Sprite = notice.GetTexture();
        // A notice without a texture hides the banner's object, so that no empty picture is shown
        // above the text.
        bannerImage.SceneObject.Active = bannerImage.Sprite is not null;
        ShowTexts();
        SceneObject.Active = true;
        scroll.ScrollTo(0);
    }

    protected override void SubScribe(bool active) => FollowLanguage(active, ShowTexts);

    private void ShowTexts() => (Name.Text, Date.Text, Text.Text) = (_notice.Name, _notice.DateText, _notice.Text);
}

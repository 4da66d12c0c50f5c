/*
 * Lays out the attendance dialog and supplies Day, the factory that EventPopup calls once for each
 * reward. The title and the grid are made first because both the layout and EventPopup need the
 * same instances; the grid stays empty until EventPopup fills it.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="EventPopup"/>.</summary>
internal static class EventPopupTemplate
{
    [Template("ZT/Popup/EventPopup")]
    public static SceneObject Build()
    {
        var (title, days) = (Kit.Text(size: Theme.Heading), Ui.Grid(4).Named("Days").Gap(12, 16).Justify(Align.Center));
        return Kit.ClosableDialog<PopupUI>("Lobby_eventpopup", popup =>
        [
            Ui.Layers(
                Kit.Rays(Theme.Amber, 280),
                Kit.Glow(Theme.Amber, 260),
                Lantern("red", -196, 24),
                Lantern("amber", -120, -8),
                Lantern("amber", 120, -8),
                Lantern("red", 196, 24),
                Ui.Icon("UIAtlas/shop_gift", 144).Animated(Tween.Move(Vector2.Zero, new(0, 8), 1.2f).Swinging())).Height(152),
            Kit.Heading(title),
            days,
            Kit.Caption("Attendance_Hint"),
            Kit.OkButton(popup.OnClickOK),
        ]).With(new EventPopup(Day, days, title));
    }

    /// <summary>
    /// The swing's duration depends on x, so the four lanterns drift out of step: about 1.06
    /// seconds at -196, 1.15 at -120, 1.45 at 120 and 1.55 at 196.
    /// </summary>
    private static Image Lantern(string colour, float x, float y) => Ui.Icon($"Lobby/lantern_{colour}", 84).At(Anchor.Center, x, y)
        .SetBox(box => box.Pivot = new(0.5f, 1)).Animated(Tween.Rotate(-5, 5, 1.3f + x / 800).Swinging());

    private static EventCell Day()
    {
        var (name, reward) = (Kit.Text(size: Theme.Small).Named("Day").OneLine(), Kit.RewardCell(88).AlignSelf(Align.Center));
        var today = Ui.Image("Kit/card_gold", Kit.Selection()).Named("Today").At(Anchor.Fill);
        var complete = Kit.Veil("Kit/check").Named("Complete").Tint(Theme.Night.Fade(0.4f));
        // The veil is held by the reward cell, so it covers the reward and not the day's name.
        return Kit.Card(today, name, reward.Holding(complete)).Pad(8, 10, 8, 16).Gap(4).Width(119)
            .SceneObject.Add(new EventCell(name, reward, complete, today));
    }
}

/*
 * Builds the wave banners as templates. The reaper, danger, swarm and treasure banners share
 * Banner, which sets a pulsing emblem beside one line of text, while the boss has a rig with a cue
 * for its rays and name band. Both paths end in Showing, which attaches the AlarmObject and the
 * tweens that open the banner, fade it and destroy it.
 */
namespace Velkaro;

/// <summary>The banners that announce waves. They run on battle time, so a level-up does not hide one for good.</summary>
internal static class AlarmTemplates
{
    private const float ShowSeconds = 2.4f, FadeSeconds = 0.3f;

    private static readonly Color Crimson = Color.Hex("#7a1438");

    /// <summary>The reaper comes with no wave, so its banner brings its own words.</summary>
    public static Template Reaper { get; } =
        new("ZT/Alarm/ReaperAlarmPopup", () => Banner(Kit.Term("Reaper_Alarm", Theme.Title), "alarm_reaper", Theme.Night, Theme.Bad));

    [Template("ZT/Alarm/AlarmPopup_red")]
    private static SceneObject Danger() => Banner(Kit.Text(size: Theme.Title), "alarm_skull", Crimson, Theme.Bad);

    [Template("ZT/Alarm/MonsterWaveAlarmPopup")]
    private static SceneObject Swarm() => Banner(Kit.Text(size: Theme.Title), "alarm_swarm", Color.Hex("#43217a"), Color.Hex("#c79bff"));

    [Template("ZT/Alarm/AlarmPopup_gold")]
    private static SceneObject Treasure() => Banner(Kit.Text(size: Theme.Title), "alarm_frog", Color.Hex("#7a4a12"), Theme.Gold);

    [Template("ZT/Alarm/BossAlarmPopup")]
    private static SceneObject Boss()
    {
        // This label sits in the band and is also the alarm's desc, so SetText writes the wave's
        // words into it.
        var (skull, name) = (Ui.Make("Skull", new RigGraphic("BossAlarm")), Kit.Text(size: 44).OneLine().AtMost(width: 560));
        // Rays and band start hidden and are handed to the cue below, together with the rig's
        // event names.
        var (rays, band) = (Kit.Rays(Theme.Bad, 360).At(Anchor.Top, y: 112).Hidden(), Band(Crimson, Theme.Bad, name).Hidden());
        skull.FitToBounds();
        // The rig has to keep the same clock as the tweener in Showing, or it would play on while
        // a pause holds the banner.
        skull.Rig.UnscaledTime = false;
        var cue = new BossPopupRigEvent
        {
            rig = skull.Rig,
            ActiveObj_1 = rays,
            ActiveObj_2 = band.Animated(Tween.Scale(new Vector2(0, 1), Vector2.One, 0.2f)),
            animationName = "animation",
            EventName_1 = "show",
            EventName_2 = "roar",
        };
        var banner = Ui.Layers(rays, band.At(Anchor.BottomEdge), skull.At(Anchor.Top)).Height(208);
        banner.SceneObject.Add(cue);
        return Showing(new() { desc = name, bossRigEvent = cue }, banner);
    }

    private static SceneObject Banner(Label text, string emblem, Color fill, Color rim)
    {
        var icon = Ui.Icon($"UIAtlas/{emblem}", 80).Animated(Tween.Scale(1, 1.14f, 0.25f).Swinging());
        return Showing(new() { desc = text }, Band(fill, rim, icon, text.OneLine().AtMost(width: 464)));
    }

    private static Box Band(Color fill, Color rim, params IEnumerable<SceneObject> parts)
    {
        const string Strip = "UIAtlas/alarm_band";
        // A function rather than one shared image, because the band needs a separate rim at its
        // top and bottom.
        Image Rim(Anchor edge) => Ui.Image(Strip).Tint(rim).Height(4).At(edge);
        return Ui.Row([.. parts, Rim(Anchor.TopEdge), Rim(Anchor.BottomEdge)]).Gap(16).Height(96).Background(Strip, fill.Fade(0.85f));
    }

    private static SceneObject Showing(AlarmObject alarm, Box banner)
    {
        // The banner opens from a flat line, 1.3 times as wide as it ends, and overshoots a
        // little. The fade waits 2.4 seconds and takes 0.3, then DeSpawnAlarmPopup destroys the
        // object, so nothing else has to remove a banner that ran its course.
        var tweener = banner.IgnoringPointer().AddTweener(
            Tween.Scale(new Vector2(1.3f, 0), Vector2.One, 0.25f).Eased(Easing.OutBack),
            Tween.Fade(1, 0, FadeSeconds).After(ShowSeconds).Then(alarm.DeSpawnAlarmPopup));
        (tweener.PlayOnEnable, tweener.UnscaledTime) = (true, false);
        // The tween's callback and this component are the same AlarmObject, so the fade destroys
        // the banner it belongs to.
        return banner.SceneObject.With(alarm);
    }
}

/*
 * Builds the HUD column for threats: the boss bar on top, the reaper gauge under it, and an area
 * for alarms at the bottom. The constructor does all the building, and the properties hand out the
 * finished parts. Both bars start hidden, and the controllers added to them hold references to the
 * bar they drive. The column ignores the pointer.
 */
namespace Velkaro;

/// <summary>The part of the HUD that tells of monsters: the boss bar, the reaper gauge, and below them the wave banners.</summary>
internal sealed class ThreatsTemplate
{
    private const float SecondsToTheReaper = 20;

    public ThreatsTemplate()
    {
        // AlarmArea must be set before BuildReaperGauge runs, because that method reads its
        // Transform; in the other order the property would still be null and the constructor would
        // throw.
        AlarmArea = Ui.Column().Named("Alarms").Gap(8).Margin(0, 40, 0, 0);
        (BossBar, ReaperGauge) = (BuildBossBar(), BuildReaperGauge());
        Root = Ui.Column(BossBar, ReaperGauge, AlarmArea).Named("Threats").Gap(16).IgnoringPointer();
    }

    /// <summary>A column that is as high as what it shows.</summary>
    public Box Root { get; }

    public BossHealthPopup BossBar { get; }

    public ReaperGaugeController ReaperGauge { get; }

    public Box AlarmArea { get; }

    private static BossHealthPopup BuildBossBar()
    {
        var numbers = Kit.Text(size: Theme.Small).OneLine().At(Anchor.Fill);
        // The left margin exceeds the right one because the skull icon is shifted 36 units past
        // the bar's left end.
        var bar = Kit.Bar(Color.Hex("#e8405c"), 36).Named("BossHealth").Margin(72, 0, 56, 0).Hidden();
        return bar.Holding(numbers, Ui.Icon("UIAtlas/alarm_skull", 60).At(Anchor.Left, -36)).SceneObject
            .Add(new BossHealthPopup { slider = bar, bossHPtext = numbers });
    }

    private ReaperGaugeController BuildReaperGauge()
    {
        var bar = Kit.Bar(Color.Hex("#8a5cf0"), 32).Named("ReaperGauge").Margin(120, 0, 104, 0).Hidden();
        var emblem = Ui.Icon("UIAtlas/alarm_reaper", 56).At(Anchor.Left, -36).Animated(Tween.Rotate(-6, 6, 0.4f).Swinging());
        return bar.Holding(Kit.Term("Reaper_Gauge", Theme.Small).OneLine().At(Anchor.Fill).Margin(24, 0), emblem).SceneObject.Add(
            new ReaperGaugeController
            {
                maxTime = SecondsToTheReaper,
                slider = bar,
                reaperAlarmObj = AlarmTemplates.Reaper,
                reaperAlarmObjTr = AlarmArea.Transform,
            });
    }
}

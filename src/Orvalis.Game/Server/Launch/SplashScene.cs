/*
 * Plays a short animation on a timetable of tweens, whose last one calls SplashUI.OnAnimationEnd
 * and so loads the title.
 */
namespace Velkaro;

/// <summary>The scene "Splash": the studio's moth opens its wings over the name, and night falls.</summary>
internal static class SplashScene
{
    /// <summary>
    /// Counted from the start, and longer than the entrances: the moth settles after 1 second and
    /// the name after 0.35 + 0.5 = 0.85. The title is asked for at 1.5 + 0.35 = 1.85 seconds.
    /// </summary>
    private const float HoldSeconds = 1.5f;
    private const float FadeSeconds = 0.35f;

    [Scene("Splash")]
    private static SceneObject Build()
    {
        var splash = new SplashUI();
        var moth = Ui.Layers(Kit.Glow(Theme.Amber.Fade(0.6f), 520), Wing(side: -1), Wing(side: 1), Ui.Icon("Scenery/studio/moth"))
            .Size(256, 208).At(Anchor.Center, y: 80).Animated(Tween.Fade(0.25f, 1, 0.4f), Tween.Move(new(0, -40), Vector2.Zero, 1));
        var name = Ui.Icon("Scenery/studio/name").At(Anchor.Center, y: -88).Animated(Tween.Fade(0, 1, 0.5f).After(0.35f));
        var night = Ui.Solid(Theme.Night).Animated(Tween.Fade(0, 1, FadeSeconds).After(HoldSeconds).Then(splash.OnAnimationEnd));
        return Ui.Canvas("Splash", CanvasOrder.Scene, Ui.Solid(Theme.Panel, moth, name), night).SceneObject.With(splash);
    }

    /// <summary>
    /// A side of -1 makes the horizontal scale negative, which mirrors the one wing image for the
    /// left.
    /// </summary>
    private static Image Wing(int side) =>
        Ui.Icon("Scenery/studio/wing").Animated(Tween.Scale(new Vector2(side * 0.2f, 1.1f), new(side, 1), 0.22f).Swinging(loops: 5));
}

namespace Velkaro;

/// <summary>The scene "Splash": the studio's mark lights up and fades.</summary>
internal static class SplashScene
{
    [Scene("Splash")]
    private static SceneObject Build()
    {
        var splash = new SplashUI();
        var mark = Ui.Icon("Kit/lantern", 160).Animated(Tween.Fade(0, 1, 1).Then(splash.OnAnimationEnd));
        return Ui.Canvas("Splash", CanvasOrder.Scene, Ui.Solid(Theme.Panel, mark)).SceneObject.With(splash);
    }
}

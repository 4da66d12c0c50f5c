namespace Velkaro;

/// <summary>The lantern-bearers' camp behind the lobby: a picture, the lights that live in it, and the player's hero.</summary>
/// <remarks>Places are in the picture's own coordinates, y down. It keeps its size, and the window shows as much of it as fits.</remarks>
internal static class CampTemplate
{
    private const int Fireflies = 18;
    private const int Sparks = 6;

    private static readonly Vector2 PictureSize = new(720, 1360);
    private static readonly Vector2 Fire = new(158, 892);
    private static readonly Vector2[] Hooks = [new(196, 383), new(276, 406), new(360, 414), new(444, 406), new(524, 383)];
    private static readonly Color Flame = Color.Hex("#ff9a3c");
    private static readonly Color FireflyLight = Color.Hex("#e4ff7a");

    public static Box Build(LobbyPlayerUI player)
    {
        var figure = Ui.Rig(null).Named("Hero");
        var hero = player.characterRig = figure.SceneObject.Add(new CharacterRig(figure) { ArtScale = 3.1f });
        figure.Set(graphic => graphic.BlocksPointer = true).AsButton(hero.Click_Touch).Feedback = false;
        return Ui.Layers(
            Ui.Column(Ui.Solid(Color.Hex("#120c30")).Grow(), Ui.Solid(Color.Hex("#141a30")).Grow()),
            Ui.Image("Lobby/camp", [
                .. Hooks.Select(Lantern),
                Light(Theme.Amber, 190, new(168, 752), 2.3f),
                Light(Theme.Amber, 150, new(566, 716), 1.9f),
                .. Campfire(),
                Put(Ui.Rig("Cat", loop: "idle").Size(104, 104), new(574, 868)),
                Put(figure, new(378, 758)),
                .. Enumerable.Range(0, Fireflies).Select(_ => Firefly()),
            ]).Size(PictureSize.X, PictureSize.Y).At(Anchor.Center)).Named("Camp");
    }

    private static T Put<T>(T part, Vector2 place) where T : IScenePart =>
        part.At(Anchor.Center, place.X - PictureSize.X / 2, PictureSize.Y / 2 - place.Y);

    private static float Some(float min, float max) => Rng.Cosmetic.Between(min, max);

    private static SceneObject Light(Color color, float size, Vector2 place, float seconds) =>
        Put(Kit.Glow(color, size), place).Animated(Tween.Fade(0.55f, 1, seconds).Swinging());

    // The box is twice as tall as the lantern, so that it swings about its hook.
    private static SceneObject Lantern(Vector2 hook, int index) => Put(
        Ui.Layers(
            Kit.Glow(Flame, 150).At(Anchor.Center, y: -36).Animated(Tween.Fade(0.6f, 1, Some(0.9f, 1.7f)).Swinging()),
            Ui.Icon(index % 2 == 0 ? "Lobby/lantern_amber" : "Lobby/lantern_red").At(Anchor.Bottom)).Size(48, 144),
        hook).Animated(Tween.Rotate(-5, 5, Some(1.6f, 2.4f)).Swinging());

    private static IEnumerable<SceneObject> Campfire() =>
    [
        Light(Flame, 440, Fire - new Vector2(0, 24), 0.7f),
        Put(Ui.Layers(Ui.Icon("Lobby/flame").At(Anchor.Top)).Size(88, 208), Fire).Animated(
            Tween.Scale(new Vector2(1.05f, 0.9f), new(0.94f, 1.08f), 0.34f).Swinging(), Tween.Rotate(-3, 3, 0.53f).Swinging()),
        .. Enumerable.Range(0, Sparks).Select(_ => Spark()),
    ];

    private static SceneObject Spark()
    {
        var drift = new Vector2(Some(-30, 40), Some(110, 190));
        return Mote(Theme.Gold, 22, Fire - new Vector2(Some(-16, 16), 60), Some(1.3f, 2.4f), t => (drift * t, 1 - t));
    }

    private static SceneObject Firefly()
    {
        var (reach, phase) = (new Vector2(Some(24, 64), Some(12, 32)), Some(0, MathF.Tau));
        return Mote(FireflyLight, Some(26, 42), new(Some(50, 670), Some(540, 1040)), Some(9, 16), t =>
        {
            float angle = phase + t * MathF.Tau;
            return (reach * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle)), 0.55f + 0.45f * MathF.Sin(5 * angle));
        });
    }

    private static SceneObject Mote(Color color, float size, Vector2 home, float seconds, Func<float, (Vector2 Shift, float Alpha)> path) =>
        Put(Ui.Icon("Lobby/mote", size).Tint(color).Set(image => image.Additive = true), home).Animated(
            new Tween(seconds, (mote, t) => (mote.Transform.LocalPosition, mote.Box.Alpha) = path(t)).Eased(Easing.Linear).Looped());
}

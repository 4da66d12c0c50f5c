namespace Velkaro;

/// <summary>The lantern-bearers' camp behind the lobby: a painting, the lights that live in it, and the player's hero.</summary>
/// <remarks>Places are those of a <see cref="Tableau"/>. The painting goes on above and below one, for tall windows.</remarks>
internal static class CampTemplate
{
    private static readonly Vector2 PaintingSize = new(Tableau.Width, 1360);
    private static readonly Vector2 Fire = new(158, 780);
    private static readonly Vector2[] Hooks = [new(196, 271), new(276, 294), new(360, 302), new(444, 294), new(524, 271)];
    private static readonly Color Flame = Color.Hex("#ff9a3c");

    public static Box Build(LobbyPlayerUI player)
    {
        var figure = Ui.Rig(null).Named("Hero").Set(graphic => graphic.BlocksPointer = true);
        var hero = player.characterRig = figure.SceneObject.Add(new CharacterRig(figure) { ArtScale = 3.1f });
        figure.AsButton(hero.Click_Touch).Feedback = false;
        var skyAndGround = Ui.Column(Ui.Solid(Color.Hex("#120c30")).Grow(), Ui.Solid(Color.Hex("#141a30")).Grow());
        return Ui.Layers(skyAndGround, Tableau.Picture(
        [
            Ui.Image("Lobby/camp").Size(PaintingSize.X, PaintingSize.Y).At(Anchor.Center),
            .. Hooks.Select(Lantern),
            Tableau.Light(168, 664, 170, Theme.Amber),
            Tableau.Light(566, 604, 150, Theme.Amber),
            .. Campfire(),
            Tableau.Put(Ui.Rig("Cat", loop: "idle"), new(562, 760), new(104)),
            Tableau.Fireflies(420, 960, Color.Hex("#e4ff7a"), count: 30),
            Tableau.Put(figure, new(378, 646), Vector2.Zero),
        ])).Named("Camp");
    }

    // The box is twice as tall as the lantern, so that it swings about its hook.
    private static SceneObject Lantern(Vector2 hook, int index)
    {
        var glow = Kit.Glow(Flame, 150).At(Anchor.Center, y: -36)
            .Animated(Tween.Fade(0.6f, 1, Rng.Cosmetic.Between(0.9f, 1.7f)).Swinging());
        var paper = Ui.Icon(index % 2 == 0 ? "Lobby/lantern_amber" : "Lobby/lantern_red").At(Anchor.Bottom);
        return Tableau.Put(Ui.Layers(glow, paper), hook, new(48, 144))
            .Animated(Tween.Rotate(-5, 5, Rng.Cosmetic.Between(1.6f, 2.4f)).Swinging());
    }

    private static IEnumerable<SceneObject> Campfire()
    {
        var sparks = new Motes(Sprites.Get("Kit/glow"), count: 8, size: 14, rise: 110, sway: 10) { Color = Theme.Gold };
        var flicker = Tween.Scale(new Vector2(1.05f, 0.9f), new(0.94f, 1.08f), 0.34f).Swinging();
        return
        [
            Tableau.Light(Fire.X, Fire.Y - 24, 400, Flame),
            Tableau.Put(Ui.Layers(Ui.Icon("Lobby/flame").At(Anchor.Top)), Fire, new(88, 208))
                .Animated(flicker, Tween.Rotate(-3, 3, 0.53f).Swinging()),
            Tableau.Put(Ui.Make("Sparks", sparks), Fire - new Vector2(0, 100), new(56, 40)),
        ];
    }
}

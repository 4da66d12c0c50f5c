/*
 * Lays out a full-screen poster with a countdown, a progress bar and two buttons, and tells the
 * caller on closing whether it was watched to the end. Open makes the HouseAd clock first, hands
 * it the controls while the column is built and then attaches it to that column's object, from
 * where it drives them each frame.
 */
namespace Orvalis.Sandbox;

/// <summary>The house ad: a poster for one of the businesses of Orvalis, in the sandbox's plain frame.</summary>
internal static class HouseAdScreen
{
    /// <summary>
    /// The name also forms the text keys, so "Bakery" needs Sandbox_AdBakery and
    /// Sandbox_AdBakery_Slogan. The wares are icon names within UIAtlas.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("Bakery", "Hero", "bram", "#c8643c", ["drop_heal", "trait_stew", "trait_honey"]),
        new("Pedlar", "Merchant", "0", "#2f8577", ["relic_teapot", "relic_compass", "relic_spoon"]),
        new("Tailor", "Hero", "marigold", "#8a4fb0", ["relic_scarf", "skill_needle", "trait_boots"]),
    ];

    public static int Count => Posters.Length;

    /// <summary>Shows a poster. The answer says whether it had been watched to the end when it was closed.</summary>
    public static void Open(int poster, Action<bool> closed)
    {
        var ad = new HouseAd();
        // IsWatched is read at closing time, not now. Both buttons cancel the screen, so the clock
        // decides the answer and not the button.
        SandboxScreen.Open("HouseAd", () => closed(ad.IsWatched), screen => Ui.Column(
            SandboxLook.Notice(),
            Draw(Posters[poster]).Grow(),
            ad.Countdown = SandboxLook.Text().Named("Countdown").OneLine().Height(36),
            ad.Progress = Bar(),
            ad.Skip = SandboxLook.Button("Sandbox_AdSkip", screen.Cancel, isMain: false).Named("Skip"),
            ad.Collect = SandboxLook.Button("Sandbox_AdCollect", screen.Cancel).Named("Collect").Hidden())
            .Gap(16).Pad(24).Background(SandboxLook.Paper).SceneObject.With(ad));
    }

    private static Slider Bar()
    {
        var fill = Ui.Solid(SandboxLook.Accent);
        return Ui.Make("Progress", new Slider { Fill = fill.Box }, fill).Height(12).Background(SandboxLook.Field).IgnoringPointer();
    }

    private static Box Draw(Poster poster)
    {
        // Each icon swings 0.1 seconds slower than the one before, 0.7, 0.8 and 0.9, so that they
        // drift out of step.
        var wares = poster.Wares.Select((icon, place) => Ui.Icon($"UIAtlas/{icon}", 112)
            .Animated(Tween.Rotate(-8, 8, 0.7f + (0.1f * place)).Swinging()).SceneObject);
        var picture = Ui.Column(
            Kit.Rays(Theme.Gold, 1100),
            Kit.Term($"Sandbox_Ad{poster.Name}", 48).OneLine().Tint(Theme.Gold).Animated(Tween.Scale(0.4f, 1, 0.5f).Eased(Easing.OutBack)),
            Ui.Rig(poster.Rig, poster.Skin, "idle").Size(340, 340),
            Ui.Row(wares).Gap(32),
            Kit.Term($"Sandbox_Ad{poster.Name}_Slogan", Theme.Heading));
        return SandboxLook.Surface(Color.Hex(poster.Color), picture.Gap(24).Pad(24).Justify(Align.Center).Clipped().Grow()).Pad(0).AlignItems(Align.Stretch);
    }

    private sealed record Poster(string Name, string Rig, string Skin, string Color, string[] Wares);
}

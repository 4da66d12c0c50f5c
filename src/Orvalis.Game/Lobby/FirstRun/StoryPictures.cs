using static Velkaro.Tableau;

namespace Velkaro;

/// <summary>The story's illustrations. Their lowest quarter lies under the text.</summary>
internal static class StoryPictures
{
    private static readonly Color Ice = Color.Hex("#8fe6ff");
    private static readonly Color Marsh = Color.Hex("#8ff0c8");
    private static readonly Color Moonlit = Color.Hex("#c4d4f4");
    private static readonly Color Shadow = Color.Hex("#141238");

    public static Box Village() => Picture(
        Layer("story_village"),
        Hero("marigold", 376, 640, 0.62f),
        Hero("bram", 190, 834, 1.5f),
        Hero("wick", 360, 850, 1.8f),
        Light(506, 560, 340, Theme.Amber.Fade(0.7f)),
        Fireflies(460, 860, Theme.Gold));

    public static Box DeadKing() => Picture(
        Layer("story_keep"),
        Stars(bottom: 70),
        Bat(210, 220, 0.9f, Shadow),
        Bat(620, 330, 0.7f, Shadow),
        Bat(270, 150, 0.6f, Shadow),
        Figure("BossRobed", "2", "walk", 356, 660, 2.05f).Tint(Moonlit),
        Layer("story_breath").Animated(Tween.Fade(0.85f, 1, 1.4f).Swinging()),
        Drifting("mist", 300, 780, 1.6f, Ice.Fade(0.35f), reach: 70),
        Fireflies(420, 860, Ice, count: 36));

    public static Box Graveyard() => Picture(
        Layer("story_graves"),
        Bat(420, 330, 0.7f, Shadow),
        Bat(590, 150, 0.55f, Shadow),
        Figure("Floater", "1", "walk", 350, 540, 1.2f).Tint(Moonlit.Fade(0.7f)),
        Figure("Walker", "4", "walk", 400, 680, 1.1f).Tint(Moonlit),
        Figure("Walker", "3", "walk", 510, 710, 1.25f).Tint(Moonlit),
        Drifting("mist", 420, 700, 1.5f, Marsh.Fade(0.4f), reach: 60),
        Figure("Blob", "3", "walk", 312, 770, 1.3f).Tint(Moonlit),
        Light(184, 830, 400, Marsh.Fade(0.6f)),
        Figure("Walker", "1", "walk", 176, 900, 2.4f).Set(rising => rising.Rig.TimeScale = 0.4f),
        Figure("Walker", "2", "walk", 470, 866, 2.1f).Set(shambling => shambling.Rig.TimeScale = 0.6f),
        Layer("story_mound"),
        Fireflies(520, 880, Marsh));

    public static Box LastFlame() => Picture(
        Layer("story_flame"),
        Eyes(150, 520, 1),
        Eyes(560, 380, 0.8f),
        Eyes(250, 360, 0.6f),
        Eyes(118, 690, 0.7f),
        Eyes(440, 290, 0.55f),
        Put(Kit.Rays(Theme.Amber.Fade(0.4f), 620), new(478, 622), new(620)),
        Hero("wick", 326, 822, 3.1f),
        Light(478, 622, 420, Theme.Amber.Fade(0.6f)),
        Fireflies(440, 800, Theme.Gold, count: 14));

    public static Box OpenGate() => Picture(
        Layer("story_gate"),
        Light(105, 458, 240, Theme.Amber.Fade(0.35f)),
        Light(615, 458, 240, Theme.Amber.Fade(0.35f)),
        Hero("juniper", 372, 660, 0.68f),
        Hero("tansy", 150, 776, 1.1f),
        Hero("vesper", 574, 776, 1.1f),
        Hero("marigold", 214, 874, 1.25f),
        Hero("bram", 526, 878, 1.25f),
        Hero("wick", 354, 876, 1.8f),
        Light(442, 761, 280, Theme.Amber.Fade(0.45f)),
        Fireflies(380, 880, Theme.Gold, count: 40));

    private static Image Eyes(float x, float y, float scale) =>
        Shape("eyes", x, y, scale, Color.White).Animated(Tween.Fade(1, 0.15f, Rng.Cosmetic.Between(1.4f, 2.6f)).Swinging());
}

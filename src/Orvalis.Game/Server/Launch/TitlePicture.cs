/*
 * Composes the title's background from a list that runs from the far sky to the near fireflies.
 * Bats and walkers go through Crossing, which gives each a TitleRigCharacterMove to carry it over
 * the picture from then on. Build puts the walkers in as one mirrored group, made by Procession.
 */
using static Velkaro.Tableau;

namespace Velkaro;

/// <summary>The title's illustration: the lantern-bearers on a hill, and the lit road that winds to the Dead King's keep.</summary>
internal static class TitlePicture
{
    private static readonly Color FarShadow = Color.Hex("#2c2258");

    public static Box Build() => Picture(
        Layer("title_sky"),
        Stars(bottom: 440),
        Drifting("cloud", 230, 420, 0.9f, Color.Hex("#a85aa8").Fade(0.45f), reach: 40),
        Layer("title_valley"),
        Light(530, 530, 200, Color.Hex("#5fb8ff").Fade(0.3f)),
        Crossing(Bat(0, 452, 0.6f, FarShadow), from: 400, 36, 54),
        Crossing(Bat(0, 486, 0.42f, FarShadow), from: 330, 30, 48),
        Crossing(Bat(0, 420, 0.36f, FarShadow), from: 120, 30, 48),
        Drifting("mist", 520, 690, 1.1f, Color.Hex("#f0a0c0").Fade(0.4f), reach: 50),
        Procession(),
        Layer("title_hill"),
        Hero("bram", 110, 852, 1.3f),
        Hero("marigold", 212, 872, 1.35f),
        Hero("wick", 360, 894, 1.95f),
        Light(456, 769, 300, Theme.Amber.Fade(0.45f)),
        Fireflies(700, 1100, Theme.Gold));

    /// <summary>The dead, far off on the fields. They come from the keep, so the whole line is mirrored.</summary>
    private static Box Procession()
    {
        (string Skin, float From)[] walkers = [("1", 40), ("2", 100), ("4", 150), ("3", 330), ("1", 640)];
        // The differing From values spread the walkers out at the start; later each draws its own
        // pace, between 9 and 15 units a second, so the gaps change.
        var line = Picture(walkers.Select(walker =>
            Crossing(Figure("Walker", walker.Skin, "walk", 0, 738, 0.34f).Tint(Color.Hex("#8f86c8")), walker.From, 9, 15)));
        // The mover starts a new lap only past the greater X, so the walkers still go right in
        // their own space, and the mirroring turns that into a march to the left.
        line.Transform.LocalScale = new(-1, 1);
        return line;
    }

    private static SceneObject Crossing(SceneObject figure, float from, float slowest, float fastest)
    {
        const float OutOfSight = 40;
        // Only the first lap begins at this point, in view. Later laps begin at StartPos, 40 units
        // outside the edge, so that the jump back is not seen.
        figure.Transform.LocalPosition = new(from, 0);
        return figure.With(new TitleRigCharacterMove
        {
            RigObj = figure.Transform,
            StartPos = new(-OutOfSight, 0),
            EndPos = new(Width + OutOfSight, 0),
            randomSpeedMin = slowest,
            randomSpeedMax = fastest,
        });
    }
}

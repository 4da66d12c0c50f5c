/*
 * Builds the records of families 19 and 20, whose skills draw lines instead of sending out shots.
 * Striker hands a line template to a Linehit, and the template pairs a LineRenderer with the
 * LineController that gives it its frames, life and hit effect. Lightning is marked as a chain and
 * frost is not; the second record of each family adds an option.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 19 and 20, which strike with lines: lightning and frost.</summary>
internal static class LineSkills
{
    public static IEnumerable<SkillSTO> All() => [.. Storms(), .. Frosts()];

    private static SkillSTO Striker(int family, Template line, string sound, bool isChain) =>
        Record(family, line, sound, () => new("", new Linehit { projectilePrefab = line, IsChain = isChain }));

    private static Template Line(string name, string art, float width, float seconds, Template hitEffect) => Projectile(name, () =>
    {
        // The texture repeats every two widths, so its proportions hold when the width changes: a
        // width of 1.5 repeats every 3 units. The controller must get this same renderer.
        var line = new LineRenderer { Width = width, RepeatLength = 2 * width };
        return new("", line, new LineController(line)
        {
            texture = Sprites.Frames("Skills/lines/" + art),
            fps = 20,
            lifeTime = seconds,
            hiteffectPrefabs = hitEffect,
        });
    });

    private static SkillSTO[] Storms()
    {
        // The spark is the projectile of an option, so it is built by LinehitOptionSkill and not
        // by Striker. It has no sound and does not chain.
        var spark = Line("Option_Spark_Projectile", "bolt", 0.9f, 0.25f, Bursts.Zap);
        var sparks = Option(203193, spark, null, () => new LinehitOptionSkill { projectilePrefab = spark, IsChain = false });
        return
        [
            Striker(19, Line("Storm_Projectile", "bolt", 1, 0.3f, Bursts.Zap), "skill_thunder", isChain: true),
            Striker(19, Line("Thunder_Projectile", "thunder", 1.5f, 0.35f, Bursts.Zap), "skill_thunder", isChain: true) with
            {
                optionSkillSTOs = [sparks with { DelayTime = 0.3f }],
            },
        ];
    }

    private static SkillSTO[] Frosts()
    {
        // Angles around 270 point down, so the flakes sink slowly through the field.
        var snow = Projectile("Option_Snow_Projectile", () => Field("snow").WithChildren(
            Emit(Sparks(Ice, 0.22f, "flake") with { Rate = 18, Radius = 0.9f, Angle = (250, 290), Speed = (0.2f, 0.4f) })));
        return
        [
            Striker(20, Line("Frost_Projectile", "frost", 0.8f, 0.35f, Bursts.Rime), "skill_ice", isChain: false),
            Striker(20, Line("Winter_Projectile", "frost", 1.2f, 0.45f, Bursts.Rime), "skill_ice", isChain: false) with
            {
                optionSkillSTOs = [OptionField(203203, snow)],
            },
        ];
    }
}

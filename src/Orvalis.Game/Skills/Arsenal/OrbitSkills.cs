/*
 * Builds the records of families 8 and 9 on the common Shooter. Lanterns circle by themselves,
 * through the RotationObject that Orbiter gives them. Pinwheels take one step more: the shooter
 * fires a bare hub that flies, and the hub spawns the wheels that circle and hurt. The whirlwind
 * does not orbit at all; it is a field that has been given a body and a flight.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 8 and 9, which go round.</summary>
internal static class OrbitSkills
{
    public static IEnumerable<SkillSTO> All() => [.. Lanterns(), .. Pinwheels()];

    /// <summary>
    /// The first speed carries the object round, the second turns it about itself. At 200 degrees a
    /// second a lantern needs 1.8 seconds for a round, at 540 a pinwheel needs two thirds of a
    /// second.
    /// </summary>
    private static SceneObject Orbiter(float degreesPerSecond, float spin) => Sensor(ShotRadius,
        new RotationObject { aroundRotateSpd = degreesPerSecond, rotationSpeed = spin },
        new OnDamage { recycle = true });

    private static SkillSTO[] Lanterns()
    {
        var paper = Projectile("Lantern_Projectile", () => Orbiter(200, spin: 0).With(new PartingEffect(Bursts.Fade)).WithChildren(
            Glow(Amber.Fade(0.8f), 2.6f), Ribbon(Amber.Fade(0.6f), 0.7f, 0.25f), Picture("shots/lantern").Upright(10)));

        // Each ring takes over exactly where the last one ends, so these neither swell into view nor leave sparks.
        var festival = Projectile("Festival_Projectile", () => Orbiter(260, spin: 0).WithChildren(
            Glow(Flame, 2.4f), Ribbon(Flame, 0.7f, 0.25f), Wake(Sparks(Gold, 0.5f), 24, 0.6f), Picture("shots/festival")));
        return [Shooter(8, paper, "skill_summon") with { isrotateSkill = true }, Shooter(8, festival, null) with { isrotateSkill = true }];
    }

    private static SkillSTO[] Pinwheels()
    {
        var wheel = Projectile("Pinwheel", () => Orbiter(540, spin: 900).With(new PartingEffect(Bursts.Fade)).WithChildren(
            Glow(Cream.Fade(0.35f), 1.8f), Ribbon(Cream.Fade(0.6f), 0.6f, 0.35f), Picture("shots/pinwheel")));
        // Has no collider, picture or OnDamage, as the wheels bring all three. The record is named
        // after this hub, so it is the hub's name that must match the projectile table.
        var hub = Projectile("Pinwheel_Projectile", () =>
            new("", new Body(), new MoveProjectile(), new CreateProjectileAngle { projectilePrefab = wheel }));

        // The field ends the flight, once it has closed.
        var whirlwind = Projectile("Whirlwind_Projectile", () => Field("whirlwind", SortingLayer.Effects)
            .With(new Body(), new MoveProjectile { infinityLifetime = true })
            .WithChildren(
                Wake(Bits("leaf", 0.6f) with { Speed = (2, 4), Life = (0.5f, 0.9f) }, 26, 1.2f),
                Wake(Sparks(Amber, 0.5f), 16, 1.8f)));
        // The flags differ because the motions do: the hub's wheels rotate while they move,
        // whereas the whirlwind is marked for tick damage.
        return
        [
            Shooter(9, hub, "skill_boomerang", spread: 90) with { isrotateSkill = true, ismovingRotate = true },
            Shooter(9, whirlwind, "skill_boomerang") with { istickDamage = true },
        ];
    }
}

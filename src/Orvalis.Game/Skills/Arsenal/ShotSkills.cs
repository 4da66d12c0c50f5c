/*
 * Builds two records for each of families 1 to 7, the plain form first and the awakened one
 * second. All of them use the common Shooter, so what sets a family apart is the template it
 * fires, the spread, the flags and the options. Most bodies come from Shot or Piercing, with looks
 * added as children; marbles build a solid body of their own. Options are made before the records
 * that list them, and the flags are set on copies through with.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 1 to 7, which shoot.</summary>
internal static class ShotSkills
{
    /// <summary>The size of a shot that explodes is the radius of its blast, so the shot itself is smaller.</summary>
    private const float ShellRadius = ShotRadius / 2;

    /// <summary>
    /// Goes to rotateSpeed for both forms of the firefly, so that they turn equally fast.
    /// </summary>
    private const float HomingTurn = 400;

    public static IEnumerable<SkillSTO> All() =>
        [.. Embers(), .. Needles(), .. Sickles(), .. Feathers(), .. Fireflies(), .. Marbles(), .. Wax()];

    private static SkillSTO[] Embers()
    {
        // Leaves recycle unset, unlike the shots from Piercing, and bursts into sparks as its
        // parting effect.
        var dart = Projectile("Ember_Projectile", () => Shot(new(), Bursts.Sparks).WithChildren(
            Glow(Flame, 2.6f), Ribbon(Flame, 0.8f, 0.14f), Wake(Sparks(Flame, 0.25f, "dot"), 24),
            Picture("shots/ember").Throbbing(0.08f, -0.08f, 9)));
        // No parting effect is passed, as the explosion takes its place. The collider has radius
        // 0.25, half that of a common shot, and the pictures shrink to 0.65 with it.
        var sun = Projectile("Sunburst_Projectile", () =>
            Shot(new() { explosion = true, explosionPrefab = Bursts.Sunburst }, radius: ShellRadius).WithChildren(
                Glow(Flame.Fade(0.6f), 2), Ribbon(Flame.Fade(0.7f), 0.7f, 0.22f), Wake(Sparks(Amber, 0.5f), 30, 0.4f),
                Picture("shots/sunrays", 0.65f).Spinning(300), Picture("shots/sun", 0.65f).Upright(8)));
        return [Shooter(1, dart, "skill_fire"), Shooter(1, sun, "skill_fire") with { soundName_2 = "skill_explosion" }];
    }

    private static SkillSTO[] Needles()
    {
        // A function and not a template, because the needle and the awakened form's option look
        // alike but need templates with different names.
        static SceneObject Silver() => Piercing().WithChildren(
            Glow(Cream.Fade(0.4f), 1.6f), Ribbon(Crimson, 0.5f, 0.16f, "thread", additive: false), Picture("shots/needle"));

        var golden = Projectile("GoldenNeedle_Projectile", () => Piercing().WithChildren(
            Glow(Amber, 1.8f), Ribbon(Amber, 0.5f, 0.14f), Ribbon(Gold, 0.9f, 0.2f, "thread"), Wake(Sparks(Gold, 0.45f), 16, 0.5f),
            Picture("shots/goldneedle")));
        // Only the golden needle sets isJoysticNearest, and it alone brings the option.
        return
        [
            Shooter(2, Projectile("Needle_Projectile", Silver), "skill_arrow"),
            Shooter(2, golden, "skill_arrow") with
            {
                isJoysticNearest = true,
                optionSkillSTOs = [OptionShooter(203023, Projectile("Option_Needle_Projectile", Silver))],
            },
        ];
    }

    private static SkillSTO[] Sickles()
    {
        static SceneObject Crescent() => Piercing().WithChildren(
            Glow(Amber.Fade(0.45f), 1.7f), Wake(Sparks(Gold, 0.3f), 14, 0.6f), Picture("shots/sickle").Throbbing(0.04f, 0, 5));

        // The blades spin on their own behind a moon that is kept upright, so the two must stay
        // separate children.
        var moon = Projectile("FullMoon_Projectile", () => Piercing().WithChildren(
            Glow(Amber.Fade(0.5f), 1.9f), Ribbon(Amber.Fade(0.4f), 0.9f, 0.35f), Wake(Sparks(Cream, 0.6f), 30, 1.5f),
            Light("shots/moonblades", Gold.Fade(0.7f), 1).Spinning(-700), Picture("shots/moon", 0.9f).Upright(10)));

        // The skill itself is mirrored and flies left; this one flies right.
        var twin = OptionShooter(203033, Projectile("Option_Sickle_Projectile", Crescent));
        // A spread of 360 makes a ring of the same crescents that the twin shoots. It has its own
        // row and template, so it can be tuned apart from the twin.
        var ring = OptionShooter(203034, Projectile("Option_MoonRing_Projectile", Crescent), spread: 360) with { isSummonSkill = true };
        // Both forms list the same twin object, which SkillRecords.Options then yields once,
        // thanks to its Distinct. The awakened form adds the ring.
        return
        [
            Shooter(3, Projectile("Sickle_Projectile", Crescent), "skill_slash") with { isBlast = true, optionSkillSTOs = [twin] },
            Shooter(3, moon, "skill_slash") with { isBlast = true, optionSkillSTOs = [twin, ring] },
        ];
    }

    private static SkillSTO[] Feathers()
    {
        var feather = Projectile("Feather_Projectile", () => Piercing().WithChildren(
            Ribbon(Flame.Fade(0.7f), 0.5f, 0.16f), Picture("shots/feather").Throbbing(0.2f, 0, 5)));
        var plume = Projectile("Firebird_Projectile", () => Piercing().WithChildren(
            Glow(Flame.Fade(0.4f), 2), Ribbon(Flame.Fade(0.6f), 0.8f, 0.3f), Wake(Sparks(Flame, 0.35f, "dot"), 12, 0.3f),
            Picture("shots/plume").Throbbing(0.12f, -0.06f, 7)));
        // The plain form fans over 180 degrees and the awakened one over the full 360.
        return [Shooter(4, feather, "skill_shot", spread: 180), Shooter(4, plume, "skill_fire", spread: 360)];
    }

    private static SkillSTO[] Fireflies()
    {
        // Makes a new component on each call, so that no two shots share one MoveProjectile.
        static MoveProjectile Homing() => new() { useVelocity = true, rotateSpeed = HomingTurn };

        var firefly = Projectile("Firefly_Projectile", () => Shot(new(), Bursts.Glimmer, Homing()).WithChildren(
            Glow(Lime.Fade(0.8f), 3).Throbbing(0.2f, 0.2f, 4), Wake(Sparks(Lime, 0.3f, "dot"), 22, 0.1f),
            Picture("shots/firefly", 1.1f).Throbbing(0.2f, 0, 14)));
        // Explodes instead of parting, like the sunburst, and so takes the smaller shell radius
        // too. The homing flight is the same as the firefly's.
        var swarm = Projectile("GlowSwarm_Projectile", () =>
            Shot(new() { explosion = true, explosionPrefab = Bursts.Midsummer }, flight: Homing(), radius: ShellRadius).WithChildren(
                Glow(Lime.Fade(0.6f), 1.7f).Throbbing(0.2f, 0.2f, 4), Ribbon(Lime, 0.35f, 0.45f), Wake(Sparks(Lime, 0.4f), 18, 0.3f),
                Picture("shots/glowbug", 0.65f).Throbbing(0.2f, 0, 14)));
        return [Shooter(5, firefly, "skill_ghost"), Shooter(5, swarm, "skill_ghost") with { soundName_2 = "skill_holy" }];
    }

    private static SkillSTO[] Marbles()
    {
        // Solid, and so light that it moves no monster.
        static SceneObject Ball(float radius, Template? blast) => new("",
            new Body { Mass = 0.01f },
            new CircleCollider(radius),
            new MoveProjectile { useExplosionEffect = blast is not null },
            new OnDamage { recycle = true, explosionPrefab = blast },
            new BounceObject())
        { Layer = BattleLayers.PlayerShot };

        // Without a blast, Ball leaves useExplosionEffect false and explosionPrefab null, so the
        // sparks have to come from a PartingEffect added here.
        var marble = Projectile("Marble_Projectile", () => Ball(ShotRadius, null).With(new PartingEffect(Bursts.Sparks)).WithChildren(
            Glow(Amber.Fade(0.5f), 2), Ribbon(Amber, 0.8f, 0.22f), Picture("shots/marble").Upright()));
        // The blast turns on useExplosionEffect, and no PartingEffect is added. The collider's
        // radius of 0.35 makes it 0.7 across, close to the picture's 0.75.
        var bell = Projectile("Bell_Projectile", () => Ball(0.35f, Bursts.Chime).WithChildren(
            Glow(Amber, 1.8f), Light("light/ring", Gold.Fade(0.6f), 1.2f).Throbbing(0.2f, 0.2f, 4), Ribbon(Gold, 0.5f, 0.3f),
            Wake(Bits("note", 0.5f) with { Spin = default, Angle = (60, 120) }, 8, 0.4f), Picture("shots/bell", 0.75f).Upright(22, 4)));
        return [Shooter(6, marble, "skill_shot"), Shooter(6, bell, "skill_shot") with { soundName_2 = "skill_holy" }];
    }

    private static SkillSTO[] Wax()
    {
        // The delay between ticks is in seconds: 0.5 allows two a second, 0.3 a little over three.
        // Glow and flame are raised by the same wick and sit inside the Candle child, so they
        // follow its sway; the drops hang on the shot itself and do not.
        static SceneObject Candle(string art, float tickSeconds, float wick, float flame) =>
            Shot(new() { recycle = true, isTickDamage = true, delay = tickSeconds }, Bursts.Sparks).WithChildren(
                Wake(Bits("drop", 0.3f) with { Spin = default, Angle = (90, 90), Speed = (0, 0), Gravity = new(0, -4) }, 9, 0.4f),
                new SceneObject("Candle").Upright(7, 1.5f).WithChildren(
                    Glow(Flame.Fade(0.8f), 2.2f).Shifted(0, wick).Throbbing(0.08f, 0.08f, 5), Picture(art),
                    Picture("bits/flame", flame).Shifted(0, wick).Throbbing(-0.1f, 0.15f, 6)));

        var wax = Projectile("Wax_Projectile", () => Candle("shots/wax", 0.5f, wick: 0.5f, flame: 0.95f));
        // These children join the shot and not the Candle child inside it, so the rays spin about
        // the shot's centre and not about the wick.
        var candle = Projectile("Candelabra_Projectile", () => Candle("shots/candle", 0.3f, wick: 0.45f, flame: 0.85f).WithChildren(
            Light("light/rays", Flame.Fade(0.45f), 1.7f).Spinning(50), Wake(Flames(0.7f) with { Life = (0.5f, 0.9f) }, 20, 0.9f)));
        return [Shooter(7, wax, "skill_poison"), Shooter(7, candle, "skill_fire")];
    }
}

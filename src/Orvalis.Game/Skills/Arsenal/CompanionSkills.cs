/*
 * Builds two drake records and two hound records. A drake is part of the skill's own object and
 * stays in play as the source of its shots, while a hound is itself the projectile that the skill
 * spawns. In both cases one template gives the record its name and is also what the skill's
 * component spawns, so the two must be passed as a pair.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 11 and 12, the creatures that fight beside the player.</summary>
internal static class CompanionSkills
{
    /// <summary>Degrees a second at which a drake circles the player, and its breath with it.</summary>
    private const float DrakeCircling = 120;

    public static IEnumerable<SkillSTO> All() => [.. Drakes(), .. Hounds()];

    private static SkillSTO[] Drakes()
    {
        // A new object on each call, so that the elder drake's version can add its ribbon and
        // puffs without touching the plain breath.
        static SceneObject Breath() => Piercing().WithChildren(
            Glow(Flame.Fade(0.4f), 2), Picture("shots/breath").Throbbing(0.12f, -0.08f, 8), Wake(Sparks(Flame, 0.3f, "dot"), 14, 0.4f));

        var puff = Projectile("Drake_Projectile", Breath);
        var blaze = Projectile("ElderDrake_Projectile", () =>
            Breath().WithChildren(Ribbon(Flame.Fade(0.5f), 0.9f, 0.25f), Wake(Bits("puff", 0.8f), 10, 0.6f)));
        // The breath goes in twice: Record takes its name from it, and Drake shoots it. Both must
        // be the same template.
        var kettle = Record(11, puff, "skill_fire", () => Drake(puff, "kettle", 1.1f, orbit: 1.2f));
        var furnace = Record(11, blaze, "skill_fire", () => Drake(blaze, "furnace", 1.5f, orbit: 1.6f));
        return [kettle with { isSummonSkill = true, isBabyDragon = true }, furnace with { isSummonSkill = true }];
    }

    /// <summary>The skill's object follows the player unseen. The drake circles it, just behind where its breath starts.</summary>
    private static SceneObject Drake(Template breath, string skin, float size, float orbit)
    {
        // Made before the drake, whose rotation needs this transform as its pivot. The components
        // that need the drake's transform in turn are added last, once both exist.
        var follower = new SceneObject("");
        var drake = new SceneObject("Drake", new RotationObjectForDragon
        {
            pivotObject = follower.Transform,
            radius = orbit,
            aroundRotateSpd = DrakeCircling,
            rotationSpeed = 0,
        });
        // Size scales the figure and the glow but not the orbit: the kettle glows at 2.2 and the
        // furnace at 3, while their radii of 1.2 and 1.6 are given apart.
        drake.WithChildren(Glow(Flame.Fade(0.5f), 2 * size), Figure(new("Drake", skin) { Order = 1, Rig = { FlipX = true } }).Scaled(size));
        return follower.WithChildren(drake).With(
            new DefaultShootProjectile { projectilePrefab = breath, TargetObj = drake.Transform },
            new FollowObject { smoothSpeed = 0.2f, targetObj = drake.Transform });
    }

    private static SkillSTO[] Hounds()
    {
        // Has recycle set on its OnDamage and no parting effect, unlike the shots from Piercing.
        static SceneObject Wanderer() => Sensor(ShotRadius, new Body(), new MoveGhostProjectile(), new OnDamage { recycle = true });

        var pup = Projectile("Pup_Projectile", () => Wanderer().WithChildren(
            Glow(Amber.Fade(0.7f), 2), Wake(Sparks(Gold, 0.3f), 10, 0.4f), Figure(new("Hound", "pup"))));
        var spirit = Projectile("Pack_Projectile", () => Wanderer().WithChildren(
            Glow(Amber.Fade(0.6f), 2), Ribbon(Amber.Fade(0.7f), 0.6f, 0.35f), Wake(Sparks(Gold, 0.5f), 22, 0.6f),
            Figure(new("Hound", "spirit") { Color = Color.White.Fade(0.9f) })));
        // The pup goes through the common shooter with isPlayerPositon set; the spirit needs its
        // own component, DefaultShootGhostProjectile, and so calls Record directly.
        return
        [
            Shooter(12, pup, "skill_summon") with { isPlayerPositon = true },
            Record(12, spirit, "skill_ghost", () => new("", new DefaultShootGhostProjectile { projectilePrefab = spirit })),
        ];
    }
}

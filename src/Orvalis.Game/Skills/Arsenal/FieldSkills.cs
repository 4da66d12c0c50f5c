/*
 * Builds two records for each of families 15 to 18. Placer gives them a common shape: the skill's
 * object holds only a DefaultFieldHit, and what happens at the spot is decided by the components
 * of the field template. Auras are bare fields, meteors and bombs carry their own blast, and black
 * holes add a collider and a pull. Options are made before the record that lists them.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 15 to 18, which place fields: auras, meteors, bombs and black holes.</summary>
internal static class FieldSkills
{
    public static IEnumerable<SkillSTO> All() => [.. Hearths(), .. Stars(), .. Bombs(), .. Inkwells()];

    /// <summary>
    /// One template supplies the name and the thing placed. Without a blastSound, soundName_2 is
    /// null, as for the auras and the black holes.
    /// </summary>
    private static SkillSTO Placer(int family, Template field, string? sound, string? blastSound = null) =>
        Record(family, field, sound, () => new("", new DefaultFieldHit { projectilePrefab = field })) with { soundName_2 = blastSound };

    /// <summary>Specks that rise from all over a field.</summary>
    private static SceneObject Rising(ParticleStyle style, float rate) =>
        Emit(style with { Rate = rate, Radius = 0.9f, Angle = (80, 100), Speed = (0.2f, 0.5f), Life = (0.5f, 0.9f) });

    private static SkillSTO[] Hearths() =>
    [
        Placer(15, Projectile("Hearth_Projectile", () => Field("hearth").WithChildren(
            Rising(Sparks(Amber, 0.14f, "dot"), 12))), "skill_aura"),
        Placer(15, Projectile("Bonfire_Projectile", () => Field("bonfire").WithChildren(
            Rising(Sparks(Flame, 0.12f, "dot"), 36), Rising(Flames(0.17f), 16))), "skill_aura"),
    ];

    private static SkillSTO[] Stars()
    {
        static SceneObject Meteor(Template blast, params SceneObject[] layers)
        {
            // A child of its own, so that MoveMeteor can be handed the falling star apart from the
            // root, which holds the FieldDamage. It must be both mProjectile and a child of that
            // root.
            var star = new SceneObject("Star").WithChildren(layers)
                .WithChildren(Glow(Amber, 1.6f), Picture("shots/star", 0.6f).Spinning(400));
            return new SceneObject("", new FieldDamage(), new MoveMeteor { speed = 18, explosionEffect = blast, mProjectile = star })
                .WithChildren(star);
        }

        // Shared by the plain meteor and by the option of the awakened one. They still need two
        // templates, since each record takes its prefabName from its template.
        static SceneObject Plain() => Meteor(Bursts.Stardust, Ribbon(Amber, 0.6f, 0.2f), Wake(Sparks(Gold, 0.45f), 30, 0.4f));

        var rainbow = Projectile("ShootingStar_Projectile", () =>
            Meteor(Bursts.Starfall, Ribbon(Color.White, 0.55f, 0.3f, "rainbow", additive: false), Wake(Sparks(Cream, 0.7f), 50, 0.8f)));
        // Only the second record lists this shower; its DelayTime is 0.4.
        var shower = OptionField(203163, Projectile("Option_Meteor_Projectile", Plain)) with { DelayTime = 0.4f };
        return
        [
            Placer(16, Projectile("Meteor_Projectile", Plain), "skill_meteo_1", "skill_meteo_2"),
            Placer(16, rainbow, "skill_meteo_1", "skill_meteo_2") with { optionSkillSTOs = [shower] },
        ];
    }

    private static SkillSTO[] Bombs()
    {
        // Drawn at the size it has when its blast has this radius.
        static SceneObject Bomb(string skin, string shell, float blastRadius, float size)
        {
            // The renderer is drawn by the Picture child, but its rig also goes to the FieldDamage
            // on the root, so both work on one animation.
            var picture = new RigRenderer("Bomb", skin) { SortingLayer = SortingLayer.Items, Order = 1 };
            // A single object in two roles: a child of the bomb and the ExplosionEffect of its
            // trigger. Building it twice would leave the trigger with an effect that is not in the
            // bomb.
            var explosion = Bursts.Blast(shell, blastRadius);
            // The sensor has half the blast's radius: 0.9 for the acorn's 1.8 and 1.45 for the
            // pumpkin's 2.9. Size scales the picture alone, so it can change without moving the
            // sensor or the blast.
            return Sensor(blastRadius / 2,
                    new FieldDamage { rig = picture.Rig, baseRadiusAtScale1 = blastRadius },
                    new BombTrigger { ExplosionEffect = explosion })
                .WithChildren(new SceneObject("Picture", picture).Scaled(size), explosion);
        }

        var embers = OptionField(203173,
            Projectile("Option_Embers_Projectile", () => Field("embers").WithChildren(Rising(Flames(0.3f), 18))));
        return
        [
            Placer(17, Projectile("Acorn_Projectile", () => Bomb("acorn", "chip", 1.8f, 1.1f)), "skill_bomb", "skill_explosion"),
            Placer(17, Projectile("Pumpkin_Projectile", () => Bomb("pumpkin", "rind", 2.9f, 1.3f)), "skill_bomb", "skill_explosion") with
            {
                optionSkillSTOs = [embers],
            },
        ];
    }

    private static SkillSTO[] Inkwells()
    {
        // Above the figures, or the crowd that it gathers would hide it.
        static SceneObject BlackHole(string skin, float sparkleRate)
        {
            // Field brings the FieldDamage but no collider. The circle of radius 1 added here
            // matches the field's own radius.
            var hole = Field(skin, SortingLayer.Effects).With(new CircleCollider(1) { IsTrigger = true }, new BlackHallGravity());
            // Field sets no layer, unlike Sensor, so it is set here by hand.
            hole.Layer = BattleLayers.PlayerShot;
            return hole.WithChildren(Emit(Sparks(Gold, 0.16f) with { Rate = sparkleRate, Radius = 0.9f, Speed = (0, 0) }).Spinning(200));
        }

        return
        [
            Placer(18, Projectile("Inkwell_Projectile", () => BlackHole("inkwell", 12)), "skill_blackhole") with { isBlackHall = true },
            Placer(18, Projectile("Eclipse_Projectile", () => BlackHole("eclipse", 45)), "skill_blackhole") with { isBlackHall = true },
        ];
    }
}

/*
 * Builds the two records of family 10, in which the shooter fires a charge and the charge brings
 * forth the beam. Templates are nested for this: a beam is made first, a charge captures it as its
 * projectilePrefab, and a record captures the charge. The hit lies with the beam alone, as the
 * charge has no collider and no OnDamage.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Family 10, the lasers.</summary>
internal static class BeamSkills
{
    /// <summary>As long as the beam's rig plays.</summary>
    private const float BeamSeconds = 0.3f;

    public static IEnumerable<SkillSTO> All()
    {
        // The white beam serves both the plain laser and the option of the golden one. With 0
        // sparkles the range in Beam is empty, so it gets no glitter children.
        var white = Beam("Beam", Color.White, sparkles: 0);
        var golden = Beam("GoldenBeam", Color.Hex("#ffa850"), sparkles: 6);
        var aimed = OptionShooter(203103, Charge("Option_Laser_Projectile", white)) with { iswaiteffectskill = true };
        return
        [
            Shooter(10, Charge("Laser_Projectile", white), "skill_laser") with { iswaiteffectskill = true },
            Shooter(10, Charge("DoubleDeathRay_Projectile", golden), "skill_laser") with
            {
                iswaiteffectskill = true,
                isDoubleLaser = true,
                optionSkillSTOs = [aimed],
            },
        ];
    }

    private static Template Charge(string name, Template beam) => Projectile(name, () =>
    {
        // Kept in a local because the same controller must both play on this object and be the
        // _SAC that the spawner refers to.
        var frames =
            new SpriteAnimationController { nextSprite = Sprites.Frames("Skills/beam/charge"), fps = 24, oneShot = true, destroy = true };
        return new("",
            new SpriteRenderer { Order = 1 },
            frames,
            new CreateProjectileForLaser { projectilePrefab = beam, _SAC = frames, targetFrame = 3 });
    });

    /// <summary>One unit long and wide, from its origin along +x.</summary>
    private static Template Beam(string name, Color tint, int sparkles) => Projectile(name, () =>
    {
        var light = new RigRenderer("Beam", "light") { SortingLayer = SortingLayer.Effects, Color = tint, Additive = true };
        var glitter = Sparks(Gold, 0.8f) with { Duration = BeamSeconds / 2, Life = (0.15f, 0.25f), Speed = (2, 5) };
        // The offset of 0.5 makes the unit box span x from 0 to 1. Six sparkles sit at 1/8 to 6/8,
        // so at 0.125 to 0.75, inside the beam.
        return new SceneObject("",
            light,
            new PlaySkillEffectRig(light.Rig),
            new BoxCollider(Vector2.One) { IsTrigger = true, Offset = new(0.5f, 0) },
            new OnDamage { recycle = true },
            new PassingEffect(BeamSeconds))
        { Layer = BattleLayers.PlayerShot }
            .WithChildren(Enumerable.Range(1, sparkles).Select(i => Wake(glitter, 40, 1.2f).Shifted(i / (sparkles + 2f), 0)));
    });
}

/*
 * Builds the records of families 13 and 14, which share Thrower and with it the ReturnToPlayer
 * component and the spread. A boomerang is a piercing shot whose flight turns back at a given
 * range. A bramble is made in two stages: an unseen carrier flies out and spawns thorns along its
 * way, and the thorns do the harm.
 */
using static Velkaro.Looks;
using static Velkaro.Parts;

namespace Velkaro;

/// <summary>Families 13 and 14, which are thrown in a fan: boomerangs and thorns.</summary>
internal static class ThrownSkills
{
    /// <summary>The one spread that centres the fan on the aim.</summary>
    private const float Spread = 90;

    public static IEnumerable<SkillSTO> All() => [.. Boomerangs(), .. Brambles()];

    private static SkillSTO Thrower(int family, Template shot, string sound) =>
        Record(family, shot, sound, () => new("", new ReturnToPlayer { projectilePrefab = shot, projectileSpread = Spread }));

    private static SkillSTO[] Boomerangs()
    {
        // Passes no parting effect, so a boomerang ends without a burst. The range is 6 for the
        // oak and 7.5 for the antler.
        static SceneObject Returning(float range) =>
            Shot(new() { recycle = true }, flight: new() { returnProjectile = true, returnRange = range });

        // The blades and the picture spin at the same -900, so the streaks keep their place on the
        // wood. Change both together.
        var oak = Projectile("Boomerang_Projectile", () => Returning(6).WithChildren(
            Light("shots/moonblades", Gold.Fade(0.4f), 1).Spinning(-900), Ribbon(Amber.Fade(0.5f), 0.6f, 0.18f),
            Picture("shots/boomerang").Spinning(-900)));
        var antler = Projectile("Antler_Projectile", () => Returning(7.5f).WithChildren(
            Glow(Amber.Fade(0.5f), 1.9f), Light("shots/moonblades", Amber.Fade(0.5f), 1.1f).Spinning(-720), Ribbon(Amber, 0.7f, 0.28f),
            Wake(Sparks(Gold, 0.5f), 18, 0.7f), Wake(Bits("leaf", 0.45f), 7, 0.6f), Picture("shots/antler").Spinning(-720)));
        return [Thrower(13, oak, "skill_boomerang"), Thrower(13, antler, "skill_boomerang")];
    }

    private static SkillSTO[] Brambles()
    {
        // Has no Body and no MoveProjectile, so a thorn stays where the carrier put it.
        static SceneObject Thorn(string art)
        {
            // In a local because ThornsAnimation must change the frames of the very renderer that
            // the thorn is drawn with.
            var picture = new SpriteRenderer { SortingLayer = SortingLayer.Figures };
            return Sensor(ShotRadius, picture, new OnDamage { recycle = true },
                new ThornsAnimation(picture, Sprites.Frames("Skills/thorns/" + art)) { fps = 16 });
        }

        // The name goes to the carrier, which the record is named after; the thorn's own template
        // name does not reach the record.
        static SkillSTO Path(string name, Template thorn) => Thrower(14, Projectile(name, () =>
            new("", new Body(), new MoveProjectile(), new CreateProjectileDuration { projectilePrefab = thorn })), "skill_thorn") with
        { isthornsSkill = true };

        var rose = Projectile("RoseThorn", () => Thorn("rose").WithChildren(
            Glow(Crimson.Fade(0.3f), 1.5f),
            Emit(Bits("petal", 0.26f) with { Burst = 4, Angle = (20, 160), Speed = (1.2f, 2.2f), Gravity = new(0, -3) })));
        return [Path("Bramble_Projectile", Projectile("Thorn", () => Thorn("bramble"))), Path("Rose_Projectile", rose)];
    }
}

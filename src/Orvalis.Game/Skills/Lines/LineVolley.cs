/*
 * Fire sends a volley along one of two paths, and does nothing without a player body. A chain runs
 * from the player through the monsters one after another, while spokes all start at the player.
 * For spokes the field's target position decides: nearest strikes monsters, random draws harmless
 * lines to points, and any other kind fires nothing.
 */
using Velkaro.Target;

namespace Velkaro;

/// <summary>Chooses the ends of the lines of one volley.</summary>
internal static class LineVolley
{
    // A strike can kill, which takes its monster out of the nearest list; so the targets are all taken first.
    private static readonly List<EnemyObj> s_targets = [];

    public static void Fire(FieldSite site, bool isChain)
    {
        if (Caster.Body is not { } player)
        {
            return;
        }

        if (isChain)
        {
            Chain(site, player);
        }
        else
        {
            Spokes(site, player);
        }
    }

    /// <summary>The whole chain shares one roll.</summary>
    private static void Chain(FieldSite site, Transform start)
    {
        var skill = site.Owner.Skill;
        var damage = skill.GetDamageCalculate(out var critical);
        foreach (var link in EnemyManager.Instance.FindEnemyChainList(site.Owner.ProjectileCount))
        {
            Spawn(site, start).SetUpLine(skill, start, link, damage, critical);
            // The next line starts at the monster just reached: links A and B give player to A,
            // then A to B.
            start = link.Transform;
        }
    }

    private static void Spokes(FieldSite site, Transform player)
    {
        var skill = site.Owner.Skill;
        var living = EnemyManager.Instance.GetCloserEnemies();
        // Caps random lines too: 3 monsters and 5 projectiles give 3 lines, and no monsters give
        // none.
        var count = Math.Min(living.Count, site.Owner.ProjectileCount);
        switch (site.targetPosition)
        {
            case NearestTarget:
                s_targets.Clear();
                for (var index = 0; index < count; index++)
                {
                    s_targets.Add(living[index]);
                }

                foreach (var target in s_targets)
                {
                    // Rolls damage afresh for each target, so one line can be critical and the
                    // next not.
                    Spawn(site, player).SetUpLine(skill, player, target, skill.GetDamageCalculate(out var critical), critical);
                }

                s_targets.Clear();
                break;
            case RandomTarget randomPos:
                for (var index = 0; index < count; index++)
                {
                    Spawn(site, player).SetUpLineForRandom(skill, player, randomPos.GetVector3());
                }

                break;
        }
    }

    private static LineController Spawn(FieldSite site, Transform start) => InGameManager.Instance
        .SpawnProjectile(site.Owner.projectilePrefab, site.projectileParentTr, start.Position, 0).Require<LineController>();
}

using Velkaro.Target;

namespace Velkaro;

/// <summary>Chooses the ends of the lines of one volley.</summary>
internal static class LineVolley
{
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
            start = link.Transform;
        }
    }

    private static void Spokes(FieldSite site, Transform player)
    {
        var skill = site.Owner.Skill;
        var count = Math.Min(EnemyManager.Instance.GetCloserEnemies().Count, site.Owner.ProjectileCount);
        for (var index = 0; index < count; index++)
        {
            switch (site.targetPosition)
            {
                case NearestTarget nearest:
                    nearest.SetIndex(index);
                    Spawn(site, player).SetUpLine(skill, player, nearest.GetEnemy()!, skill.GetDamageCalculate(out var critical), critical);
                    break;
                case RandomTarget randomPos:
                    Spawn(site, player).SetUpLineForRandom(skill, player, randomPos.GetVector3());
                    break;
            }
        }
    }

    private static LineController Spawn(FieldSite site, Transform start) => InGameManager.Instance
        .SpawnProjectile(site.Owner.projectilePrefab, site.projectileParentTr, start.Position, 0).Require<LineController>();
}

namespace Velkaro;

/// <summary>What monsters throw, and the warning of a charge. Shots are drawn above everything else.</summary>
internal static class MonsterAttackTemplates
{
    private const string Art = "Effects/hostile/";

    /// <summary>A little less than a shot looks, so that a near miss is a miss.</summary>
    private const float ShotRadius = 0.2f;

    private static readonly string[] Shots = ["Enemy_Arrow", "Enemy_Spore", "Enemy_Orb", "Enemy_Shard", "Enemy_Skull"];

    [TemplateSet]
    private static IEnumerable<Template> AllShots() => Shots.Select(name => new Template($"ZT/EnemyProjectile/{name}", () =>
        new(name,
            new Body(),
            new CircleCollider(ShotRadius) { IsTrigger = true },
            new MoveProjectile(),
            new OnDamageEnemy(),
            new SpriteRenderer(Art + name) { SortingLayer = SortingLayer.Overlay })
        { Layer = BattleLayers.EnemyShot }));

    [Template("ZT/EnemySkillEffect/LineRenderer")]
    private static SceneObject Warning()
    {
        static SceneObject Mark(string name) => new(name, new SpriteRenderer(Art + name) { SortingLayer = SortingLayer.Effects });

        var (target, disc) = (Mark("target"), Mark("disc"));
        var lane = new LineRenderer(Sprites.Get(Art + "lane")) { Width = 0.8f, RepeatLength = 0.8f };
        var warning = new ChargeWarning(lane, target.Transform, disc.Transform);
        return new SceneObject("", lane, warning).WithChildren(target.WithChildren(disc));
    }
}

using Velkaro.Obj.ActBuff;

namespace Velkaro;

/// <summary>The monsters' bodies. Each is named after its rig, and its row chooses the skin.</summary>
internal static class MonsterTemplates
{
    /// <summary>Heavier than the player, whom a boss shoves aside, as the player does the crowd.</summary>
    private const float BossMass = 200;

    /// <summary>The share of its height at which a monster's origin and collider lie, so that shots strike the body, not the feet.</summary>
    private const float Waist = 0.35f;

    /// <summary>The height of a row of damage numbers, in world units, and the share of the body's radius between their columns.</summary>
    private const float DamageRow = 0.4f, DamageColumnPerRadius = 0.9f;

    private static readonly Vector2 BarSize = new(0.7f, 0.09f);
    private static readonly Vector2 BarRim = new(0.07f);

    private static readonly Template DeathSparks = new("ZT/Monsters/DeathSparks", () => new("",
        new ParticleEmitter(new(Sprites.Get("Figures/common/spark"))
        {
            Burst = 4,
            Life = (0.25f, 0.4f),
            Speed = (3, 5),
            Drag = 5,
            Size = (0.45f, 0.1f),
            Color = (Color.White, Color.Hex("#9fd8ff80")),
        })
        { ReleasesWhenDone = true }));

    [TemplateSet]
    private static IEnumerable<Template> All() =>
    [
        Monster("Normal", "Walker", radius: 0.42f, height: 1.3f),
        Monster("Normal", "Crawler", radius: 0.42f, height: 0.8f),
        Monster("Normal", "Blob", radius: 0.45f, height: 1),
        Monster("Normal", "Brute", radius: 0.68f, height: 2, mass: 4),
        Monster("Normal", "Floater", radius: 0.42f, height: 1.4f),
        Monster("Air", "Flyer", radius: 0.3f, height: 1.3f),
        Monster("Boss", "BossGiant", radius: 1, height: 3.5f, BossMass),
        Monster("Boss", "BossRobed", radius: 1, height: 3.8f, BossMass),
        Monster("Boss", "BossBeast", radius: 1.2f, height: 3, BossMass),
        Monster("Boss", "Frog", radius: 0.45f, height: 1.2f, mass: 2),
        Monster("Boss", "Reaper", radius: 0.7f, height: 3, BossMass),
    ];

    private static Template Monster(string folder, string model, float radius, float height, float mass = 1) =>
        new($"ZT/Monsters/{folder}/{model}", () =>
        {
            var figure = new RigRenderer(model) { Order = folder == "Air" ? 1 : 0 };
            var top = height * (1 - Waist);
            var (bar, fill) = HealthBar(top + 0.15f);
            var monster = new SceneObject(
                model,
                new Body { Mass = mass },
                new CircleCollider(radius),
                new EnemyHealth { rig = figure.Rig, healthBar = bar, fillObj = fill, CCColor = Color.Hex("#6cb8ff") },
                new EnemyBuffController(),
                new DropItemController(),
                new MosterSkillSlotObj(),
                new EnemyObj
                {
                    rig = figure.Rig,
                    dieAnimation = "die",
                    dieEffect = DeathSparks,
                    damagePopupOffset = new(0, top),
                    damagePopupSpread = new(radius * DamageColumnPerRadius, DamageRow),
                })
            {
                Tag = BattleTags.Enemy,
                Layer = BattleLayers.Enemy,
            };
            if (folder == "Boss")
            {
                monster.Add<BossWallStop>();
            }

            var feet = new SceneObject("Figure", figure, new RiseFromGround()) { Transform = { LocalPosition = new(0, -height * Waist) } };
            return monster.WithChildren(feet, bar);
        });

    private static (SceneObject Bar, Transform Fill) HealthBar(float above)
    {
        static SpriteRenderer Strip(Vector2 size, string color, int order) =>
            new(Sprites.White) { Stretch = size, Color = Color.Hex(color), Order = order };

        // The fill hangs on the bar's left end, so that scaling empties it from the right.
        var toMiddle = new Vector2(BarSize.X / 2, 0);
        var fill = new SceneObject("Fill") { Transform = { LocalPosition = -toMiddle } }
            .WithChildren(new SceneObject("Strip", Strip(BarSize, "#f2594b", 101)) { Transform = { LocalPosition = toMiddle } });
        var bar = new SceneObject("HealthBar", Strip(BarSize + BarRim, "#2a1633", 100))
        {
            Active = false,
            Transform = { LocalPosition = new(0, above) },
        };
        return (bar.WithChildren(fill), fill.Transform);
    }
}

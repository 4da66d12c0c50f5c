namespace Orvalis.DevTools;

/// <summary>Chooses the bot's course from a ring of directions, weighing the danger ahead against the loot that way.</summary>
internal sealed class BotSteering
{
    private const int Directions = 16;
    private const float Sight = 7;
    private const float MapHalfSize = 32, WallMargin = 6;

    // Danger reaches this far from each kind of threat, and weighs this much at its centre.
    private const float MonsterReach = 2.3f, MonsterWeight = 12;
    private const float BossReach = 4, BossWeight = 40;
    private const float ShotReach = 1.3f, ShotWeight = 25, ShotSpeed = 4.5f;
    private const float ChargeReach = 2.8f, ChargeWeight = 50;

    /// <summary>Weighs against turning, so that it does not dither between two courses.</summary>
    private const float Steadiness = 0.15f;

    private static readonly float[] SecondsAhead = [0.15f, 0.4f, 0.8f];
    private static readonly Vector2[] Courses =
        [Vector2.Zero, .. Enumerable.Range(0, Directions).Select(i => Maths.Direction(360f * i / Directions))];

    private readonly List<Threat> _threats = [];
    private readonly Collider?[] _shots = new Collider?[128];
    private Vector2 _course;

    public Vector2 Choose(PlayerManager player)
    {
        var (position, speed) = (player.PlayerTr.Position, player.TotalStatValue.Speed);
        SpotThreats(position);
        var lure = Lure(player) + _course * Steadiness;
        return _course = Courses.MinBy(course =>
            SecondsAhead.Sum(ahead => Danger(position + course * speed * ahead, ahead)) - Vector2.Dot(course, lure));
    }

    /// <summary>The pull of what is most worth its way: a drop, or a boss that has strayed.</summary>
    private static Vector2 Lure(PlayerManager player)
    {
        const float Nearness = 4, BossWorth = 3, FightingDistance = 5;
        var (position, health) = (player.PlayerTr.Position, player.GetHP() / player.TotalStatValue.HP);
        var drops = InGameManager.Instance.GetDropList()
            .Select(drop => (Way: drop.Transform.Position - position, Worth: WorthOf(drop.itemtype, health)));
        var bosses = EnemyManager.Instance.GetEnemies().Where(monster => monster is { bossMonster: true, IsDie: false })
            .Select(boss => (Way: boss.Transform.Position - position, Worth: BossWorth))
            .Where(boss => boss.Way.Length() > FightingDistance);
        return drops.Concat(bosses).Select(goal => goal.Way.Normalized * (goal.Worth * Nearness / (Nearness + goal.Way.Length())))
            .DefaultIfEmpty().MaxBy(pull => pull.LengthSquared());
    }

    private static float WorthOf(ItemType drop, float healthShare) => drop switch
    {
        ItemType.Exp => 1.5f,
        ItemType.Gold => 2,
        ItemType.HealthUp => 20 * MathF.Max(0, 0.8f - healthShare),
        >= ItemType.Merchant => 10,
        _ => 4,
    };

    private void SpotThreats(Vector2 position)
    {
        _threats.Clear();
        foreach (var monster in EnemyManager.Instance.GetEnemies())
        {
            var at = monster.Transform.Position;
            if (monster.isFastMoveDir && monster.SceneObject.GetInChildren<LineRenderer>() is { } charge)
            {
                _threats.Add(new(charge.To, Vector2.Zero, ChargeReach, ChargeWeight));
            }

            if (monster is { IsDie: false, data: { ATK: > 0 } row } && Vector2.Distance(at, position) < Sight)
            {
                var velocity = (position - at).Normalized * row.Speed;
                var isLarge = (EnemyManager.MonsterType)row.Type is EnemyManager.MonsterType.Boss or EnemyManager.MonsterType.Reaper;
                _threats.Add(isLarge ? new(at, velocity, BossReach, BossWeight) : new(at, velocity, MonsterReach, MonsterWeight));
            }
        }

        foreach (var shot in _shots.AsSpan(0, Physics.OverlapCircle(position, Sight, _shots, 1 << BattleLayers.EnemyShot)))
        {
            _threats.Add(new(shot!.Transform.Position, shot.Transform.Up * ShotSpeed, ShotReach, ShotWeight));
        }
    }

    private float Danger(Vector2 spot, float ahead)
    {
        var nearWall = Vector2.Max(Vector2.Abs(spot) - new Vector2(MapHalfSize - WallMargin), Vector2.Zero);
        var danger = nearWall.LengthSquared() / WallMargin;
        foreach (var (position, velocity, reach, weight) in _threats)
        {
            var closeness = MathF.Max(0, 1 - Vector2.Distance(position + velocity * ahead, spot) / reach);
            danger += weight * closeness * closeness;
        }

        return danger;
    }

    private readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Reach, float Weight);
}

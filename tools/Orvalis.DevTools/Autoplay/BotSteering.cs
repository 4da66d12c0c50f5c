using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>
/// Chooses the bot's course from a ring of directions, weighing the danger ahead against the loot that way. It plays to its
/// learned skills as a player would: it turns to a monster on screen now and then when a skill fires where the stick points,
/// and walks up to monsters to let them into an aura around the hero while its health allows.
/// </summary>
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

    /// <summary>
    /// The pull, at full health, toward the nearest monster that the stick's shots reach. Every few decisions, while its health
    /// is above the share, it would rather turn right at it, by this many times the pull, unless that way is too dangerous.
    /// </summary>
    private const float AimWeight = 8, GlanceHealth = 0.4f, GlanceWish = 2;
    private const int GlanceEvery = 4;

    /// <summary>
    /// Above the share of health it walks up to monsters, and lets ordinary ones within a share of an aura's radius.
    /// </summary>
    private const float AuraHealth = 0.5f, AuraInside = 0.5f, AuraPull = 8;

    /// <summary>Weighs against turning, so that it does not dither between two courses.</summary>
    private const float Steadiness = 0.15f;

    private static readonly float[] SecondsAhead = [0.15f, 0.4f, 0.8f];
    private static readonly Vector2[] Courses =
        [Vector2.Zero, .. Enumerable.Range(0, Directions).Select(i => Maths.Direction(360f * i / Directions))];

    private readonly List<Threat> _threats = [];
    private readonly Collider?[] _shots = new Collider?[128];
    private Vector2 _course;

    /// <summary>Where the stick last pointed, which is where its shots still fly while the hero stands.</summary>
    private Vector2 _facing;

    private int _decisions;

    public Vector2 Choose(PlayerManager player)
    {
        var (position, speed) = (player.PlayerTr.Position, player.TotalStatValue.Speed);
        var health = player.GetHP() / player.TotalStatValue.HP;
        var (aimedReach, auraRadius) = HabitsOf(SkillDataManager.Instance.getLearedSkillTraitPoolList);
        var holdsAura = auraRadius > 0 && health > AuraHealth;
        SpotThreats(position, holdsAura ? MathF.Min(MonsterReach, auraRadius * AuraInside) : MonsterReach);
        var aim = aimedReach > 0 ? WayToNearestOnScreen(position, aimedReach, bosses: true) * (AimWeight * health) : Vector2.Zero;
        var lure = Lure(player) + _course * Steadiness
            + (holdsAura ? WayToNearestOnScreen(position, float.PositiveInfinity, bosses: false) * AuraPull : Vector2.Zero);
        var glances = ++_decisions % GlanceEvery == 0 && aim != Vector2.Zero && health > GlanceHealth;
        var glance = glances ? aim.Normalized : Vector2.Zero;
        _course = Courses.Append(glance).MinBy(course =>
            SecondsAhead.Sum(ahead => Danger(position + course * speed * ahead, ahead)) - Vector2.Dot(course, lure)
            - Vector2.Dot(course == Vector2.Zero ? _facing : course, aim)
            - (glances && course == glance ? aim.Length() * GlanceWish : 0));
        _facing = _course == Vector2.Zero ? _facing : _course;
        return _course;
    }

    /// <summary>How far the farthest shot aimed by the stick flies, and the widest aura's radius (0 if none).</summary>
    internal static (float AimedReach, float AuraRadius) HabitsOf(IEnumerable<SkillTraitPoolListData> learned)
    {
        var (aimedReach, auraRadius) = (0f, 0f);
        foreach (var skill in learned.Select(row => row.SkillData).OfType<SkillData>())
        {
            switch (skill.ProjectileData?.spawnType)
            {
                case ProjectileSpawnType.JoystickDirection or ProjectileSpawnType.JoystickNearestDirection:
                    aimedReach = MathF.Max(aimedReach, skill.Speed * skill.LifeTime);
                    break;
                case ProjectileSpawnType.PlayerTransformChildPosition:
                    auraRadius = MathF.Max(auraRadius, skill.Size);
                    break;
            }
        }

        return (aimedReach, auraRadius);
    }

    /// <summary>The unit way to the nearest living monster on screen within the reach, or zero if there is none.</summary>
    private static Vector2 WayToNearestOnScreen(Vector2 position, float reach, bool bosses)
    {
        var (way, least) = (Vector2.Zero, reach);
        foreach (var monster in EnemyManager.Instance.GetEnemies())
        {
            var at = monster.Transform.Position;
            if (!monster.IsDie && (bosses || !IsLarge(monster.data)) && Vector2.Distance(at, position) is var distance
                && distance < least && Camera.Main?.View.Contains(at) != false)
            {
                (way, least) = ((at - position).Normalized, distance);
            }
        }

        return way;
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

    private void SpotThreats(Vector2 position, float monsterReach)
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
                _threats.Add(IsLarge(row) ? new(at, velocity, BossReach, BossWeight)
                    : new(at, velocity, monsterReach, MonsterWeight));
            }
        }

        foreach (var shot in _shots.AsSpan(0, Physics.OverlapCircle(position, Sight, _shots, 1 << BattleLayers.EnemyShot)))
        {
            _threats.Add(new(shot!.Transform.Position, shot.Transform.Up * ShotSpeed, ShotReach, ShotWeight));
        }
    }

    private static bool IsLarge(MonsterData? row) =>
        (EnemyManager.MonsterType?)row?.Type is EnemyManager.MonsterType.Boss or EnemyManager.MonsterType.Reaper;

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

using Velkaro.Direction;
using Velkaro.Target;

namespace Velkaro.Data;

/// <summary>A kind of projectile and the way it is aimed.</summary>
public sealed class ProjectileData(JSONObject row) : BaseVKData(row), IProjectile
{
    public ProjectileSpawnType spawnType { get; private set; }
    public ProjectileValue projectile { get; private set; }

    public string Icon => projectile.Icon;

    public bool IsAutoTarget => projectile.IsAutoTarget;

    /// <summary>A new way of aiming shots; null when this kind is not aimed by direction.</summary>
    public BaseDirectionProjectile? getProjectileType() => spawnType switch
    {
        ProjectileSpawnType.JoystickDirection => new JoystickDirection(),
        ProjectileSpawnType.RandomDirection => new RandomDirection(),
        ProjectileSpawnType.NearestDirection => new NearestDirection(),
        ProjectileSpawnType.JoystickNearestDirection => new JoystickNearestDirection(),
        ProjectileSpawnType.HorizontalDirection => new HorizontalDirection(),
        ProjectileSpawnType.VerticalDirection => new VerticalDirection(),
        _ => null,
    };

    /// <summary>A new way of placing fields; null when this kind has none. A meteor's point is relative to the player.</summary>
    public BaseTargetField? getFieldProjectileType(float rangeValue, out bool isMeteor)
    {
        isMeteor = spawnType == ProjectileSpawnType.RandomTarget;
        return spawnType switch
        {
            ProjectileSpawnType.RandomTarget => new RandomTarget(rangeValue),
            ProjectileSpawnType.NearestTarget => new NearestTarget(),
            ProjectileSpawnType.PlayerTransformChildPosition => new PlayerTransformChildPosition(),
            ProjectileSpawnType.PlayerPosition => new PlayerPosition(),
            _ => null,
        };
    }

    protected override void SetData(JSONObject row)
    {
        spawnType = (ProjectileSpawnType)row.GetInt("spawnType");
        projectile = new ProjectileValue(row);
    }
}

/// <summary>The kinds of projectile by id.</summary>
public sealed class ProjectilTable : BaseVKTable<ProjectileData>
{
    public override string tableName => "203_projectile";

    protected override ProjectileData jsontoData(JSONObject row) => new(row);
}

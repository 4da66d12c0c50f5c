namespace Velkaro.Data;

/// <summary>A kind of projectile. Its icon also names the skill record that fires it.</summary>
public interface IProjectile
{
    string Icon { get; }
    bool IsAutoTarget { get; }
}

/// <summary>The values of a projectile row.</summary>
public readonly record struct ProjectileValue(bool IsAutoTarget, string Icon) : IProjectile
{
    public ProjectileValue(JSONObject row)
        : this(row.GetInt("isAutoTarget") == 1, row.GetString("icon", ""))
    {
    }
}

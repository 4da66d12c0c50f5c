namespace Velkaro.Data;

/// <summary>A kind of projectile and the way it is aimed.</summary>
public sealed class ProjectileData(JSONObject row) : BaseVKData(row), IProjectile
{
    public ProjectileSpawnType spawnType { get; private set; }
    public ProjectileValue projectile { get; private set; }

    public string Icon => projectile.Icon;

    public bool IsAutoTarget => projectile.IsAutoTarget;

    // CONNECT: add getProjectileType() and getFieldProjectileType(rangeValue, ref ismeteor): a switch on spawnType to the aim classes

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

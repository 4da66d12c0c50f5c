namespace Velkaro;

/// <summary>A skill that strikes at a point, with a field or a line.</summary>
public abstract class BaseFieldSkill : BaseSkillObj
{
    protected BaseFieldSkill() => Site = new(this);

    protected virtual bool IsSpawnProjectile => Site.IsOpen;

    private protected FieldSite Site { get; }

    public override void MakeProjectile()
    {
        if (IsSpawnProjectile)
        {
            SpawnFiled();
            ActSound_1();
        }

        MakeProjectileOption();
    }

    /// <summary>Places the fields or lines of one volley.</summary>
    protected abstract void SpawnFiled();

    protected override void InitProjectileData() => Site.TakeAim();

    protected override void ActSkill()
    {
        if (Site.targetPosition is not null)
        {
            base.ActSkill();
        }
    }

    protected override void OnDestroy() => Site.Clear();
}

/// <summary>An option skill that strikes at a point, with a field or a line.</summary>
public abstract class BaseFieldOptionSkill : BaseSkillOptionObj
{
    protected BaseFieldOptionSkill() => Site = new(this);

    protected virtual bool IsSpawnProjectile => Site.IsOpen;

    private protected FieldSite Site { get; }

    public override void MakeProjectile()
    {
        if (IsSpawnProjectile && Site.targetPosition is not null)
        {
            SpawnFiled();
            ActSound_1();
        }
    }

    /// <summary>Places the fields or lines of one volley.</summary>
    protected abstract void SpawnFiled();

    protected override void InitProjectileData() => Site.TakeAim();

    protected override void OnDestroy() => Site.Clear();
}

namespace Velkaro;

/// <summary>Throws a fan of returning shots or of thorn spawners, with or without a monster to throw them at.</summary>
public sealed class ReturnToPlayer : BaseProjectSkill
{
    /// <summary>The width of the fan in degrees; at 90 it is centred on the aim.</summary>
    public float projectileSpread { get; init; }

    /// <summary>The parent of the shots; the pool for null.</summary>
    public Transform? projectileParentTr { get; init; }

    protected override bool IsSpawnProjectile => true;

    protected override void SpawnProjectile(int rotateOrder) => Launcher.FireReturning(rotateOrder, projectileSpread, projectileParentTr);
}

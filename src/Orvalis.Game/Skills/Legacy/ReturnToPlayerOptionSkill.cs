/*
 * Hands each rotate order to the launcher's returning shot, together with the spread set when the
 * skill was created.
 */
namespace Velkaro;

/// <summary><see cref="ReturnToPlayer"/> as an option skill.</summary>
public sealed class ReturnToPlayerOptionSkill : BaseProjectOptionSkill
{
    public float projectileSpread { get; init; }

    protected override bool IsSpawnProjectile => true;

    protected override void SpawnProjectile(int rotateOrder) => Launcher.FireReturning(rotateOrder, projectileSpread, null);
}

namespace Velkaro;

/// <summary>Releases ghosts once. They are its children, and wander until it goes.</summary>
public sealed class DefaultShootGhostProjectile : BaseProjectSkill
{
    protected override void ActSkill() => MakeProjectile();

    protected override void SpawnProjectile(int rotateOrder)
    {
        for (var i = 0; i < rotateOrder; i++)
        {
            var ghost = projectilePrefab.Instantiate(Caster.Position, Transform.Rotation, Transform);
            ghost.Require<OnDamage>().Load(Skill);
            ghost.Require<MoveGhostProjectile>().InitSetting(m_skillObj);
        }
    }
}

namespace Velkaro;

/// <summary>Leaves a projectile behind at once and then every rate time, for as long as it lasts.</summary>
public sealed class CreateProjectileDuration : BaseProjectilObj
{
    private const float ThornRotation = 1;

    public override void MakeProjectile() => StartRoutine(Shoot());

    private IEnumerator<Wait?> Shoot()
    {
        while (!InGameManager.IsGameOver)
        {
            Release(null, Transform.Position, ThornRotation);
            m_skill.ActSound_1();
            yield return Waits.Get(m_skill.TotalSkillValue.RateTime);
        }
    }
}

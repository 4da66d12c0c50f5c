namespace Velkaro;

/// <summary>Wanders around the player without end, facing the way it goes.</summary>
public sealed class MoveGhostProjectile : Behaviour
{
    private const float FirstRest = 0.5f, LeastRoam = 5, FarthestRoam = 8;

    private SkillObjData? m_Skill;

    /// <summary>From the player to the point that it is heading for.</summary>
    private Vector2 pos;

    private float time;

    public static Vector2 RandomPos() => Rng.Range(LeastRoam, FarthestRoam) * Rng.InsideUnitCircle;

    public void InitSetting(SkillObjData skill) => (m_Skill, pos, time) = (skill, Vector2.Zero, FirstRest);

    protected override void OnStep()
    {
        if (m_Skill?.TotalSkillValue is not { } value)
        {
            return;
        }

        var way = Caster.Position + pos - Transform.Position;
        Transform.Position += Maths.MoveTowards(Vector2.Zero, way, value.Speed * Time.Step);
        if (way.Normalized.X != 0)
        {
            Transform.LocalScale = Transform.LocalScale with { X = MathF.CopySign(Transform.LocalScale.X, way.X) };
        }

        time -= Time.Step;
        if (time < 0)
        {
            (time, pos) = (value.RateTime, RandomPos());
        }
    }
}

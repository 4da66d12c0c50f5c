namespace Velkaro.Obj.ActBuff;

/// <summary>A knock-back. They do not stack: a further hit replaces the distance and starts the time again.</summary>
public sealed class KnockBackBuff() : BaseActBuff(ActBuffType.KNOCK)
{
    private const float Seconds = 0.3f;

    private float _knockValue, _buffTime;

    protected override float ActiveValue => _knockValue;

    protected override bool TryAdd(in SkillValue skill)
    {
        if (skill.KnockbackValue > 0)
        {
            _knockValue = skill.KnockbackValue;
            _buffTime = Seconds;
        }

        return skill.KnockbackValue > 0;
    }

    protected override bool CountDown(float deltaTime) => (_buffTime -= deltaTime) >= 0;
}

namespace Velkaro.Obj.ActBuff;

/// <summary>An effect that holds a monster still until the longest of its hits has run out.</summary>
public abstract class HoldingBuff(ActBuffType type) : BaseActBuff(type)
{
    private float _buffTime;

    protected override float ActiveValue => 0;

    public override void Clear()
    {
        base.Clear();
        _buffTime = 0;
    }

    protected override bool CountDown(float deltaTime) => (_buffTime -= deltaTime) > 0;

    protected bool HoldFor(float seconds)
    {
        _buffTime = MathF.Max(_buffTime, seconds);
        return true;
    }
}

/// <summary>A stun: the monster stands, but its animation goes on.</summary>
public sealed class SturnBuff() : HoldingBuff(ActBuffType.STURN)
{
    protected override bool TryAdd(in SkillValue skill) => skill.SturnTime > 0 && HoldFor(skill.SturnTime);
}

/// <summary>A freeze, which each hit causes by chance.</summary>
public sealed class FreezeBuff() : HoldingBuff(ActBuffType.FREEZE)
{
    private const int Certain = 10000;

    protected override bool TryAdd(in SkillValue skill) =>
        skill.FreezeRate > 0 && (skill.FreezeRate == Certain || Rng.Range(0, Certain) < skill.FreezeRate) && HoldFor(skill.FreezeTime);
}

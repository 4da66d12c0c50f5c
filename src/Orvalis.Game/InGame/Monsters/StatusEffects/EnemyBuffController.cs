namespace Velkaro.Obj.ActBuff;

/// <summary>The status effects on one monster. It sleeps while none is active.</summary>
public sealed partial class EnemyBuffController : Behaviour
{
    private readonly BaseActBuff[] _buffSlots = [new SlowBuff(), new SturnBuff(), new KnockBackBuff(), new FreezeBuff()];

    /// <summary>Told when an effect starts or is renewed (true) and when it ends (false).</summary>
    public Action<ActBuffType, bool>? onBuffEffect { get; set; }

    /// <summary>Forgets every effect and the callback, without reporting an end.</summary>
    public void InitSeting()
    {
        foreach (var buff in _buffSlots)
        {
            buff.Clear();
        }

        onBuffEffect = null;
        Enabled = false;
    }

    /// <summary>Applies the status parts of a hit.</summary>
    public void SetBuff(in SkillValue skill)
    {
        Put(ActBuffType.KNOCK, skill);
        Put(ActBuffType.FREEZE, skill);
        if (!IsFreeze())
        {
            Put(ActBuffType.STURN, skill);
        }

        Put(ActBuffType.SLOW, skill);
    }

    public bool IsKnockBack() => IsOn(ActBuffType.KNOCK);

    public bool IsSturn() => IsOn(ActBuffType.STURN);

    public bool IsFreeze() => IsOn(ActBuffType.FREEZE);

    /// <summary>The share of its speed that the monster keeps.</summary>
    public float getSpeed() => Enabled ? Slot(ActBuffType.SLOW).GetValue() : 1;

    /// <summary>The distance of the running knock-back.</summary>
    public float getKnockBack() => Slot(ActBuffType.KNOCK).GetValue();

    protected override void OnStep()
    {
        var anyActive = false;
        foreach (var buff in _buffSlots)
        {
            buff.UpdateTime(Time.Step);
            anyActive |= buff.IsBuff();
        }

        Enabled = anyActive;
    }

    private BaseActBuff Slot(ActBuffType type) => _buffSlots[(int)type];

    private bool IsOn(ActBuffType type) => Enabled && Slot(type).IsBuff();

    private void Put(ActBuffType type, in SkillValue skill)
    {
        Slot(type).SetBuff(skill, onBuffEffect);
        Enabled |= Slot(type).IsBuff();
    }
}

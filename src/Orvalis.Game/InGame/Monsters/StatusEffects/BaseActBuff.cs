namespace Velkaro.Obj.ActBuff;

/// <summary>What all status effects share: being on or off, and saying so.</summary>
public abstract class BaseActBuff(ActBuffType type) : IActBuff
{
    private Action<ActBuffType, bool>? _buffControllEvent;
    private bool _isBuff;

    public ActBuffType ActBuffType => type;

    public void SetBuff(in SkillValue skill, Action<ActBuffType, bool>? onBuff)
    {
        _buffControllEvent = onBuff;
        OverWriteBuff(skill);
    }

    public void OverWriteBuff(in SkillValue skill)
    {
        if (TryAdd(skill))
        {
            Switch(true);
        }
    }

    public float GetValue() => _isBuff ? ActiveValue : 1;

    public bool IsBuff() => _isBuff;

    public void UpdateTime(float deltaTime)
    {
        if (_isBuff && !CountDown(deltaTime))
        {
            Switch(false);
        }
    }

    /// <summary>Ends the effect without a word, so that a pooled monster can keep the object for its next life.</summary>
    public virtual void Clear() => _isBuff = false;

    protected abstract float ActiveValue { get; }

    /// <summary>Takes in a hit; false when the hit does not cause this effect.</summary>
    protected abstract bool TryAdd(in SkillValue skill);

    /// <summary>Lets time pass; false once the effect has run out.</summary>
    protected abstract bool CountDown(float deltaTime);

    private void Switch(bool on)
    {
        _isBuff = on;
        _buffControllEvent?.Invoke(type, on);
    }
}

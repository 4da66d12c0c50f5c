namespace Velkaro.Obj.ActBuff;

/// <summary>The status effects; each value is also the effect's slot in <see cref="EnemyBuffController"/>.</summary>
public enum ActBuffType
{
    SLOW,
    STURN,
    KNOCK,
    FREEZE,
}

/// <summary>One kind of status effect on one monster.</summary>
public interface IActBuff
{
    ActBuffType ActBuffType { get; }

    /// <summary>Applies a hit, and remembers whom to tell when the effect starts (true) or ends (false).</summary>
    void SetBuff(in SkillValue skill, Action<ActBuffType, bool>? onBuff);

    /// <summary>Applies a further hit.</summary>
    void OverWriteBuff(in SkillValue skill);

    /// <summary>The speed factor, or for a knock-back the distance; 1 while the effect is not active.</summary>
    float GetValue();

    bool IsBuff();

    void UpdateTime(float deltaTime);
}

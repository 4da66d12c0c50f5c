using System.Runtime.CompilerServices;
using static Velkaro.SkillValueType;

namespace Velkaro.Data.Value;

/// <summary>The 24 numbers of one skill. It is copied on every hand-over, so no caller can change its owner's.</summary>
public struct SkillValue : ISkillValue
{
    private const int Count = (int)range;

    // A double holds every int and every float exactly; the indexer cuts each number to its own kind.
    private Numbers _numbers;

    public SkillValue(SkillValue other) => this = other;

    /// <summary>Takes the numbers in the order of <see cref="SkillValueType"/>.</summary>
    public SkillValue(params ReadOnlySpan<double> numbers)
    {
        for (int i = 0; i < numbers.Length; i++)
        {
            this[skillGroup + i] = numbers[i];
        }
    }

    public readonly int SkillGroup => (int)this[skillGroup];
    public readonly int OptionSkill_1 => (int)this[optionSkill_1];
    public readonly int OptionSkill_2 => (int)this[optionSkill_2];
    public readonly int OptionSkill_3 => (int)this[optionSkill_3];
    public readonly int ProjectileId => (int)this[projectileId];
    public readonly float Size => (float)this[size];
    public readonly int Amount => (int)this[amount];
    public readonly float Collision => (float)this[collision];
    public readonly float CoolTime => (float)this[coolTime];
    public readonly int DamageAtk => (int)this[damageAtk];
    public readonly int DamageHp => (int)this[damageHp];
    public readonly int CoreDamage => (int)this[coreDamage];
    public readonly int Critical => (int)this[critical];
    public readonly int CriticalDamge => (int)this[criticalDamge];
    public readonly float KnockbackValue => (float)this[knockbackDistance];
    public readonly float SturnTime => (float)this[sturnTime];
    public readonly int FreezeRate => (int)this[freezeRate];
    public readonly float FreezeTime => (float)this[freezeTime];
    public readonly int SlowValue => (int)this[slowValue];
    public readonly float SlowTime => (float)this[slowTime];
    public readonly float Speed => (float)this[speed];
    public readonly float LifeTime => (float)this[lifeTime];
    public readonly float RateTime => (float)this[rateTime];
    public readonly float Range => (float)this[range];

    /// <summary>One number by its type. A whole number is truncated when set.</summary>
    public double this[SkillValueType type]
    {
        readonly get => _numbers[type - skillGroup];
        set => _numbers[type - skillGroup] = IsFloatValue(type) ? (double)(float)value : (int)value;
    }

    public static SkillValue operator +(SkillValue value) => value;

    public static SkillValue operator +(SkillValue a, SkillValue b) => Combine(a, b, static (x, y) => x + y);

    public static SkillValue operator *(SkillValue a, SkillValue b) => Combine(a, b, static (x, y) => x * y);

    public static SkillValue operator -(SkillValue a, SkillValue b) => a + -b;

    /// <summary>Negates the numbers from the damage on; ids, shape and cool time stay.</summary>
    public static SkillValue operator -(SkillValue value)
    {
        for (SkillValueType type = damageAtk; type <= range; type++)
        {
            value[type] = -value[type];
        }

        return value;
    }

    public static bool IsFloatValue(SkillValueType type) =>
        type is size or collision or coolTime or knockbackDistance or sturnTime or freezeTime or (>= slowTime and <= range);

    public static int CheckId(int a_id, int b_id) => a_id > 0 ? a_id : b_id;

    public static T CheckValue<T>(T value) where T : INumber<T> => T.Max(value, T.Zero);

    public static string CheckValue(string? value, string value2) => string.IsNullOrEmpty(value) ? value2 : value;

    /// <summary>Reads the columns of a skill row; an empty or missing cell leaves its number alone.</summary>
    public void AddValue(JSONObject data)
    {
        for (SkillValueType type = skillGroup; type <= range; type++)
        {
            if (data.GetString(EnumHelper.FastToString(type)) is { Length: > 0 } text)
            {
                getValue(type, text);
            }
        }
    }

    /// <summary>Stores a text as the number named; a text that is not a number of that kind stores 0.</summary>
    public void getValue(SkillValueType valuetype, string? value)
    {
        if (IsDefined(valuetype))
        {
            this[valuetype] = IsFloatValue(valuetype) ? (double)QXUtil.NumberOrZero<float>(value) : QXUtil.NumberOrZero<int>(value);
        }
    }

    /// <summary>Adds each trait's operand. The result may be negative.</summary>
    public void AddValue(IEnumerable<TraitValue> traits)
    {
        foreach (TraitValue trait in traits)
        {
            if (IsAmountOf(trait, "is not Add type", out SkillValueType type))
            {
                this[type] += IsFloatValue(type) ? trait.Value_float : type == amount ? trait.Value_int : (int)trait.Value_float;
            }
        }
    }

    public void MultipleValue(IEnumerable<TraitValue> traitValues)
    {
        foreach (TraitValue trait in traitValues)
        {
            if (IsAmountOf(trait, "is not multiple type", out SkillValueType type))
            {
                this[type] = (float)this[type] * trait.Value_float;
            }
        }
    }

    /// <summary>Replaces numbers, ids included; of two traits on one number the later wins.</summary>
    public void OverWriteValue(IEnumerable<TraitValue> traitValues)
    {
        foreach (TraitValue trait in traitValues)
        {
            getValue((SkillValueType)trait.ValueType, trait.Value_String);
        }
    }

    private static bool IsDefined(SkillValueType type) => type is >= skillGroup and <= range;

    private static bool IsId(SkillValueType type) => type is >= skillGroup and <= projectileId;

    /// <summary>Whether arithmetic makes sense on the number that the trait names.</summary>
    private static bool IsAmountOf(TraitValue trait, string complaint, out SkillValueType type)
    {
        type = (SkillValueType)trait.ValueType;
        if (IsId(type))
        {
            Log.Error($"{type} {complaint}");
        }

        return IsDefined(type) && !IsId(type);
    }

    private static SkillValue Combine(SkillValue a, SkillValue b, Func<double, double, double> operation)
    {
        for (SkillValueType type = skillGroup; type <= range; type++)
        {
            a[type] = IsId(type) ? CheckId((int)a[type], (int)b[type]) : CheckValue(operation(a[type], b[type]));
        }

        return a;
    }

    [InlineArray(Count)]
    private struct Numbers
    {
        private double _first;
    }
}

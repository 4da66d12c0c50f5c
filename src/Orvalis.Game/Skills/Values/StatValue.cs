using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velkaro.Data.Value;

/// <summary>The 13 stats of a player or a monster. It is copied on every hand-over.</summary>
public struct StatValue : IStat
{
    public const int zero = 0;
    public const string zerostr = "0";

    private const int Count = (int)StatType.StartExp;

    /// <summary>The columns of a base-stat row, in the order of <see cref="StatType"/>.</summary>
    private static readonly string[] Columns =
    [
        "atk", "hp", "speed", "scale", "life", "critical", "criticalDamage",
        "goldPercent", "expPercent", "margnetRange", "startGold", "reRoll", "startExp",
    ];

    // A double holds every int and every float exactly; the indexer cuts each stat to its own kind.
    private Numbers _numbers;

    public StatValue(StatValue other) => this = other;

    public StatValue(
        int atk = zero, int hp = zero, int life = zero, int startGold = zero, int reRoll = zero, int startExp = zero,
        float speed = zero, float scale = zero, float critical = zero, float criticalDamage = zero,
        float goldPercent = zero, float expPercent = zero, float margnetRange = zero)
    {
        ReadOnlySpan<double> stats =
            [atk, hp, speed, scale, life, critical, criticalDamage, goldPercent, expPercent, margnetRange, startGold, reRoll, startExp];
        stats.CopyTo(_numbers);
    }

    /// <summary>Reads a base-stat row; an empty or missing cell is 0.</summary>
    /// <exception cref="FormatException">A cell is not a number of its stat's kind.</exception>
    public StatValue(JSONObject row)
    {
        for (StatType type = StatType.Atk; type < StatType.None; type++)
        {
            string text = SkillValue.CheckValue(row.GetString(Columns[type - StatType.Atk]), zerostr);
            this[type] = IsWhole(type)
                ? int.Parse(text, CultureInfo.InvariantCulture)
                : (double)float.Parse(text, CultureInfo.InvariantCulture);
        }
    }

    public readonly int ATK => (int)this[StatType.Atk];
    public readonly int HP => (int)this[StatType.HP];
    public readonly int Life => (int)this[StatType.Life];
    public readonly int StartGold => (int)this[StatType.StartGold];
    public readonly int ReRoll => (int)this[StatType.ReRoll];
    public readonly int StartExp => (int)this[StatType.StartExp];
    public readonly float Speed => (float)this[StatType.Speed];
    public readonly float Scale => (float)this[StatType.Scale];
    public readonly float Critical => (float)this[StatType.Critical];
    public readonly float CriticalDamage => (float)this[StatType.CriticalDmg];
    public readonly float GoldPercent => (float)this[StatType.GoldPercent];
    public readonly float ExpPercent => (float)this[StatType.ExpPercent];
    public readonly float MargnetRange => (float)this[StatType.MargnetRange];

    /// <summary>One stat by its type. A whole stat is truncated when set; a type that names no stat is always 0.</summary>
    public double this[StatType type]
    {
        readonly get => IsDefined(type) ? _numbers[type - StatType.Atk] : zero;
        set
        {
            if (IsDefined(type))
            {
                _numbers[type - StatType.Atk] = IsWhole(type) ? (int)value : (double)(float)value;
            }
        }
    }

    public static StatValue operator +(StatValue value) => value;

    /// <summary>No sum falls below 0.</summary>
    public static StatValue operator +(StatValue a, StatValue b) => Combine(a, b, static (x, y) => Math.Max(x + y, zero));

    public static StatValue operator -(StatValue value) => Combine(value, value, static (x, _) => -x);

    public static StatValue operator -(StatValue a, StatValue b) => a + -b;

    /// <summary>A factor of 0 stands for no change.</summary>
    public static StatValue operator *(StatValue a, StatValue b) => Combine(a, b, static (x, y) => y == zero ? x : x * y);

    /// <summary>Sets, rather than adds to, the stat; a text that is not a number of its kind sets 0.</summary>
    public void AddValue(int _statint, string? valueStr) => this[(StatType)_statint] =
        IsWhole((StatType)_statint) ? QXUtil.NumberOrZero<int>(valueStr) : (double)QXUtil.NumberOrZero<float>(valueStr);

    public void MultipleValue(int _statint, string? valueStr)
    {
        // Rounded before it is truncated, or 5 % on top of 100 would make 104.
        const int ExactDigits = 6;
        this[(StatType)_statint] = Math.Round(this[(StatType)_statint] * QXUtil.NumberOrZero<double>(valueStr), ExactDigits);
    }

    private static bool IsDefined(StatType type) => type is >= StatType.Atk and < StatType.None;

    private static bool IsWhole(StatType type) => type is StatType.Atk or StatType.HP or StatType.Life or >= StatType.StartGold;

    private static StatValue Combine(StatValue a, StatValue b, Func<double, double, double> operation)
    {
        for (StatType type = StatType.Atk; type < StatType.None; type++)
        {
            a[type] = operation(a[type], b[type]);
        }

        return a;
    }

    [InlineArray(Count)]
    private struct Numbers
    {
        private double _first;
    }
}

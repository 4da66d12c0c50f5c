namespace Velkaro.Data;

/// <summary>One published chance of a box.</summary>
public sealed class ConsumeRate(RandomBoxRate.RateType type, int grade, int rate, string value) : Nullable, IGrade
{
    public RandomBoxRate.RateType type { get; } = type;

    /// <summary>The <see cref="WealthType"/> of a currency, the grade of a relic, 0 for a character.</summary>
    public int Grade { get; } = grade;

    /// <summary>In ten-thousandths.</summary>
    public int rate { get; } = rate;

    /// <summary>The text shown beside the chance.</summary>
    public string value { get; } = value;
}

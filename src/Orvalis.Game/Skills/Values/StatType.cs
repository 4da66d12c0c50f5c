namespace Velkaro;

/// <summary>The stats of a <see cref="StatValue"/>, as traits name them.</summary>
public enum StatType
{
    Atk = 1,
    HP = 2,
    Speed = 3,
    Scale = 4,
    Life = 5,
    Critical = 6,
    CriticalDmg = 7,
    GoldPercent = 8,
    ExpPercent = 9,
    MargnetRange = 10,
    StartGold = 11,
    ReRoll = 12,
    StartExp = 13,
    None = 14,
}

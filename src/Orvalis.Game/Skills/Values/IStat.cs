namespace Velkaro.Data;

/// <summary>The stats of a player or a monster. Critical chance and damage and the two bonuses are in ten-thousandths.</summary>
public interface IStat
{
    int ATK { get; }
    int HP { get; }
    int Life { get; }
    int StartGold { get; }
    int ReRoll { get; }
    int StartExp { get; }
    float Speed { get; }
    float Scale { get; }
    float Critical { get; }
    float CriticalDamage { get; }
    float GoldPercent { get; }
    float ExpPercent { get; }
    float MargnetRange { get; }
}

/// <summary>A row that holds a whole <see cref="StatValue"/>.</summary>
public interface IStatData : IStat
{
    StatValue Value { get; }
}

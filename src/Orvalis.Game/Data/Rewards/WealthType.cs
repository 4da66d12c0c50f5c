namespace Velkaro;

/// <summary>The currencies and tickets. Tables use the numbers; the server and the save use the names.</summary>
public enum WealthType
{
    BLUE_DIA = 1,
    RED_DIA = 2,
    GREEN_DIA = 3,
    SWEEP_TICKET = 4,
    SOUL = 5,
    DUST = 6,
    RANKING_TICKET = 12,
    HEART = 51,
    None = 52,
}

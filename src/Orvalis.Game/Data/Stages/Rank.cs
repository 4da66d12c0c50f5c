namespace Velkaro.QX;

/// <summary>How well a chapter was played.</summary>
public enum Rank
{
    None = -1,
    S = 0,
    A = 1,
    B = 2,
    C = 3,
}

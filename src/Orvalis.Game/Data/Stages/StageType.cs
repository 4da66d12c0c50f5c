namespace Velkaro.Data;

/// <summary>Whether a stage's map has an edge.</summary>
public enum StageType
{
    LimitField = 1,
    UnLimitField = 2,
}

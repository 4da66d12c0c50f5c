namespace Velkaro.Data;

/// <summary>Whether a stage's map has an edge.</summary>
public enum StageType
{
    LimitField = 1,
    UnLimitField = 2,
}

/// <summary>What opens a stage.</summary>
public enum OpenConditionType
{
    None = -1,
    StageId = 1,
    Special_Character_Stage = 2,
}

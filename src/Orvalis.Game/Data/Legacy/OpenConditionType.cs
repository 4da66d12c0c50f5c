namespace Velkaro.Data;

/// <summary>What opens a stage.</summary>
public enum OpenConditionType
{
    None = -1,
    StageId = 1,
    Special_Character_Stage = 2,
}

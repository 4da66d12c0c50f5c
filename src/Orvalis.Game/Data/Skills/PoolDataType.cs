namespace Velkaro.Data;

/// <summary>The kinds of offer. Every number above 20 is an exception trait.</summary>
public enum PoolDataType
{
    BasicSkill = 1,
    AddSkill = 2,
    BasicTrait = 11,
    AddTrait = 12,
    ExceptionTrait = 21,
}

namespace Velkaro.Data;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class StageData
{
    public OpenConditionType OpenType => (OpenConditionType)ConditionType;
}

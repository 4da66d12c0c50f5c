namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial record OptionSkillSTO
{
    public float GetDelayTime() => DelayTime;

    public bool IsBlackHole => isBlackHall;
}

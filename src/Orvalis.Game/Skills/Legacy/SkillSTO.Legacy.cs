namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial record SkillSTO
{
    public bool IsBalckHall => isBlackHall;
}

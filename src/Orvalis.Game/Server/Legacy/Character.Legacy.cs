namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class Character
{
    /// <summary>The id of the offer that the character starts a run with.</summary>
    public int equipSkillId => Data.BaseSkillID;
}

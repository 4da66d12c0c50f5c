namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class SkillDataManager
{
    public OptionSkillSTO? getoptionSkilllSto(OptionSkillData data) => RecordOf(data, optionSkillAllList);
}

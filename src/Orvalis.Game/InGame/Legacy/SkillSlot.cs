namespace Velkaro;

/// <summary>Holds one learned skill, and trades it only for another level of the same.</summary>
public sealed class SkillSlot(SkillObjData? skill = null)
{
    public SkillObjData? skillObjData { get; private set; } = skill;

    /// <summary>Says whether the slot took the skill.</summary>
    public bool SetSkill(SkillObjData skillobj)
    {
        var isSameSkill = skillObjData?.ProjectileId == skillobj.ProjectileId;
        skillObjData = isSameSkill ? skillobj : skillObjData;
        return isSameSkill;
    }
}

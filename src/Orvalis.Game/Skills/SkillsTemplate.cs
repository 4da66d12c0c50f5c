namespace Velkaro;

/// <summary>The battle's learned skills and traits, and the slots that fire them.</summary>
internal static class SkillsTemplate
{
    /// <param name="onPlayer">An unscaled child of the player's body.</param>
    /// <param name="world">The parent of what stays where it was spawned.</param>
    public static SceneObject Build(Transform onPlayer, Transform world) => new SceneObject("Skills",
            new SkillDataManager { skillAllList = SkillRecords.All, optionSkillAllList = SkillRecords.Options },
            new TraitDataManager())
        .WithChildren(Enumerable.Range(0, SkillDataManager.SKILL_SLOT_COUNT)
            .Select(slot => new SceneObject($"Slot{slot}", new SkillSlotObj { skills = onPlayer, worldTr = world })));
}

/*
 * Shows one offer and, when picked, carries it out. SetData stores the row through the base class
 * and dresses the card for it; SkillLevelUp later acts on that same stored row, learning the skill
 * or trait before PlayerManager completes the level-up.
 */
namespace Velkaro;

/// <summary>One card of a level-up. Picking it learns its offer and completes the level-up.</summary>
public sealed class LevelupSlotObj : OfferCard
{
    /// <summary>The card's frame.</summary>
    public Image? pannel { private get; set; }

    public List<SceneObject> awakenedMarks { get; } = [];

    /// <summary>
    /// False for a trait or an undealt card, since a null level never equals 6.
    /// </summary>
    private bool IsAwakening => poolData?.SkillData?.LV == AwakenedLevel;

    public override void SetData(SkillTraitPoolListData row)
    {
        // The base call must come first, because IsAwakening reads the poolData that it sets.
        base.SetData(row);
        Util.SetUISpriteFileName(pannel, IsAwakening ? "popup_frame_purple" : "popup_frame_gray");
        awakenedMarks.ForEach(mark => mark.Active = IsAwakening);
        if (IsAwakening)
        {
            SoundController.Instance.Cat_BoxOpen();
        }
    }

    public void SkillLevelUp()
    {
        // A row with neither skill nor trait is logged and learns nothing, and the level-up stays
        // uncompleted.
        if (poolData is not ({ SkillData: not null } or { TraitData: not null }))
        {
            Log.Error($"poolData id skill, trait is null {poolData?.id}");
            return;
        }

        if (IsAwakening)
        {
            AchievementManager.Instance.saveAchievementData(ClearType.AwakenSkill);
        }

        SoundController.Instance.UI_MainBTN();
        if (poolData.SkillData is not null)
        {
            SkillDataManager.Instance.LearnSkill(poolData);
        }
        else
        {
            TraitDataManager.Instance.LearnTrait(poolData);
        }

        PlayerManager.Instance.LevelUp();
    }
}

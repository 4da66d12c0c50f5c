using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for arming the player.</summary>
public static class SkillSteps
{
    public const int AwakenedLevel = 6;

    /// <summary>The skill families of the loaded tables.</summary>
    public static IEnumerable<int> Families => SkillTable.Rows.Select(skill => skill.SkillGroup).Distinct();

    public static SkillTraitPoolListData OfferOf(int family, int level) =>
        SkillTraitPoolListTable.Rows.First(offer => offer.SkillData is { } skill && (skill.SkillGroup, skill.LV) == (family, level));

    extension(GameDriver game)
    {
        /// <summary>Learns a skill as a level-up would. No time passes.</summary>
        public SkillObjData Learn(int family, int level)
        {
            SkillDataManager.Instance.LearnSkill(OfferOf(family, level));
            return SkillDataManager.Instance.GetLernAllData().First(skill => skill?.ProjectileId == family)!;
        }

        /// <summary>Learns a skill in place of all that the player has.</summary>
        public SkillObjData LearnOnly(int family, int level)
        {
            Array.Clear(SkillDataManager.Instance.GetLernAllData());
            return game.Learn(family, level);
        }

        /// <summary>Takes every skill away, the hero's own too.</summary>
        public void Disarm()
        {
            Array.Clear(SkillDataManager.Instance.GetLernAllData());
            foreach (var slot in SkillDataManager.Instance.SceneObject.GetAllInChildren<SkillSlotObj>())
            {
                slot.basicSkillObj?.SceneObject.Destroy();
            }
        }
    }
}

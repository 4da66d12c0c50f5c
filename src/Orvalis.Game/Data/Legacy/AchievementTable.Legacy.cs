namespace Velkaro.Data;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class AchievementTable
{
    /// <summary>The group's first tier, which tells what the group counts.</summary>
    public static AchievementData? GetClearType(long groupId) => Rows.FirstOrDefault(tier => tier.AchievementGroup == groupId);

    public static AchievementData? GetAchievementGroup(long groupId, long value) =>
        GetProgress([.. Rows.Where(tier => tier.AchievementGroup == groupId)], value);

    /// <summary>The tier that a count is working towards; past the last tier, the first.</summary>
    public static AchievementData? GetProgress(List<AchievementData> list, long value) =>
        list.Find(tier => tier.PrevClearValue - 1 <= value && value < tier.ClearValue) ?? list.FirstOrDefault();
}

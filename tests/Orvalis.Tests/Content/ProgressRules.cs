/*
 * Checks the shipped tables for gaps that would break a player's progress: the grade ladder of
 * each hero and relic, the laboratory steps, the tiers of each achievement group, and end times
 * that come too soon. Check picks the rows and hands the ladders and tiers to CheckLadder and
 * CheckTiers. Row order matters throughout, because positions in the file are compared with the
 * numbers in the cells. A broken rule is added to the fault list and the checks go on.
 */
namespace Orvalis.Tests.ContentCheck;

/// <summary>What the lobby expects of grades, laboratory steps, achievements and events.</summary>
internal static class ProgressRules
{
    private const int Relic = 3;
    private const int Hero = 5;
    private const int TopRelicGrade = 10;
    private const int TopHeroGrade = 20;
    private const long FirstHero = 1010010;
    private const int LaboratoryTrack = 1;
    /// <summary>
    /// Compared as a number with all 14 digits. Row.Int reads through a double, which still holds
    /// whole numbers of this size exactly.
    /// </summary>
    private const long EndOfCentury = 21000101000000;

    private static readonly long[] CountedAchievements = [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 16];

    public static void Check(Shipped content)
    {
        var grades = content["ItemModelAwaken"];
        grades.Require(grades.Where("ItemModelId", FirstHero).Any(row => row.Int("Upgrade") == -1), $"{FirstHero} needs a grade -1");
        // Grades below 0 are left out here, so the first hero's grade -1 does not shift the count
        // from 0.
        foreach (var model in content["Items"].Rows.Where(item => item.Int("MainType") is Hero or Relic))
            CheckLadder(model, [.. grades.Where("ItemModelId", model.Id).Where(row => row.Int("Upgrade") >= 0)]);

        foreach (var (index, step) in content["Step"].Rows.Index())
        {
            step.Require(step.Int("Step") == index, "Step", "steps must count from 0 in the file's order");
            step.Require(step.Int("StepType") == LaboratoryTrack, "StepType", "the laboratory is the only track");
        }

        foreach (var group in content["AchievementGroup"].Rows)
            CheckTiers(group, content["Achievement"].Where("AchievementGroup", group.Id));

        foreach (var row in content["Attendances"].Rows)
            row.Require(row.Int("EndTime") >= EndOfCentury, "EndTime", "a later install would have no attendance");

        foreach (var row in content["Products"].Rows.Where(product => product["EndTime"] != ""))
            row.Require(row.Int("EndTime") >= EndOfCentury, "EndTime", "a later install would lack this product");
    }

    private static void CheckLadder(Row model, List<Row> grades)
    {
        var isRelic = model.Int("MainType") == Relic;
        var top = isRelic ? TopRelicGrade : TopHeroGrade;
        // Grade 0 counts too, so a relic needs 11 rows and a hero 21.
        model.Require(grades.Count == top + 1, "MainType", $"needs the grades 0 to {top} in ItemModelAwaken");
        foreach (var (index, grade) in grades.Index())
        {
            grade.Require(grade.Int("Upgrade") == index, "Upgrade", "grades must count from 0 in the file's order");
            grade.Require(grade.Int("NextGrade") == (grades.ElementAtOrDefault(index + 1)?.Id ?? 0), "NextGrade",
                "must be the next row, or 0");
            grade.Require(grade.Int("traitId") > 0 == isRelic, "traitId", "a relic needs one, and a hero must have none");
        }
    }

    private static void CheckTiers(Row group, List<Row> tiers)
    {
        group.Require(tiers.Count > 0, "id", "has no tiers");
        foreach (var (index, tier) in tiers.Index())
        {
            // The first tier has no row before it and starts from 0. With ClearValue 10 and then
            // 30, PrevClearValue must be 0 and then 10.
            var start = tiers.ElementAtOrDefault(index - 1)?.Int("ClearValue") ?? 0;
            tier.Require(CountedAchievements.Contains(tier.Int("ClearType")), "ClearType", "nothing counts this");
            tier.Require(tier.Int("Progress") == index + 1, "Progress", "tiers must count from 1");
            tier.Require(tier.Int("NextProgress") == index + 2, "NextProgress",
                "must be the tier after it, also for the last: -1 would keep its red dot dark");
            tier.Require(tier.Int("PrevClearValue") == start && tier.Int("ClearValue") > start, "ClearValue",
                "must go on from the tier before");
        }
    }
}

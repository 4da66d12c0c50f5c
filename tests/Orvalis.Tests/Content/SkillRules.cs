/*
 * Checks that skill offers form closed families, that trait effects have a text, and that
 * monsters' shots have a sensible spread. Check starts CheckFamily at each root offer, and all
 * these walks share one set of reached rows; offers left outside it afterwards cannot come up in
 * play. CheckEffects and CheckShot work on their own tables. KindsOf turns a trait into comparable
 * effect keys for both parts of CheckEffects.
 */
namespace Orvalis.Tests.ContentCheck;

/// <summary>What the offer pools, the trait texts and the monsters' shots expect of their rows.</summary>
internal static class SkillRules
{
    private const int FirstSkill = 1;
    private const int FirstTrait = 11;
    private const int ExceptionTrait = 21;
    private const int OffersShown = 3;
    private const int Shot = 2;
    private const double CentredFan = 90;

    private static readonly string[] EffectColumns = ["traitTypes", "targetIds", "valeTypes", "operatorTypes"];

    public static void Check(Shipped content)
    {
        var pool = content["200_skillTraitPoolList"];
        var reached = new HashSet<Row>();
        foreach (var first in pool.Rows.Where(offer => offer.Int("type") is FirstSkill or FirstTrait or ExceptionTrait))
            CheckFamily(pool, first, first, reached);

        foreach (var offer in pool.Rows)
        {
            offer.Require(reached.Contains(offer), "type", "nothing leads to this offer");
            offer.Require(offer.Int("rateValue") > 0, "rateValue", "is never drawn");
        }

        // Counts the exception traits that no offer's ban list names, since these remain when all
        // else is used up.
        var endless = pool.Where("type", ExceptionTrait)
            .Count(offer => !pool.Rows.Any(other => other.Ints("banPoolList").Contains(offer.Id)));
        pool.Require(endless >= OffersShown, $"{OffersShown} exception traits must be beyond every ban");

        CheckEffects(content);
        foreach (var shot in content["204_monsterSkill"].Where("targetType", Shot))
            CheckShot(shot);
    }

    private static void CheckFamily(Sheet pool, Row first, Row offer, HashSet<Row> reached)
    {
        // Adding to the set also ends the walk where offers lead back to one another. An exception
        // trait is marked as reached but keeps no family rules.
        if (!reached.Add(offer) || offer.Int("type") == ExceptionTrait)
            return;

        // The root must ban itself too. If 1 leads to 2 and 2 to 3, all three must ban 1, while 2
        // must delete 1 and 3 must delete 2.
        offer.Require(offer.Ints("banPoolList").Contains(first.Id), "banPoolList", $"must ban {first.Id}, or that is offered again");
        foreach (var next in offer.Ints("getPoolList").Select(pool.Find).OfType<Row>())
        {
            next.Require(next.Ints("deletePoolList").Contains(offer.Id), "deletePoolList", $"must replace {offer.Id}");
            CheckFamily(pool, first, next, reached);
        }
    }

    private static void CheckEffects(Shipped content)
    {
        var described = content["TraitLang"].Rows
            .Select(row => $"{row["traitType"]}/{row["targetId"]}/{row["valeType"]}/{row["operatorType"]}")
            .ToHashSet();
        foreach (var trait in content["211_trait"].Rows)
        {
            trait.RequireParallel([.. EffectColumns, "values"]);
            foreach (var kind in KindsOf(trait))
                trait.Require(described.Contains(kind), "valeTypes", $"TraitLang has no row for the effect {kind}");
        }

        // Holds the effects of the last step whose trait was found. A later step may add effects
        // but must keep these, so the order of the rows in Step decides the result.
        string[] before = [];
        foreach (var trait in content["Step"].Rows.Select(step => content["211_trait"].Find(step.Int("traitId"))).OfType<Row>())
        {
            trait.Require(!before.Except(KindsOf(trait)).Any(), "valeTypes", "lacks an effect of the laboratory step before");
            before = KindsOf(trait);
        }
    }

    private static void CheckShot(Row shot)
    {
        var (amount, angle) = (shot.Int("amount"), shot.Number("angle"));
        shot.Require(shot.Int("projectileId") > 0, "projectileId", "a shot needs a projectile");
        // An even ring of 4 shots spans 360 * 3 / 4 = 270 degrees. The margin allows whole
        // numbers: 7 shots give 308.57, so 308 and 309 both pass. A single shot may have any
        // angle.
        shot.Require(amount < 2 || angle == CentredFan || Math.Abs(angle - 360d * (amount - 1) / amount) < 1, "angle",
            "is neither a centred fan (90) nor an even ring");
    }

    /// <summary>
    /// Reads the four columns side by side, one key for each item of the first. Types "1|5",
    /// targets "0|7", values "2|3" and operators "1|1" give "1/0/2/1" and "5/7/3/1", the same form
    /// as the keys built from TraitLang.
    /// </summary>
    private static string[] KindsOf(Row trait) =>
    [
        .. trait.Texts(EffectColumns[0])
            .Select((_, index) => string.Join('/', EffectColumns.Select(column => trait.Texts(column).ElementAtOrDefault(index)))),
    ];
}

/*
 * Follows rewards from the tables that grant them to the currencies and items they name, and
 * compares the boxes' real odds with the advertised ones. Check first walks the reward columns and
 * the drop pools, and Grant collects the currency ids found there. CheckPrices needs that finished
 * set, so it must run after both loops. CheckBoxes stands apart: it works out each group's odds
 * through Outcomes and sets them against RandomBoxRate.
 */
namespace Orvalis.Tests.ContentCheck;

/// <summary>Every reward can be granted, every currency is earned and spent, and boxes hold what they advertise.</summary>
internal static class RewardRules
{
    private const int Currency = 1;
    private const int Item = 2;
    private const int Box = 3;
    private const int DaysPackage = 4;
    private const int GiftIcon = 100;
    private const int StorePrice = 101;
    private const int AdPrice = 102;
    private const int Ranks = 4;
    private const int Relic = 3;
    private const double FullRate = 10000;

    /// <summary>
    /// A table is matched by its id column alone, and case counts: RewardID and RewardId belong to
    /// different triples. If the type or amount column is missing it reads as empty, and
    /// RequireParallel reports it.
    /// </summary>
    private static readonly (string Type, string Id, string Amount)[] LineColumns =
    [
        ("RewardType", "RewardID", "RewardAmount"), ("RewardType", "RewardId", "RewardValue"), ("rewardType", "rewardId", "rewardValue"),
        ("ViewRewardTypes", "ViewRewardIds", "ViewRewardValues"),
    ];

    private static readonly (string Table, string Currency, string Amount)[] PriceColumns =
    [
        ("Chapters", "CostID", "CostValue"), ("Step", "CostID", "CostValue"), ("ItemModelAwaken", "NeedCostId", "NeedCostValue"),
        ("Products", "PriceType", "PriceValue"),
    ];

    public static void Check(Shipped content)
    {
        var earned = new HashSet<long>();
        foreach (var table in content.Tables)
        {
            foreach (var (types, ids, amounts) in LineColumns.Where(line => table.Columns.Contains(line.Id)))
            {
                foreach (var row in table.Rows)
                {
                    row.RequireParallel(types, ids, amounts);
                    // Zip stops at the shorter list, so in cells of unequal length only the
                    // complete pairs are looked up.
                    foreach (var (type, id) in row.Ints(types).Zip(row.Ints(ids)))
                        Grant(row, ids, type, id);
                }
            }
        }

        foreach (var pool in content["Drops"].Rows)
        {
            pool.RequireParallel("Drop", "AmountMin", "AmountMax", "Rate");
            foreach (var id in pool.Ints("Drop"))
                Grant(pool, "Drop", pool.Int("Type"), id);
        }

        CheckPrices(content, earned);
        CheckBoxes(content);

        void Grant(Row row, string column, long type, long id)
        {
            row.Require(CanGrant(content, row, type, id), column, $"there is no reward of type {type} with the id {id}");
            // The id counts as earned even if Moneys has no such row; that fault is already
            // recorded by the line above.
            if (type == Currency)
                earned.Add(id);
        }
    }

    /// <summary>
    /// The arm for box 0 must stand before the general one. A box without a group passes only if
    /// its row has view rewards to show instead, and types 0 and 100 pass with any id.
    /// </summary>
    private static bool CanGrant(Shipped content, Row row, long type, long id) => type switch
    {
        0 or GiftIcon => true,
        Currency => content["Moneys"].Find(id) is not null,
        Item => content["Items"].Find(id) is not null,
        Box when id == 0 => row["ViewRewardTypes"] != "",
        Box => IsAdvertised(content, id),
        DaysPackage => content["DaysPackage"].Where("Group", id).Count > 0,
        _ => false,
    };

    private static void CheckPrices(Shipped content, HashSet<long> earned)
    {
        // Sweeping spends its tickets without a price in any table.
        HashSet<long> spent = [(long)WealthType.SWEEP_TICKET];
        foreach (var (table, currency, amount) in PriceColumns)
            spent.UnionWith(content[table].Rows.Where(row => row.Int(amount) > 0).Select(row => row.Int(currency)));

        foreach (var money in content["Moneys"].Rows)
        {
            money.Require(earned.Contains(money.Id), "ID", "no reward gives this currency");
            money.Require(spent.Contains(money.Id), "ID", "nothing costs this currency");
        }

        foreach (var product in content["Products"].Rows)
        {
            var price = product.Int("PriceType");
            product.Require(price is StorePrice or AdPrice || content["Moneys"].Find(price) is not null, "PriceType",
                "is no way to pay");
            product.Require(price != StorePrice || (product["Inapp_Google"] != "" && product["Inapp_iApple"] != ""), "Inapp_Google",
                "a store product needs its id in both stores");
            product.Require(product.Int("Phase") == 0 || product.Int("PurchaseAmount") > 0, "PurchaseAmount",
                "a relay step that never sells out locks the steps after it");
        }
    }

    private static void CheckBoxes(Shipped content)
    {
        var boxes = content["RandomBoxs"];
        // Rates are out of 10000, so four rows of 2500 pass. The fault is reported on the group's
        // last row.
        foreach (var group in boxes.Rows.GroupBy(row => row.Int("Group")))
            group.Last().Require(group.Sum(row => row.Int("Rate")) == FullRate, "Rate", $"a group must add up to {FullRate}");

        foreach (var chapter in content["Chapters"].Rows)
        {
            const string Column = "RankReward_BoxID";
            // Ranks are parted by | and a rank's groups by /, so "11/12|21|31|41" gives 11, 21, 31
            // and 41. Plain Split keeps an empty rank in its place, where it becomes group 0,
            // while Ints would drop it and shift the rest.
            var shown = chapter[Column].Split('|').Select(rank => (long)(Row.Parse(rank.Split('/')[0]) ?? 0)).ToList();
            chapter.Require(shown.Count == Ranks && shown.All(group => IsAdvertised(content, group)), Column,
                "each of the four ranks must begin with a group of RandomBoxRate");
            foreach (var group in chapter.Ints(Column).Distinct())
                chapter.Require(boxes.Where("Group", group).Count > 0, Column, $"RandomBoxs has no group {group}");
        }

        var advertised = content["RandomBoxRate"];
        // A chance column is known by its partner: a name counts only if the same name with
        // "_value" is a column too.
        var chanceColumns = advertised.Columns.Where(name => advertised.Columns.Contains(name + "_value"));
        foreach (var row in advertised.Rows)
        {
            var chances = Outcomes(content, row.Int("randomBoxGroup"), FullRate)
                .ToLookup(outcome => outcome.Column, outcome => outcome.Rate);
            // The union checks both ways. A column that advertises something the box never draws
            // must be near 0, and a draw without a column of its own reads as 0 there and is
            // reported.
            foreach (var column in chanceColumns.Union(chances.Select(chance => chance.Key)))
            {
                var drawn = chances[column].Sum();
                // Less than half a unit out of 10000 is let through, which leaves room for
                // advertised numbers rounded to whole ones.
                row.Require(Math.Abs(row.Number(column) - drawn) < 0.5, column, $"the box draws {drawn:0.#}");
            }
        }
    }

    /// <summary>What one draw can give, each under the RandomBoxRate column that advertises it.</summary>
    private static IEnumerable<(string Column, double Rate)> Outcomes(Shipped content, long group, double rate) =>
        content["RandomBoxs"].Where("Group", group).SelectMany(row =>
        {
            // The share shrinks at each level. From 10000, a row with Rate 2500 passes on 2500; a
            // row with Rate 4000 in its subgroup keeps 1000; drop weights 1 and 3 then split that
            // into 250 and 750.
            var share = rate * row.Number("Rate") / FullRate;
            // Only a negative SubGroup means none. An empty cell reads as 0 and would lead to
            // group 0.
            if (row.Int("SubGroup") >= 0)
                return Outcomes(content, row.Int("SubGroup"), share);

            return content["Drops"].Find(row.Int("DropID")) is { } pool
                ? pool.Ints("Drop").Zip(pool.Ints("Rate"), (id, weight) =>
                    (RateColumn(content, pool.Int("Type"), id), share * weight / pool.Ints("Rate").Sum()))
                : [];
        });

    private static string RateColumn(Shipped content, long type, long id)
    {
        if (type == Currency)
            return $"wealth_{id}";

        // An item that some grade needs counts as the model it upgrades, taken from the first such
        // row; other items stand for themselves. Whatever does not turn out to be a relic falls
        // under character_Rarity.
        var model = content["Items"].Find(content["ItemModelAwaken"].Where("NeedItemId", id).FirstOrDefault()?.Int("ItemModelId") ?? id);
        return model?.Int("MainType") == Relic ? $"relic_{model["Rarity"]}" : "character_Rarity";
    }

    private static bool IsAdvertised(Shipped content, long group) => content["RandomBoxRate"].Where("randomBoxGroup", group).Count > 0;
}

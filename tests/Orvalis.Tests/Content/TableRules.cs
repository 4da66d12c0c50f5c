/*
 * Checks the tables' basic form before any meaning: row widths, unique ids, readable numbers, and
 * ids that lead to a row elsewhere. Check runs the shape test on all table files, but the number
 * test only on those in DesignTables.LoadOrder. References and IdsInCode then drive the lookups,
 * so a new link between tables or a new id in code is covered by adding an entry there. The parts
 * back each other up, since an unreadable id reads as 0 and passes the lookup.
 */
using Velkaro.Data;

namespace Orvalis.Tests.ContentCheck;

/// <summary>Tables are well formed, and every id in them names a row.</summary>
internal static class TableRules
{
    /// <summary>
    /// Columns with these endings are spared the number test, whatever their case. A new numeric
    /// column whose name ends in one of them would go unchecked.
    /// </summary>
    private static readonly string[] TextColumnEndings =
    [
        "note", "icon", "Key", "model", "skin", "Name", "stagePrefab", "bgm", "textLang", "WealthType", "_value", "Img", "Frame", "Tag",
        "Inapp_Google", "Inapp_iApple",
    ];

    /// <summary>
    /// Several columns of one table that point to the same target share an entry, parted by spaces.
    /// </summary>
    private static readonly (string Table, string Columns, string Target)[] References =
    [
        ("102_monster", "baseStat", "103_baseStat"),
        ("102_monster", "monsterSkillIds", "204_monsterSkill"),
        ("102_monster", "dropList", "MonsterDrop"),
        ("200_skillTraitPoolList", "skillid", "201_skill"),
        ("200_skillTraitPoolList", "traitid", "211_trait"),
        ("200_skillTraitPoolList", "getPoolList getIdCondition banPoolList deletePoolList", "200_skillTraitPoolList"),
        ("201_skill", "projectileId", "203_projectile"),
        ("201_skill", "optionSkill_1 optionSkill_2 optionSkill_3", "202_optionSkill"),
        ("202_optionSkill", "projectileId", "203_projectile"),
        ("204_monsterSkill", "projectileId", "203_projectile"),
        ("301_stage", "chapterId", "Chapters"),
        ("301_stage", "openConditionId", "301_stage"),
        ("302_waveMonsters", "monsterIds", "102_monster"),
        ("440_ConditionAd", "adtype", "Moneys"),
        ("711_periodProduct", "ProductId", "Products"),
        ("Achievement", "AchievementGroup", "AchievementGroup"),
        ("Chapters", "OpenChapters", "Chapters"),
        ("Chapters", "CostID", "Moneys"),
        ("Chapters", "StartStage", "301_stage"),
        ("ConditionProduct", "ProductId", "Products"),
        ("ItemModelAwaken", "ItemModelId NeedItemId", "Items"),
        ("ItemModelAwaken", "NextGrade", "ItemModelAwaken"),
        ("ItemModelAwaken", "NeedCostId", "Moneys"),
        ("ItemModelAwaken", "baseStat", "103_baseStat"),
        ("ItemModelAwaken", "baseSkillTraitPoolid", "200_skillTraitPoolList"),
        ("ItemModelAwaken", "traitId", "211_trait"),
        ("Items", "SellId", "Moneys"),
        ("RandomBoxs", "DropID", "Drops"),
        ("RandomProduct", "product", "Products"),
        ("Step", "CostID", "Moneys"),
        ("Step", "traitId", "211_trait"),
    ];

    private static readonly (string Table, long Id)[] IdsInCode =
    [
        ("301_stage", 301000000), ("Chapters", 1), ("Chapters", 20000), ("102_monster", 102999999), ("102_monster", 102999001),
        ("Items", 1010010), ("Items", 10100100), ("Moneys", 51), ("AchievementGroup", 314),
        ("Products", 701999001), ("Products", 701996001), ("Products", 701999100),
    ];

    public static void Check(Shipped content)
    {
        foreach (var table in content.Tables)
            CheckShape(table);

        foreach (var table in DesignTables.LoadOrder)
            CheckNumbers(content[table.tableName]);

        foreach (var (table, columns, target) in References)
        {
            // Pairs each row with each column of the entry. A cell may hold a list, and each of
            // its ids is looked up; 0 and below mean no reference.
            foreach (var (row, column) in content[table].Rows.SelectMany(_ => columns.Split(' '), ValueTuple.Create))
            {
                foreach (var id in row.Ints(column).Where(id => id > 0))
                    row.Require(content[target].Find(id) is not null, column, $"{target} has no row {id}");
            }
        }

        // There is no row to blame here, so the fault is recorded against the table itself.
        foreach (var (table, id) in IdsInCode)
            content[table].Require(content[table].Find(id) is not null, $"the code needs a row {id}");
    }

    private static void CheckShape(Sheet table)
    {
        foreach (var row in table.Rows)
        {
            row.Require(row.Width == table.Columns.Length, table.Columns[^1], $"{row.Width} cells under {table.Columns.Length} columns");
            // Find returns the first row with the key, so a second row with the same id gets the
            // first one back and fails. An id such as "12a" reads as 0, and "1.5" as 1, so neither
            // finds its own row.
            row.Require(table.Find(row.Id) == row, table.Columns[0], "the id is taken, or is not a whole number");
        }
    }

    private static void CheckNumbers(Sheet table)
    {
        var numeric = table.Columns
            .Where(column => !TextColumnEndings.Any(end => column.EndsWith(end, StringComparison.OrdinalIgnoreCase)));
        // Each item of a list is tested alone: "3/4" passes and "3/x" fails. An empty cell has no
        // items and passes.
        foreach (var (column, row) in numeric.SelectMany(_ => table.Rows, ValueTuple.Create))
            row.Require(row.Texts(column).All(text => Row.Parse(text) is not null), column, $"'{row[column]}' is not a number");
    }
}

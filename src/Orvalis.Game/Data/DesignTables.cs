namespace Velkaro.Data;

/// <summary>Loads the design tables, in the one order that they rely on.</summary>
public static class DesignTables
{
    /// <summary>A row that looks another table up while it loads sees only the tables before its own.</summary>
    public static IReadOnlyList<DataTable> LoadOrder { get; } =
    [
        new MonsterDropTable(), new EquipSlotTable(), new LevelTable(), new OptionSkillTable(),
        new ProjectilTable(), new SkillTable(), new StageTable(), new StatTable(),
        new TraitTable(), new RandomBoxRateTable(), new SkillTraitPoolListTable(), new AchievementTable(),
        new AchievementGroupTable(), new MonsterTable(), new WaveMonstersTable(), new MonsterSkillTable(),
        new StepTable(), new PeriodProductTable(), new ChapterTable(), new DailyQuestTable(),
        new DropTable(), new ItemTable(), new ItemModelAwakenTable(), new MoneyTable(),
        new ProductTable(), new RandomBoxTable(), new AttendanceTable(), new RandomProductTable(),
        new DaysPackageTable(), new ConditionProductTable(), new ConditionAdConfigTable(), new ConditionAdTable(),
        new InGameAdvTable(),
    ];

    /// <summary>Loads the downloaded tables; one that was never downloaded comes from the game's own copy.</summary>
    /// <exception cref="TableLoadException">A table is malformed. The tables after it are left as they were.</exception>
    public static void LoadAll() => Load(table => table.loadDatas());

    /// <summary>Loads the game's own copies, for tools and tests that run without a server.</summary>
    /// <exception cref="TableLoadException">A table is malformed.</exception>
    public static void LoadBuiltIn() => Load(table => table.LoadLocalFile(table.tableName));

    private static void Load(Action<DataTable> load)
    {
        var traitTexts = new TraitLangDataTable();
        NamingFailure(traitTexts, _ => traitTexts.LoadLocalTable());
        foreach (DataTable table in LoadOrder)
        {
            NamingFailure(table, load);
        }
    }

    private static void NamingFailure(DataTable table, Action<DataTable> load)
    {
        try
        {
            load(table);
        }
        catch (Exception cause)
        {
            throw new TableLoadException(table.tableName, cause);
        }
    }
}

/// <summary>A design table could not be loaded.</summary>
public sealed class TableLoadException(string tableName, Exception cause)
    : Exception($"The table {tableName} could not be loaded: {cause.Message}", cause)
{
    public string TableName { get; } = tableName;
}

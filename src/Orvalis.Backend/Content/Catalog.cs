/*
 * Loads the design tables from the content folder while it is being constructed, and offers each
 * as a typed table to the rest of the server. Each table pairs a text file with a function that
 * turns a raw row into its row class. The properties have no setters, so a table is never swapped
 * for another afterwards.
 */
namespace Orvalis.Backend;

/// <summary>The server's own copy of the design tables, read once and never changed.</summary>
internal sealed class Catalog(string contentFolder)
{
    public Terms Terms { get; } = new(Path.Combine(contentFolder, "lang"));

    public Table<MoneyRow> Moneys { get; } = new(File(contentFolder, "Moneys"), row => new(row));

    /// <summary>
    /// Pieces, relics and characters share this table and so one range of ids, which lets Inventory
    /// keep them all in one map.
    /// </summary>
    public Table<ItemRow> Items { get; } = new(File(contentFolder, "Items"), row => new(row));

    /// <summary>
    /// Upgrade walks this table from row to row by NextRowId.
    /// </summary>
    public Table<GradeRow> Grades { get; } = new(File(contentFolder, "ItemModelAwaken"), row => new(row));

    /// <summary>
    /// Row order matters here: Equipment.PutOn fills the first slot that fits.
    /// </summary>
    public Table<SlotRow> Slots { get; } = new(File(contentFolder, "EquipSlot"), row => new(row));

    public Table<ChapterRow> Chapters { get; } = new(File(contentFolder, "Chapters"), row => new(row));

    public Table<RunPurchaseRow> RunPurchases { get; } = new(File(contentFolder, "InGameAdv"), row => new(row));

    public Table<BoxRow> Boxes { get; } = new(File(contentFolder, "RandomBoxs"), row => new(row));

    public Table<DropRow> Drops { get; } = new(File(contentFolder, "Drops"), row => new(row));

    public Table<StepRow> Steps { get; } = new(File(contentFolder, "Step"), row => new(row));

    public Table<AchievementRow> Achievements { get; } = new(File(contentFolder, "Achievement"), row => new(row));

    public Table<QuestRow> Quests { get; } = new(File(contentFolder, "DailyQuests"), row => new(row));

    public Table<AttendanceRow> Attendances { get; } = new(File(contentFolder, "Attendances"), row => new(row));

    public Table<MailRow> Mail { get; } = new(File(contentFolder, "Mail"), row => new(row));

    public Table<NoticeRow> Notices { get; } = new(File(contentFolder, "Notices"), row => new(row));

    public Table<ProductRow> Products { get; } = new(File(contentFolder, "Products"), row => new(row));

    public Table<PassRow> Passes { get; } = new(File(contentFolder, "711_periodProduct"), row => new(row));

    public Table<PackageDayRow> PackageDays { get; } = new(File(contentFolder, "DaysPackage"), row => new(row));

    public Table<ConditionRow> Conditions { get; } = new(File(contentFolder, "ConditionProduct"), row => new(row));

    public Table<AdOfferRow> AdOffers { get; } = new(File(contentFolder, "440_ConditionAd"), row => new(row));

    /// <summary>
    /// Only the first row counts, and the table must have one, or construction fails.
    /// </summary>
    public int AdOffersPerDay { get; } = TableRow.ReadAll(File(contentFolder, "441_ConditionAdConfig"))[0].Int("RewardCount");

    /// <summary>
    /// Gives tables/Items.txt below the content folder for "Items". Within this class the bare name
    /// File means this method, so System.IO.File has to be written in full.
    /// </summary>
    private static string File(string contentFolder, string table) => Path.Combine(contentFolder, "tables", $"{table}.txt");
}

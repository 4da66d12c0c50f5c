/*
 * Checks where design tables come from and what happens when their text is bad. A table is read
 * from its downloaded file if there is one, otherwise from the built-in copy; ZTUser.Init loads
 * the game's tables that way, while other tests call a single table's loader directly. Tests place
 * files under DataTable.DownloadedPath before loading, because the choice of source is made during
 * the load.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Data;

public sealed class TableLoadingTests
{
    [Fact]
    public void ADownloadedTableWinsAndAMissingOneFallsBackToTheBuiltInCopy() => Play.OnEmptyStage(game =>
    {
        Storage.WriteAtomic(DataTable.DownloadedPath("004_level"), "id\texp\n1\t77");
        Storage.WriteAtomic(DataTable.DownloadedPath("lang"), "Key\tEnglish\nName/1\tDownloaded");
        // The skill table was not downloaded; its absence is logged, and the rows checked below
        // come from the built-in copy.
        game.Errors.Expect($"File is not exist {Storage.DataFolder}/Assets/Table/201_skill.txt");
        game.Errors.Allow("");

        ZTUser.Init();

        Assert.Equal(77, Assert.Single(LevelTable.GetList()).Exp);
        // The name comes from the language table, under the key Name/1 built from the level's id.
        Assert.Equal("Downloaded", LevelTable.GetData(1)!.name);
        Assert.NotEmpty(SkillTable.Rows);
    });

    [Fact]
    public void ABrokenTableIsNamedAndDiscardedAndASecondLoadDoublesNothing() => Play.OnEmptyStage(game =>
    {
        DownloadAllTables();
        Storage.WriteAtomic(DataTable.DownloadedPath("TraitLang"), "broken, but never read");
        Storage.WriteAtomic(DataTable.DownloadedPath("Moneys"), "ID\tWealthType\n1\tNO_SUCH_CURRENCY");

        var failure = Assert.Throws<TableLoadException>(ZTUser.Init);

        Assert.Equal("Moneys", failure.TableName);
        Assert.False(ZTUser.isInit);
        // The bad file must be deleted, or the next start would read it and fail again.
        Assert.False(File.Exists(DataTable.DownloadedPath("Moneys")));
        // Loading stops at the failure, so the products stay empty.
        Assert.Empty(ProductTable.Datas);

        // These tables were filled before the failure, and the second Init runs over them. Rows
        // that were appended instead of replaced would change the counts.
        var before = (ItemTable.Datas.Count, ItemModelAwakenTable.GetRelicDatas().Count);
        DownloadAllTables();
        ZTUser.Init();

        Assert.Equal(before, (ItemTable.Datas.Count, ItemModelAwakenTable.GetRelicDatas().Count));
        Assert.NotEmpty(ProductTable.Datas);
    });

    [Fact]
    public void AOneRowTableReadsTheFirstRowOfItsBuiltInCopy() => Play.OnEmptyStage(_ =>
    {
        var first = new FirstRow();

        first.LoadLocalFile("Moneys", useEncrypt: false);

        // FirstRow keeps whatever row it was handed last, so finding ID 1 shows that no later row
        // followed.
        Assert.Equal((1, "BLUE_DIA"), (first.Row?.GetInt("ID"), first.Row?.GetString("WealthType")));
    });

    [Fact]
    public void ARepeatedIdReplacesARowOfADictionaryTableButNotOfAListTable() => Isolated.Run(() =>
    {
        const string Text = "ID\tid\texp\tsort\n7\t1\t10\t10\nx\t2\t20\t20\n7\t3\t30\t30";

        new LevelTable().LoadText(Text);
        new ItemTable().LoadText(Text);

        // The key is the upper-case ID column. The second 7 overwrites the first, and the
        // unreadable "x" becomes 9999.
        Assert.Equal([(7, 30), (9999, 20)], LevelTable.GetList().Select(level => (level.id, level.Exp)));
        Assert.Equal(3, ItemTable.Datas.Count);
        // The list table keeps all three rows, and a lookup by id returns the earliest match.
        Assert.Equal(10, ItemTable.GetData(7)!.sort);
    });

    /// <summary>
    /// The faults are a fraction in a whole-number stat, parallel lists of unequal length, a
    /// missing rate and a gap inside a list.
    /// </summary>
    [Theory]
    [InlineData("103_baseStat", "id\tatk\n1\t1.5")]
    [InlineData("211_trait", "id\ttraitTypes\ttargetIds\tvaleTypes\toperatorTypes\tvalues\n1\t1/4\t1\t1/9\t1/2\t100/1.1")]
    [InlineData("302_waveMonsters", "id\tmonsterIds\tmonsterRates\n1\t101\t")]
    [InlineData("102_monster", "id\tdropList\n1\t1//2")]
    [InlineData("Products", "ID\tViewRewardTypes\tViewRewardIds\tViewRewardValues\n1\t1/1\t1\t5/5")]
    public void AMalformedCellEndsItsTablesLoad(string table, string text) => Isolated.Run(() =>
    {
        Assert.Throws<FormatException>(() => DesignTables.LoadOrder.Single(known => known.tableName == table).LoadText(text));
    });

    [Fact]
    public void AnEncipheredTableLoadsLikeAPlainOne() => Play.OnEmptyStage(_ =>
    {
        var sealedText = Convert.ToBase64String(Aes.Encrypt("id\texp\n1\t77"u8.ToArray(), Aes.Type.Simple));
        // The path includes the Table folder, but the load below passes only "Secret", as
        // LoadStaticFiles looks in that folder itself.
        Storage.WriteAtomic(DataTable.DownloadedPath("Table/Secret"), sealedText);

        new LevelTable().LoadStaticFiles("Secret", useEncrypt: true, debuglog: false);

        Assert.Equal(77, LevelTable.GetData(1)!.Exp);
    });

    private static void DownloadAllTables()
    {
        // Copies the built-in text of each table to its download path, which also overwrites a
        // broken file left there by a test.
        foreach (var table in DesignTables.LoadOrder)
        {
            Storage.WriteAtomic(DataTable.DownloadedPath(table.tableName), DataTable.BuiltInText(table.tableName)!);
        }
    }

    private sealed class FirstRow : DataTableSingle
    {
        public JSONObject? Row { get; private set; }

        public override void InsertData(JSONObject row) => Row = row;
    }
}

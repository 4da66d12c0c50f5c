/*
 * Checks what table rows and reward lines work out from their cells. A typical test loads a few
 * tab-separated rows into a table with LoadText and then asks the table's static lookups, so the
 * loaded rows are state shared through the table classes. Tables that refer to one another are
 * loaded together before any lookup. Tests that depend on the clock or on expected errors use the
 * game that Play.OnEmptyStage passes in.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Data;

public sealed class RowTests
{
    [Fact]
    public void RewardLinesResolveToAnItemOrACurrency() => Isolated.Run(() =>
    {
        new ItemTable().LoadText("ID\tRarity\tIcon\n7\t4\tlantern");
        ConsumeData[] lines = [new(2, 7, 1), new(300, 7, 1), new(2, 1, 1), new(300, 1, 1), new(7, 1, 1)];

        // Item 7 exists, so its row gives the icon and its Rarity the grade. Id 1 matches no item:
        // the icon then depends on the type alone, and the grade is -1.
        Assert.Equal(
            [("lantern", 4), ("lantern", 4), ("icon_wealth_bluedia", -1), ("btn_reward", -1), ("", -1)],
            lines.Select(line => (line.Icon, line.Grade)));
    });

    [Fact]
    public void MergingRewardsSumsAndSortsWithoutTouchingTheLinesGiven()
    {
        // The lists differ in length; the fifth type, 9, has no id or value and yields no line.
        var lines = new ConsumeDataList([1, 2, 1, 1, 9], [1, 7, 3, 1], [100, 1, 5, 50]).ConsumeDatas;

        var merged = ConsumeDataList.Distinct(lines);

        // The two lines of type 1 and id 1 add up to 100 + 50 = 150. Higher types come first, and
        // within a type lower ids do.
        Assert.Equal([(2, 7, 1), (1, 1, 150), (1, 3, 5)], merged.Select(line => (line.consumeType, line.consumeId, line.value)));
        // The sum must go into a new line: adding into the first one would change the caller's
        // reward.
        Assert.Equal("""{"consumeType":1,"consumeId":1,"consumeValue":100}""", lines[0].ToString());
    }

    [Theory]
    [InlineData("20240102000000", "2024-01-01 00:00:00", true)]
    [InlineData("20240102000000", "2024-01-02 00:00:00", false)]
    [InlineData("2024", "2024-01-01 12:00:00", false)]
    [InlineData("0", "2024-01-01 12:00:00", false)]
    public void AWindowHoldsItsStartButNotItsEnd(string end, string moment, bool inside)
    {
        // An end of 2024 or 0 is no full timestamp, and such a window holds no moment, not even
        // one after its start.
        var window = new LifeCycleData(new($$"""{"from": 20240101000000, "to": {{end}}}"""), "from", "to");

        Assert.Equal(inside, window.isBetween(moment.ToDateTime()));
    }

    [Fact]
    public void AChapterRanksScoresAndKnowsWhatOpensIt() => Isolated.Run(() =>
    {
        new ChapterTable().LoadText(
            "ID\tBuiltInOpen\tOpenChapters\tRankPoint\tRankReward_BoxID\n1\t1\t\t900/600/300\t101/111||103\n2\t0\t1/3\t\t\n3\t0\t\t\t");
        var first = ChapterTable.GetData(1)!;

        // Each threshold belongs to the better rank: 900 is S and 899 is A, 300 is B and 299 is C.
        Assert.Equal([Rank.S, Rank.A, Rank.B, Rank.C], new long[] { 900, 899, 300, 299 }.Select(first.GetRank));
        // Chapter 2 has no thresholds, so even 1000 points stay at C.
        Assert.Equal(Rank.C, ChapterTable.GetData(2)!.GetRank(1000));
        // Bars separate the ranks' boxes. The empty second entry and the index past the end both
        // give -1.
        Assert.Equal([101, -1, 103, -1], Enumerable.Range(0, 4).Select(first.GetOneRandomBoxGroup));
        // Chapter 2 lists chapters 1 and 3, but chapter 1 is open from the start and so has no
        // opener; chapter 2 is listed nowhere.
        Assert.Equal([null, null, 2], new long[] { 1, 2, 3 }.Select(id => ChapterTable.GetOpenChapterData(id)?.id));
    });

    [Fact]
    public void ACountFindsTheAchievementTierThatItWorksTowards() => Isolated.Run(() =>
    {
        new AchievementTable().LoadText("id\tAchievementGroup\tPrevClearValue\tClearValue\n1\t5\t0\t100\n2\t5\t100\t500\n3\t5\t500\t1000");

        // A tier covers PrevClearValue up to but not including ClearValue, so 100 already works
        // towards tier 2. At 1000 no tier fits, and the lookup gives the first of the group.
        Assert.Equal([1, 2, 2, 3, 1], new long[] { 99, 100, 499, 500, 1000 }.Select(n => AchievementTable.GetAchievementGroup(5, n)!.id));
    });

    [Fact]
    public void AProductIsOnSaleStrictlyInsideItsWindow() => Play.OnEmptyStage(game =>
    {
        new ProductTable().LoadText(string.Join(
            '\n',
            "ID\tPriceType\tStartTime\tEndTime",
            "1\t101\t20990101000000\t",
            "2\t102\t\t20270310030001",
            "3\t51\t20270310030000\t20990101000000",
            "4\t0\t\t"));
        // The stage's clock stands at 03:00:00, exactly the start of product 3, which is not yet
        // on sale. Product 1 has a start but no end, and that start does not hold it back; product
        // 4 has price type 0 and is not offered.
        Assert.Equal([true, true, false, false], ProductTable.Datas.Select(product => product.IsActiveProduct()));

        game.Clock.Advance(TimeSpan.FromSeconds(1));

        // One second later the clock is exactly at the end of product 2, which is already off
        // sale.
        Assert.Equal([true, false, true, false], ProductTable.Datas.Select(product => product.IsActiveProduct()));
    });

    [Fact]
    public void NestedBoxGroupsAreEachVisitedOnce() => Isolated.Run(() =>
    {
        // Groups 1 and 2 point at each other, so a walk that kept no record of visited groups
        // would not end.
        new RandomBoxTable().LoadText("ID\tGroup\tSubGroup\n1\t1\t2\n2\t2\t1\n3\t2\t3\n4\t3\t-1\n5\t4\t3");

        Assert.Equal([1, 2, 3], RandomBoxTable.GetDropGroupNSubGroups(1));
        // Rows come depth first: group 4 leads to 3, then group 1 to 2. The repeated 4 adds
        // nothing, nor does group 3 when reached again through 2.
        Assert.Equal([5, 4, 1, 2, 3], RandomBoxTable.GetInnerSubGroupDropDatasWithGroupList([4, 1, 4])!.Select(row => row.id));
    });

    [Fact]
    public void AStatIsShownAsItsKindWantsAndBodiesShareTheirStatRow() => Play.OnEmptyStage(_ =>
    {
        new StatTable().LoadText("id\tatk\tscale\tlife\tcritical\tspeed\n1\t120\t1.5\t1\t1500\t");
        new MonsterTable().LoadText("id\tbaseStat\n101\t1\n102\t1\n103\t0");
        var stat = StatTable.GetData(1)!;
        var stray = MonsterTable.GetData(103)!;

        // Critical is kept in hundredths of a percent, so 1500 reads 15%; a life of 1 is 0.01% and
        // shows as 0%. The empty speed cell counts as 0.
        Assert.Equal(
            ["120", "1.5", "0%", "15%", "0"],
            new[] { StatType.Atk, StatType.Scale, StatType.Life, StatType.Critical, StatType.Speed }.Select(stat.GetValueStr));
        Assert.Same(MonsterTable.GetData(101)!.statData, MonsterTable.GetData(102)!.statData);
        Assert.Null(stray.statData);
        // Monster 103 names a stat row that does not exist, and its stats read as zero instead of
        // throwing.
        Assert.Equal((0, 0f), (stray.ATK, stray.Speed));
    });

    [Fact]
    public void AWaveDrawsWithinItsCellsAndNamesItsNotice() => Isolated.Run(() =>
    {
        new MonsterTable().LoadText("id\ttype\tdropList\n101\t2\t\n102\t3\t");
        new WaveMonstersTable().LoadText(string.Join(
            '\n',
            "id\tmonsterGroup\tmonsterMinAmount\tmonsterMaxAmount\tnotiEffectName\tmonsterIds\tmonsterRates",
            "1\t5\t3\t5\tAlarmPopup_red\t101/102\t0/10",
            "2\t6\t4\t4\tBossAlarmPopup\t101\t1",
            "3\t5\t1\t1\t\t102\t1"));
        WaveMonstersData[] waves = [.. new[] { 1, 2, 3 }.Select(id => WaveMonstersTable.GetData(id)!)];
        // With 200 draws, a fair pick from 3 to 5 practically cannot miss a value, so both ends
        // are shown to be included. The rates 0/10 leave only index 1.
        var draws = Enumerable.Range(0, 200)
            .Select(_ => (waves[0].GetAmount(), waves[0].GetRateIndex(), waves[1].GetAmount()))
            .ToList();

        Assert.Equal([1, 3], WaveMonstersTable.GetMonsterGroupList(5)!.Select(wave => wave.id));
        // Wave 1 includes the boss 101 and still is no boss wave, so its monsters do not decide
        // that. A wave without a notice name is none of the three.
        Assert.Equal(
            [(true, true, false), (true, true, true), (false, false, false)],
            waves.Select(wave => (wave.IsNoti, wave.IsWarning, wave.IsBoss)));
        Assert.Equal([3, 4, 5], draws.Select(draw => draw.Item1).Distinct().Order());
        Assert.All(draws, draw => Assert.Equal((1, 4), (draw.Item2, draw.Item3)));
        Assert.Equal([true, false], MonsterTable.Rows.Select(monster => monster.IsBoss()));
        Assert.Empty(MonsterTable.GetData(101)!.GetDropList());
    });

    [Fact]
    public void ATraitHasAnEffectPerTypeAndAnOfferLinksOnlyToRowsThatExist() => Play.OnEmptyStage(game =>
    {
        new TraitTable().LoadText("id\ttraitTypes\ttargetIds\tvaleTypes\toperatorTypes\tvalues\n9\t1/4\t1/0\t1/9\t1/2\t100/1.1");
        new SkillTraitPoolListTable().LoadText("id\ttype\ttraitid\tgetIdCondition\n7\t25\t9\t\n8\t1\t0\t7/99");
        game.Errors.Expect("99 is null");
        var (exception, skill) = (SkillTraitPoolListTable.GetData(7)!, SkillTraitPoolListTable.GetData(8)!);

        // The cells are parallel lists: the first entries of all five form one effect, the second
        // entries the next.
        Assert.Equal(
            [(1, 1, 1, 1, "100"), (4, 0, 9, 2, "1.1")],
            TraitTable.GetData(9)!.TraitList.Select(effect =>
                ((int)effect.ActType, effect.TargetId, effect.ValueType, effect.OperatorType, effect.Value_String)));
        Assert.Equal((false, true, false), (exception.IsSkill(), exception.IsExceptionTrait(), skill.IsExceptionTrait()));
        Assert.Same(TraitTable.GetData(9), exception.TraitData);
        Assert.Null(exception.GetIdCondition());
        // Offer 99 has no row; it is logged and left out, while 7 is kept. An empty condition cell
        // gives null, not an empty list.
        Assert.Equal([7], skill.GetIdCondition()!.Select(offer => offer.id));
    });

    [Fact]
    public void LaddersSplitIntoCharactersAndRelicsAndFindTheirPieces() => Isolated.Run(() =>
    {
        new ItemTable().LoadText("ID\tMainType\n50\t5\n30\t3\n10\t1");
        new ItemModelAwakenTable().LoadText(string.Join(
            '\n',
            "ID\tItemModelId\tUpgrade\tNeedItemId\ttraitId\tawakenCharacter",
            "1\t50\t-1\t77\t\t0",
            "2\t50\t0\t77\t-3\t-1",
            "3\t30\t-1\t78\t7\t"));
        new MoneyTable().LoadText("ID\tWealthType\n4\theart");
        var (hero, relic) = (ItemTable.GetData(50)!, ItemTable.GetData(30)!);

        // The owning item's MainType decides the side: 5 makes a row a character's, 3 a relic's.
        // Row 2, with -3 and -1 in its last cells, is the top of its ladder.
        var ladders = new[] { 1, 2, 3 }.Select(id => ItemModelAwakenTable.GetData(id)!);

        Assert.Equal([1, 2], ItemModelAwakenTable.GetCharacterAllDatas().Select(row => row.id));
        Assert.Equal([3], ItemModelAwakenTable.GetRelicAllDatas().Select(row => row.id));
        Assert.Equal(
            [(true, false, false, false), (true, false, true, true), (false, true, false, false)],
            ladders.Select(row =>
                (row.characterData is not null, row.relicData is not null, row.IsMax, row.characterData?.IsMaxAwaken ?? false)));
        Assert.Equal(
            (2, 3),
            (ItemModelAwakenTable.GetCharacterDataNeedItem(77)!.id, ItemModelAwakenTable.GetRelicDataNeedItem(78)!.id));
        // The hero's row is picked by Upgrade 0, not by position. Item 10 is neither character nor
        // relic and has no ladder.
        Assert.Equal((2, 3), (ItemModelAwakenTable.GetData(hero, 0)!.id, ItemModelAwakenTable.GetData(relic)!.id));
        Assert.Null(ItemModelAwakenTable.GetData(ItemTable.GetData(10)!, 0));
        var relicRow = ItemModelAwakenTable.GetData(3)!.relicData!;
        Assert.Equal(("", ""), (relicRow.Model, relicRow.Skin));
        // The cell says "heart" in lower case, so currency names are matched without regard to
        // case.
        Assert.Equal(4, MoneyTable.GetData(WealthType.HEART)!.id);
    });

    [Fact]
    public void AStepCellIsAStepNumberAndAListOfSteps() => Isolated.Run(() =>
    {
        new StepTable().LoadText("id\tStepType\tStep\n3\t1\t5\n4\t1\t5\n9\t1\t3/4\n3\t1\t6");

        // The second row with id 3 replaces the first but keeps its place. A cell with a list,
        // such as 3/4, reads as step number 0.
        Assert.Equal([(3, 6), (4, 5), (9, 0)], StepTable.GetStepDatas().Select(row => (row.id, row.Step)));
        Assert.Equal([3, 4], StepTable.GetData(9)!.GetStepList()!.Select(row => row.id));
        Assert.Empty(StepTable.GetData(4)!.GetStepList()!);
        // Step 5 now belongs to row 4 alone, because row 3 was replaced by one with step 6.
        Assert.Equal(4, StepTable.GetStepData(1, 5)!.id);
    });

    /// <summary>
    /// Kind 1 shows the value as it is, kind 2 its distance from 1 in percent (0.85 gives 15), kind
    /// 3 a hundredth of it. As a float, 1.2 - 1 is slightly more than 0.2, so the result has to be
    /// rounded before it is shown.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f, "+1.5")]
    [InlineData(2, 1.2f, "+20")]
    [InlineData(2, 0.85f, "+15")]
    [InlineData(3, 1500f, "+15")]
    public void ATraitsNumberIsShownWithoutRoundingNoise(int kind, float value, string text) => Play.OnEmptyStage(_ =>
        Assert.Equal(text, new TraitLangData(new($$"""{"langKey": "+{0}", "langValueType": {{kind}}}""")).GetString(value)));
}

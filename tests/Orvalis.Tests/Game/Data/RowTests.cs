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

        Assert.Equal(
            [("lantern", 4), ("lantern", 4), ("icon_wealth_bluedia", -1), ("btn_reward", -1), ("", -1)],
            lines.Select(line => (line.Icon, line.Grade)));
    });

    [Fact]
    public void MergingRewardsSumsAndSortsWithoutTouchingTheLinesGiven()
    {
        var lines = new ConsumeDataList([1, 2, 1, 1, 9], [1, 7, 3, 1], [100, 1, 5, 50]).ConsumeDatas;

        var merged = ConsumeDataList.Distinct(lines);

        Assert.Equal([(2, 7, 1), (1, 1, 150), (1, 3, 5)], merged.Select(line => (line.consumeType, line.consumeId, line.value)));
        Assert.Equal("""{"consumeType":1,"consumeId":1,"consumeValue":100}""", lines[0].ToString());
    }

    [Theory]
    [InlineData("20240102000000", "2024-01-01 00:00:00", true)]
    [InlineData("20240102000000", "2024-01-02 00:00:00", false)]
    [InlineData("2024", "2024-01-01 12:00:00", false)]
    [InlineData("0", "2024-01-01 12:00:00", false)]
    public void AWindowHoldsItsStartButNotItsEnd(string end, string moment, bool inside)
    {
        var window = new LifeCycleData(new($$"""{"from": 20240101000000, "to": {{end}}}"""), "from", "to");

        Assert.Equal(inside, window.isBetween(moment.ToDateTime()));
    }

    [Fact]
    public void AChapterRanksScoresAndKnowsWhatOpensIt() => Isolated.Run(() =>
    {
        new ChapterTable().LoadText(
            "ID\tBuiltInOpen\tOpenChapters\tRankPoint\tRankReward_BoxID\n1\t1\t\t900/600/300\t101/111||103\n2\t0\t1/3\t\t\n3\t0\t\t\t");
        var first = ChapterTable.GetData(1)!;

        Assert.Equal([Rank.S, Rank.A, Rank.B, Rank.C], new long[] { 900, 899, 300, 299 }.Select(first.GetRank));
        Assert.Equal(Rank.C, ChapterTable.GetData(2)!.GetRank(1000));
        Assert.Equal([101, -1, 103, -1], Enumerable.Range(0, 4).Select(first.GetOneRandomBoxGroup));
        Assert.Equal([null, null, 2], new long[] { 1, 2, 3 }.Select(id => ChapterTable.GetOpenChapterData(id)?.id));
    });

    [Fact]
    public void ACountFindsTheAchievementTierThatItWorksTowards() => Isolated.Run(() =>
    {
        new AchievementTable().LoadText("id\tAchievementGroup\tPrevClearValue\tClearValue\n1\t5\t0\t100\n2\t5\t100\t500\n3\t5\t500\t1000");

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
        Assert.Equal([true, true, false, false], ProductTable.Datas.Select(product => product.IsActiveProduct()));

        game.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal([true, false, true, false], ProductTable.Datas.Select(product => product.IsActiveProduct()));
    });

    [Fact]
    public void NestedBoxGroupsAreEachVisitedOnce() => Isolated.Run(() =>
    {
        new RandomBoxTable().LoadText("ID\tGroup\tSubGroup\n1\t1\t2\n2\t2\t1\n3\t2\t3\n4\t3\t-1\n5\t4\t3");

        Assert.Equal([1, 2, 3], RandomBoxTable.GetDropGroupNSubGroups(1));
        Assert.Equal([5, 4, 1, 2, 3], RandomBoxTable.GetInnerSubGroupDropDatasWithGroupList([4, 1, 4])!.Select(row => row.id));
    });

    [Theory]
    [InlineData(1, 1.5f, "+1.5")]
    [InlineData(2, 1.2f, "+20")]
    [InlineData(2, 0.85f, "+15")]
    [InlineData(3, 1500f, "+15")]
    public void ATraitsNumberIsShownWithoutRoundingNoise(int kind, float value, string text) => Play.OnEmptyStage(_ =>
        Assert.Equal(text, new TraitLangData(new($$"""{"langKey": "+{0}", "langValueType": {{kind}}}""")).GetString(value)));
}

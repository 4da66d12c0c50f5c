using Velkaro.Data;

namespace Orvalis.Tests.ContentCheck;

/// <summary>The content check: the shipped data against all that the code expects of it.</summary>
public class ContentTests
{
    [Fact]
    public void TheTablesKeepEveryRule() => AssertSound(CheckTables);

    [Fact]
    public void EveryTermIsThereInSixLanguages() => AssertSound(TermRules.Check);

    [Fact]
    public void EverySpriteOfTheTablesExists() => Isolated.Run(() => AssertSound(AssetRules.CheckSprites));

    [Fact]
    public void EveryFigureHasItsRigSkinAndAnimations() => Isolated.Run(() => AssertSound(AssetRules.CheckRigs));

    [Fact]
    public void EveryStageHasItsMusic() => Isolated.Run(() => AssertSound(AssetRules.CheckClips));

    [Fact]
    public void EveryTemplateOfTheTablesExists() => Isolated.Run(() => AssertSound(AssetRules.CheckTemplates));

    [Fact]
    public void EveryProjectileHasItsSkillRecord() => Isolated.Run(() => AssertSound(AssetRules.CheckSkillRecords));

    [Fact]
    public void TheGameLoadsTheTablesWithoutComplaint() => Isolated.Run(() =>
    {
        var complaints = new List<string>();
        Log.Written += (_, line) => complaints.Add(line);
        DesignTables.LoadBuiltIn();

        Assert.Empty(complaints);
        Assert.Equal(12, StageTable.GetDataTypes(1).Count);
    });

    [Theory]
    [InlineData("tables/102_monster.txt", "102999999", "baseStat", "7", "103_baseStat has no row 7")]
    [InlineData("tables/201_skill.txt", "201011", "coolTime", "0,8", "is not a number")]
    [InlineData("tables/200_skillTraitPoolList.txt", "200013", "banPoolList", "", "must ban 200011")]
    [InlineData("tables/204_monsterSkill.txt", "204022", "angle", "60", "neither a centred fan")]
    [InlineData("tables/302_waveMonsters.txt", "302001013", "endTime", "3", "must spawn exactly once")]
    [InlineData("tables/301_stage.txt", "301000001", "icon", "stage_meadow", "picture of stage 301000000 too")]
    [InlineData("tables/Chapters.txt", "1", "RankPoint", "210000/200000/100000", "with a boss alive")]
    [InlineData("tables/Achievement.txt", "30101", "ClearType", "15", "nothing counts this")]
    [InlineData("tables/DailyQuests.txt", "601", "RewardID", "9", "no reward of type 1")]
    [InlineData("tables/DailyQuests.txt", "601", "NameKey", "Nonsense", "no term Nonsense")]
    [InlineData("tables/RandomBoxRate.txt", "8002", "relic_5", "9000", "the box draws")]
    [InlineData("lang/traits.txt", "Effect_Attack", "Japanese", "", "not translated")]
    [InlineData("lang/traits.txt", "Effect_Attack", "Spanish", "Ataque +{1}%", "other placeholders")]
    [InlineData("tables/TraitLang.txt", "5", "langKey", "Effect_CriticalDamage", "does not begin with the stat's name")]
    public void ASpoiltCellIsReportedWithItsFileRowAndColumn(string file, string key, string column, string cell, string fault)
    {
        var content = new Shipped((path, text) => path == file ? WithCell(text, key, column, cell) : text);
        CheckTables(content);
        TermRules.Check(content);

        Assert.Contains(content.Faults,
            found => found.StartsWith(file) && found.Contains($"({key}), column {column}:") && found.Contains(fault));
    }

    private static void CheckTables(Shipped content)
    {
        TableRules.Check(content);
        StageRules.Check(content);
        SkillRules.Check(content);
        ProgressRules.Check(content);
        RewardRules.Check(content);
    }

    private static void AssertSound(Action<Shipped> rules)
    {
        var content = new Shipped();
        rules(content);
        Assert.True(content.Faults.Count == 0, string.Join('\n', content.Faults));
    }

    private static string WithCell(string text, string key, string column, string cell)
    {
        var rows = text.Split('\n').Select(line => line.Split('\t')).ToList();
        rows.Single(row => row[0] == key)[Array.IndexOf(rows[0], column)] = cell;
        return string.Join('\n', rows.Select(row => string.Join('\t', row)));
    }
}

/*
 * Covers the hero over a run: starting equipment, stats, experience, healing, safety from hits,
 * death and revival. Most tests enter a ready battle, while the first signs in with a chosen
 * account before entering. Time matters throughout: Time.Scale decides whether hits land and how
 * fast safety runs out, so the waits are placed just before and just after each limit.
 */
using Velkaro.Data;
using Velkaro.Data.Value;
using Velkaro.QX;

namespace Orvalis.Tests.InGame;

public sealed class PlayerTests
{
    private const int Wick = 1010010, Bram = 1010030, Walker = 102001101;

    [Fact]
    public void ARunStartsWithTheEquippedHeroItsRelicsAndTheLaboratorysTrait() => Play.OnEmptyStage(game =>
    {
        const int Spoon = 1030001, Step = 4;
        // The equipment must be signed in before the battle is entered, since the run's hero and
        // traits are taken from it at the start.
        game.SignIn(new() { Nickname = "Tester", Grades = { [Bram] = 3, [Spoon] = 2 }, Equipped = [Bram, Spoon], LaboratoryStep = Step });
        game.EnterBattle(waves: false);

        var hero = ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(Bram, 3)!.characterData!;
        Assert.Same(hero, game.Player.equipCharacterData);
        // The order counts: the relic's trait is learned first, then the trait of the laboratory
        // step.
        Assert.Equal(
            [ItemModelAwakenTable.GetRelicDataItemModelIdUpgrade(Spoon, 2)!.relicData!.traitId, StepTable.GetStepDatas()[Step].traitId],
            TraitDataManager.Instance.GetLernAllData().Select(trait => trait.id));
        // The total must exceed the hero's own attack, and the hero must start with the full total
        // health rather than the bare value from the table.
        Assert.True(game.Player.TotalStatValue.ATK > hero.ATK);
        Assert.Equal(game.Player.TotalStatValue.HP, game.Player.GetHP());
        Assert.Equal([hero.BaseSkillID], SkillDataManager.Instance.getLearedSkillTraitPoolList.Select(offer => offer.id));
    });

    [Fact]
    public void TheFirstRunHasStatsOfItsOwn() => Play.InBattle(
        game => Assert.Equal(ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(Wick, -1)!.characterData!.HP, game.Player.GetHP()),
        BattleSteps.FirstRunChapter);

    [Fact]
    public void StatTraitsAreSummedThenMultipliedThenOverwrittenWhateverTheirOrder() => Play.InBattle(game =>
    {
        var hero = game.Player.equipCharacterData;
        var offer = SkillTraitPoolListTable.GetTypeList((int)PoolDataType.BasicTrait)[0];
        var effects = offer.TraitData!.TraitList;
        // The offer's own effects are removed so that only the four added below can change the
        // stats.
        effects.Clear();
        void Add(StatType stat, int operation, string value) =>
            effects.Add(new((int)TraitValue.TraitType.Stat, 0, (int)stat, operation, value));
        // Each overwrite or multiplication is added before its sum, so applying them in list order
        // would give ATK * 2 + 10 and a speed of 8 instead of (ATK + 10) * 2 and 7.
        Add(StatType.Speed, TraitValue.overwrite, "7");
        Add(StatType.Speed, TraitValue.sum, "1");
        Add(StatType.Atk, TraitValue.multiple, "2");
        Add(StatType.Atk, TraitValue.sum, "10");

        TraitDataManager.Instance.LearnTrait(offer);

        Assert.Equal(((hero.ATK + 10) * 2, 7), (game.Player.TotalStatValue.ATK, game.Player.TotalStatValue.Speed));
    });

    [Fact]
    public void ASurplusOfExperienceIsKeptAndPastTheTableTheLastRequirementRepeats() => Play.InBattle(game =>
    {
        var (player, levels) = (game.Player, LevelTable.GetList());
        // Pays for every row of the table and for the last row three times more.
        player.AddExp(levels.Sum(level => level.Exp) + 3 * levels[^1].Exp);
        // Read back after the gain, so the final check rests on what the player really holds.
        var gathered = player.exp;
        // Going two levels past the table spends the last requirement twice more, which leaves one
        // of the three extra shares.
        while (player.LevelIndex < levels.Count + 2)
        {
            Assert.True(player.IsMaxExp);
            player.LevelUp();
        }

        Assert.Equal(levels[^1].Exp, player.fullExp);
        Assert.Equal(gathered - levels.Sum(level => level.Exp) - 2 * levels[^1].Exp, player.exp);
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void HealingIsAShareOfTheMaximumAndNoHitLandsWhileSafeOrPaused() => Play.InBattle(game =>
    {
        var health = game.Player.playerHealthController;
        var max = health.getMaxHP();
        health.TakeDamage(100);
        game.PickUp(ItemType.HealthUp);
        // The pickup restores a fifth of the maximum, rounded down: with a maximum of 300, 200
        // becomes 260.
        Assert.Equal(max - 100 + MathF.Floor(max / 5), health.GetHealth());
        health.AddHealth(Util.FullRate);
        game.Frames(1);
        Assert.Equal(max, health.GetHealth());

        // This hit comes while time stands still and must be ignored; the check of full health
        // further down covers it too.
        Time.Scale = 0;
        health.TakeDamage(10);
        Time.Scale = 1;
        game.PickUp(ItemType.Super);
        // The drop protects for 8 s at normal speed: the hit at 7.9 s is ignored and the one at
        // 8.1 s lands.
        game.Seconds(7.9f);
        health.TakeDamage(10);
        Assert.Equal(max, health.GetHealth());
        game.Seconds(0.2f);
        health.TakeDamage(10);
        Assert.Equal(max - 10, health.GetHealth());
    });

    /// <summary>
    /// At double speed, a revive keeps the hero safe for 2 s of the player's time, which a level-up that holds the battle
    /// still does not use up, and the revive's shield shows as long; the safety of a drop lasts its seconds of battle time.
    /// </summary>
    [Fact]
    public void ARevivesSafetyLastsTwoSecondsOfThePlayersTimeAndADropsItsBattleTime() => Play.InBattle(game =>
    {
        var health = game.Player.playerHealthController;
        UIManager.Instance.ChangeInGameTimeScale(2);
        game.Player.RevivePlayer();
        game.GainLevel();
        // The level-up popup holds the battle for longer than the whole 2 s of safety, which must
        // not shrink meanwhile.
        game.Seconds(3);
        game.Tap("LevelupPopup/Card0");
        // The 2 s are measured from here, once the battle runs at double speed again.
        game.WaitUntil(() => Time.Scale == 2);
        game.Seconds(1.9f);
        Assert.Equal((true, true), (health.IsSuper, game.IsShown("Player/Revive")));
        game.Seconds(0.2f);
        Assert.False(health.IsSuper);

        game.PickUp(ItemType.Super);
        // At double speed 3.9 s are 7.8 s of battle time, still within the drop's 8 s; 0.2 s later
        // it is 8.2 s.
        game.Seconds(3.9f);
        Assert.True(health.IsSuper);
        game.Seconds(0.2f);
        Assert.False(health.IsSuper);
    });

    [Fact]
    public void DeathStopsTheBattleAndLeadsToTheReviveOfferUntilNoneIsLeft() => Play.InBattle(game =>
    {
        var (player, hud) = (game.Player, UIManager.Instance);
        // Stands by so that the revive can be seen to kill the monsters on the field.
        var monster = game.Spawn(Walker, new(0, 14));
        player.playerHealthController.TakeDamage(100_000);
        game.Frames(1);
        // Time stops within a frame of the death, but the offer opens only later.
        Assert.Equal((0, false), (Time.Scale, hud.revivePopupActive));
        game.WaitUntil(() => hud.revivePopupActive, seconds: 2);
        var fell = TimeSpan.Parse(InGameManager.Instance.GetClockString());

        // With no revives left, the next death must end the run instead of opening the offer.
        hud.reviveCount = 0;
        player.RevivePlayer();
        // The hero is safe right after reviving, so this hit must not show in the health checked
        // below.
        player.playerHealthController.TakeDamage(10);
        Assert.Equal((1, true), (Time.Scale, monster.IsDie));
        // Life counts in ten-thousandths on top of a base of 2000: with Life 0 the hero returns
        // with 20% of the health in its own table row, not of the total.
        Assert.Equal((2000f + player.TotalStatValue.Life) / 10000 * player.equipCharacterData.HP, player.GetHP(), 0.01f);

        // Outlasts the 2 s of safety, so the shield is gone and the next blow kills.
        game.Seconds(2.5f);
        Assert.False(game.IsShown("Player/Revive"));
        player.playerHealthController.TakeDamage(100_000);
        game.WaitUntil(() => InGameManager.IsGameOver, seconds: 2);

        // The time survived that the results show counts the life after the revive.
        Assert.InRange(TimeSpan.Parse(InGameManager.Instance.GetClockString()) - fell, TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(3));
    });
}

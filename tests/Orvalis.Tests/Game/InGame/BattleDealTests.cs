using Velkaro.QX;
using static Orvalis.Tests.InGame.Monsters;

namespace Orvalis.Tests.InGame;

public sealed class BattleDealTests
{
    private const int RevivePrice = 30;
    private const float SafeSeconds = 2;

    private static UIManager Hud => UIManager.Instance;

    private static long Sapphires => VKDBManager.Wealth.GetWealth(WealthType.BLUE_DIA);

    [Fact]
    public void OffersAreRedrawnOnlyForAWatchedAdOrAPayment() => Play.OnEmptyStage(game =>
    {
        game.StartRun(gift: new() { Currencies = new() { [(int)WealthType.BLUE_DIA] = 15 } });
        game.GainLevel();

        Assert.False(Redraws("AdReroll", game.SkipAd, Acknowledge));
        Assert.True(Redraws("AdReroll", game.WatchAd));
        Assert.True(Redraws("WealthReroll"));
        Assert.False(Redraws("WealthReroll", Acknowledge));
        Assert.Equal((5, 1, 0f), (Sapphires, game.Player.rerollCount, Time.Scale));

        void Acknowledge() => game.Tap("OK");

        bool Redraws(string button, params Action[] steps)
        {
            var before = Hud.levelupPopup.slotobjs.Select(card => card.poolData).ToList();
            game.Tap(button);
            Array.ForEach(steps, step => step());
            game.Seconds(2);
            return !before.SequenceEqual(Hud.levelupPopup.slotobjs.Select(card => card.poolData));
        }
    });

    [Fact]
    public void NoRedrawIsSoldOnceTheOffersCanNoLongerChange() => Play.OnEmptyStage(game =>
    {
        game.StartRun(gift: new() { Currencies = new() { [(int)WealthType.BLUE_DIA] = 15 } });
        var pools = SkillTraitPoolListManager.Instance;
        while (pools.GetPoolList_LevelUp() is [{ SkillData: not null } first, ..])
        {
            SkillDataManager.Instance.LearnSkill(first);
        }

        game.GainLevel();
        Assert.Equal(
            (true, false, false),
            (game.IsShown("FreeReroll"), game.IsShown("LevelupPopup/AdReroll"), game.IsShown("LevelupPopup/WealthReroll")));
        Assert.Equal(15, Sapphires);
    });

    [Fact]
    public void RevivesRunOutAndTheResultsAdPaysOnce() => Play.OnEmptyStage(game =>
    {
        game.StartRun(gift: new() { Currencies = new() { [(int)WealthType.BLUE_DIA] = 30 } });
        Hud.reviveCount = 2;
        game.Tap("SpeedButton");

        game.Fall();
        game.Tap("AdRevive");
        game.WatchAd();
        game.Seconds(1);
        Assert.Equal((1.5f, 1), (Time.Scale, Hud.reviveCount));

        game.Fall();
        game.Tap("WealthRevive");
        game.Seconds(1);
        Assert.Equal((1.5f, 0, 0), (Time.Scale, Hud.reviveCount, Sapphires));

        game.Fall();
        game.Tap("RateInfo");
        Assert.Equal(PopupType.RandomBoxRatePopup, Assert.Single(PopupUI.popupStack).popupType);
        game.Seconds(1);
        game.Press(Key.Escape);
        game.Tap("AdReward");
        game.WatchAd();
        game.Tap("CommonRewardPopup/OK");
        game.Seconds(1);
        Assert.False(game.Find("AdReward").Require<Button>().Interactable);
    });

    /// <summary>
    /// Bosses that keep hitting fell the hero. Each of the offer's roads brings it back in the sweep, unhurt for 2 s of the
    /// player's time at any battle speed, even standing beside the boss that the sweep spared, and free to walk away; once
    /// the panels that the swept bosses' loot opens are closed, the battle runs at the chosen speed, and the run goes on.
    /// </summary>
    [Theory]
    [InlineData("WealthRevive", false, 1, 1, false)]
    [InlineData("WealthRevive", false, 2, 3, true)]
    [InlineData("WealthRevive", false, 1.5f, 1, true)]
    [InlineData("AdRevive", false, 1, 1, false)]
    [InlineData("AdRevive", false, 2, 3, true)]
    [InlineData("AdRevive", true, 1, 1, false)]
    [InlineData("AdRevive", true, 2, 3, true)]
    public void EachRoadOfTheOfferBringsTheHeroBackToPlayOn(string button, bool noAds, float speed, int bosses, bool standsStill) => Play.OnEmptyStage(game =>
    {
        game.StartRun(gift: new() { Currencies = { [(int)WealthType.BLUE_DIA] = RevivePrice } });
        if (noAds)
        {
            ProductManager.Instance.Update(new($$"""{"productId":{{ProductManager.NO_AD_PRODUCT_ID}},"buyCount":1}"""));
        }

        while (Hud.CommonInGameTimeScale != speed)
        {
            game.Tap("SpeedButton");
        }

        var (player, health, hero) = (game.Player, game.Player.playerHealthController, game.Player.PlayerTr.Position);
        var spared = Enumerable.Range(0, bosses).Select(i => game.Spawn(Sexton, hero + Maths.Direction(i * 120) * 1.5f)).ToList()[0];
        game.WaitUntil(() => Hud.revivePopupActive, seconds: 60);
        game.Tap(button);
        if (button == "AdRevive" && !noAds)
        {
            game.WatchAd();
        }

        game.WaitUntil(() => !Hud.revivePopupActive);
        var (revived, revivedAt, from) = (player.GetHP(), Time.Now, player.PlayerTr.Position);
        Assert.Equal((false, bosses - 1, 0), (spared.IsDie, Spawner.bossCount, Hud.reviveCount));
        Assert.Equal(button == "WealthRevive" ? 0 : RevivePrice, game.Backend.Balance(VKWWW.UserID, (int)WealthType.BLUE_DIA));

        // Down the road, away from the boss that the sweep spared, or beside it. Each second of the player's time while the
        // battle runs is that many seconds of battle time.
        if (!standsStill)
        {
            game.Hold(Key.S);
        }

        PlayOn(game, until: revivedAt + (SafeSeconds - 0.1f) * speed);
        Assert.True(health.IsSuper && player.GetHP() >= revived, $"The hero was hurt within its safety, down to {player.GetHP()}.");
        Assert.True(standsStill || Vector2.Distance(from, player.PlayerTr.Position) > 2, "The hero does not walk.");
        PlayOn(game, until: revivedAt + (SafeSeconds + 0.1f) * speed);
        Assert.False(health.IsSuper);
        if (standsStill)
        {
            game.Hold(Key.S);
        }

        PlayOn(game, until: revivedAt + 5 * speed);
        game.Hold(Key.S, down: false);
        Assert.Equal((false, speed, false), (Hud.IsGameOver, Time.Scale, CommonUIManager.Instance.inGamePopupActive));
        Assert.True(player.GetHP() > 0);
    });

    /// <summary>Plays on to that moment of battle time, or to the end of the run, taking what the merchant or a level-up offers on the way.</summary>
    private static void PlayOn(GameDriver game, double until)
    {
        while ((Time.Now < until && !Hud.IsGameOver) || Hud.merchantPopup.IsActive || Hud.levelupPopup.IsActive)
        {
            if (game.IsShown("MerchantPopup/Close"))
            {
                game.Tap("MerchantPopup/Close");
            }
            else if (game.IsShown("LevelupPopup/Card0"))
            {
                game.Tap("LevelupPopup/Card0");
            }
            else
            {
                game.Frames(1);
            }
        }
    }
}

namespace Orvalis.Tests.InGame;

public sealed class BattleDealTests
{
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
}

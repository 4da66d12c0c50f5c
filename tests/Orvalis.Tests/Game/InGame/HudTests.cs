/*
 * Checks the battle HUD: panels that stop the clock, the tutorial's course, the boss countdown,
 * the counters, and what the HUD costs in draw calls and memory. Tests act through buttons and
 * keys where they can and call UIManager directly where a value must be exact. Time.Scale is the
 * state shared by all panels: zero while any is open, and the chosen speed again once the last has
 * closed.
 */
using Velkaro.Data;

namespace Orvalis.Tests.InGame;

public sealed class HudTests
{
    private static UIManager Hud => UIManager.Instance;

    [Fact]
    public void EveryPanelStopsTimeAndGivesTheChosenSpeedBack() => Play.InBattle(game =>
    {
        (Action Open, Action Close)[] panels =
        [
            (game.GainLevel, () => game.Tap("LevelupPopup/Card0")),
            (() => game.PickUp(ItemType.Merchant), () => game.Tap("MerchantPopup/Close")),
            (() => game.Tap("BagButton"), () => game.Press(Key.Escape)),
            (() => game.Tap("PauseButton"), () => game.Tap("Resume")),
            (() => game.Press(Key.Escape), () => game.Press(Key.Escape)),
        ];
        // Each tap on the speed button goes one step on, from 1 to 1.5, to 2 and back to 1. Every
        // panel is tried at each speed, so one that merely reset the scale to 1 would fail.
        foreach (var speed in (float[])[1.5f, 2, 1])
        {
            game.Tap("SpeedButton");
            foreach (var (open, close) in panels)
            {
                open();
                Assert.Equal(0, Time.Scale);
                close();
                Assert.Equal(speed, Time.Scale);
            }
        }
    });

    [Fact]
    public void ClosingOneOfTwoPanelsLeavesTimeStopped() => Play.InBattle(game =>
    {
        game.PickUp(ItemType.Merchant);
        game.GainLevel();

        game.Tap("LevelupPopup/Card0");
        // With the merchant still open, Escape must neither bring up the pause menu nor start
        // time.
        game.Press(Key.Escape);

        Assert.Equal((0f, false), (Time.Scale, game.IsShown("PausePopup")));
        game.Tap("MerchantPopup/Close");
        Assert.Equal(1, Time.Scale);
    });

    [Fact]
    public void GoingToTheBackgroundPausesAndNeverResumes() => Play.InBattle(game =>
    {
        // The second round loses focus while already paused, which must not toggle the pause off.
        for (var times = 0; times < 2; times++)
        {
            game.LoseFocus();
            game.RegainFocus();
            Assert.Equal((0f, true), (Time.Scale, game.IsShown("PausePopup")));
        }
    });

    [Fact]
    public void TheFirstRunWaitsForItsCardAndEndsAtTheNickname() => Play.InBattle(game =>
    {
        game.LoseFocus();
        game.RegainFocus();
        Assert.Equal(0, Time.Scale);

        // The tutorial card is what stopped time. Escape closes that card and does not open the
        // pause menu as well.
        game.Press(Key.Escape);
        Assert.Equal((1f, false, false), (Time.Scale, game.IsShown("TutorialCard"), game.IsShown("PausePopup")));

        // A boss kill ends this first run, with the nickname popup alone on the stack and no
        // request sent by then.
        game.CountKills(1, monster => monster.IsBoss());
        game.Seconds(1);
        Assert.Equal(PopupType.NickNamePopup, Assert.Single(PopupUI.popupStack).popupType);
        Assert.Empty(game.Network.Requests);
    }, BattleSteps.FirstRunChapter);

    [Fact]
    public void TheCountdownRunsToEachBossWaveAndTheNoticeCountsTheMinutes() => Play.InBattle(game =>
    {
        var (boss, walker) = (MonsterTable.Rows.First(row => row.IsBoss()).id, BattleSteps.Dummy);
        // The player has to outlive ten minutes of game time.
        game.Player.playerHealthController.SetExternalInvincible(true);
        // The seconds add up as lengths of waves: the bosses come at 60 and at 60 + 60 + 90 = 210.
        Hud.SetupBossTimerFromWaveList([Wave(60, walker), Wave(60, boss), Wave(90, walker), Wave(60, boss)]);

        Assert.Equal("01:00", game.TextOf("BossTimer/Remaining"));
        // About 149.3 seconds remain until 210, shown rounded up as 02:30. Past 210 no boss wave
        // is left to count down to, so the timer hides.
        RunTo(60.7f);
        Assert.Equal("02:30", game.TextOf("BossTimer/Remaining"));
        RunTo(211);
        Assert.False(game.IsShown("BossTimer"));
        RunTo(301);
        Assert.Contains("5 minutes survived!", game.Texts);
        RunTo(306);
        Assert.False(game.IsShown("TimeNotice"));
        RunTo(601);
        Assert.Contains("10 minutes survived!", game.Texts);

        void RunTo(float seconds)
        {
            Hud.ChangeInGameTimeScale(10);
            // The longest leg, from 306 to 601, takes about 30 seconds at tenfold speed, within
            // the limit of 60.
            game.WaitUntil(() => Hud.GetStageElapsedSeconds() >= seconds, seconds: 60);
        }

        static WaveMonstersData Wave(int seconds, int monster) =>
            new(new JSONObject($$"""{"endTime": {{seconds}}, "monsterIds": "{{monster}}", "monsterRates": "1"}"""));
    });

    [Fact]
    public void TheCountersFollowTheRun() => Play.InBattle(game =>
    {
        Hud.currentGold = 0;
        // The fraction is cut off and not rounded: 12.7 shows as 12.
        Hud.GetGold(12.7f);
        game.Spawn(BattleSteps.Dummy, new(20, 20));
        game.CountKills(7, monster => !monster.IsBoss());
        game.Frames(1);

        Assert.Equal(
            ["12", "7", $"{EnemyManager.Instance.score}", "1"],
            ((string[])["Gold", "Kills", "Score", "Monsters"]).Select(game.TextOf));
    });

    [Fact]
    public void TheLevelLabelShowsTheLevelReachedWithoutAllocating() => Play.InBattle(game =>
    {
        // Experience alone does not change the label: it still reads LV.1 with the cards open and
        // moves to LV.2 once one is picked.
        List<string> seen = [game.TextOf("PlayerLevel")];
        for (var levelUp = 0; levelUp < 2; levelUp++)
        {
            game.GainLevel();
            seen.Add(game.TextOf("PlayerLevel"));
            game.Tap("LevelupPopup/Card0");
            seen.Add(game.TextOf("PlayerLevel"));
        }

        // The first call does any one-time work, so the measured one shows the steady cost.
        Hud.RefreshExpUI();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hud.RefreshExpUI();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(["LV.1", "LV.1", "LV.2", "LV.2", "LV.3"], seen);
        Assert.Equal($"LV.{game.Player.Level}", game.TextOf("PlayerLevel"));
        Assert.Equal(0, allocated);
    });

    [Fact]
    public void TheExperienceShareIsWrittenWithThePlayersDecimalMark() => Play.InBattle(game =>
    {
        game.Player.AddExp(1);
        // The same share is written twice, so only the decimal mark may differ between the two
        // texts.
        Hud.RefreshExpUI();
        var english = game.TextOf("Share");
        Localization.Language = LanguageNames.Spanish;
        Hud.RefreshExpUI();

        Assert.Matches(@"^\d+\.\d%$", english);
        Assert.Equal(english.Replace('.', ','), game.TextOf("Share"));
    });

    [Fact]
    public void AStillHudTakesFewDrawCallsAndAllocatesNothing() => Play.InBattle(game =>
    {
        game.TakeOffers(200081, 200191);
        game.Seconds(4);
        // Stopped time keeps the scene still, so whatever is allocated over the thirty frames
        // comes from running and drawing them.
        Time.Scale = 0;
        game.Frames(1);
        var withHud = Runtime.Draw().Batches.Length;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
        {
            Runtime.Frame(GameDriver.FrameSeconds);
            Runtime.Draw();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Find("Readouts").Active = false;

        // The batches that vanish with the readouts are the ones they cost: at least one, at most
        // three.
        Assert.InRange(withHud - Runtime.Draw().Batches.Length, 1, 3);
        Assert.Equal(0, allocated);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperGetsTheDeveloperPanel(bool isDeveloper) =>
        Play.InBattle(game => Assert.Equal(isDeveloper, game.CanTap("DEV")), options: new() { Developer = isDeveloper });
}

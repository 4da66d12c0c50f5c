/*
 * Covers the player's state on the client: how it follows the server's replies, and how it is
 * saved, restored and reported when saving fails. The first tests upgrade, sell or feed replies
 * in, then compare characters, items and balances in VKDBManager and the managers with expected
 * sums. The later ones block prefs.json with a pretended full disk or a folder in its place, and
 * check both the single warning and the values kept. Restart is used where a value has to come
 * back from disk.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Server;

public sealed class PlayerStateTests
{
    private const int FirstHero = 1010010;
    private const int FirstHeroPieces = 1020010;

    [Fact]
    public void AnUpgradeReachesTheHeldCharacterAndTheBalanceBeforeItsCallback() => Play.OnEmptyStage(game =>
    {
        game.SignIn(new() { Currencies = { [(int)WealthType.RED_DIA] = 10_000 }, Items = { [FirstHeroPieces] = 30 } });
        var hero = VKDBManager.Character.GetCharacterWithModelId(FirstHero)!;
        // Looked up before the upgrade, because afterwards the hero's own NextGrade would point
        // one grade further and the costs would be the wrong ones.
        var next = ItemModelAwakenTable.GetCharacterDataNextGrade(hero.AwakenData.NextGrade)!;
        var balance = VKDBManager.Wealth.GetWealth(next.NeedWealth);
        object? atCallback = null;

        // The state is read inside the callback and kept as one tuple. Reading it after the wait
        // would also accept a change that came too late for the callback.
        hero.itemModel.Upgrade((_, result) => atCallback = (result, hero.Awaken, hero.Piece, VKDBManager.Wealth.GetWealth(next.NeedWealth)));
        game.WaitUntil(() => atCallback is not null);

        Assert.Equal((ServerEnchantResultType.Success, 1, 30 - next.NeedItemValue, balance - next.NeedItemCostValue), atCallback);
    });

    [Fact]
    public void SellingAndLearningAStepAreMirrored() => Play.OnEmptyStage(game =>
    {
        game.SignIn(new() { Currencies = { [(int)WealthType.GREEN_DIA] = 10_000 }, Items = { [FirstHeroPieces] = 30 } });
        var track = VKDBManager.stepvalue!;

        Assert.True(game.Outcome(done => ItemManager.Instance.SellItems(new() { [FirstHeroPieces] = 12 }, done)));
        Assert.True(game.Outcome(track.Upgrade));

        // Of 30 pieces 12 are sold, which leaves 18, and the track has moved up by one step.
        Assert.Equal((18, 1), (ItemManager.Instance.GetPiece(FirstHeroPieces), track.step));
    });

    [Fact]
    public void RecordsThatTheGameCannotPlaceDoNotStopTheOthers() => Play.OnEmptyStage(_ =>
    {
        DesignTables.LoadBuiltIn();
        VKDBManager.Init();
        var batches = 0;
        ItemManager.Instance.OnUpdate += () => batches++;

        // The batch mixes items without an id, with an unknown id or with grade 99, and wealth of
        // an unknown or missing type, with records that are fine. The bad ones must be skipped one
        // by one.
        ReplyRouting.Route(new("""
            {"updatedData": {
                "userItemInfos": [{"quantity": 1}, {"itemId": 404}, {"itemId": 1010020, "upgrade": 99},
                                  {"itemId": 1010010, "upgrade": 3}, {"itemId": 1010010, "quantity": 1}],
                "userWealthInfos": [{"wealthType": "MOON_DIA", "quantity": 1}, {"quantity": 1}],
                "userTicketInfos": [{"ticketType": "sweep_ticket", "quantity": 3}]}}
            """));

        // Five item records arrive in one reply, but listeners are told once for the whole batch.
        Assert.Equal(1, batches);
        // The same character comes twice. The second record has no "upgrade" and must not reset
        // the 3 from the first.
        Assert.Equal(3, Assert.Single(VKDBManager.Character.characterDict.Values).Awaken);
        Assert.Equal(3, VKDBManager.Wealth.GetWealth(WealthType.SWEEP_TICKET));
    });

    [Fact]
    public void HeartsRechargeUpToTheirCap() => Play.OnEmptyStage(_ =>
    {
        new MoneyTable().LoadText("ID\tchargeMax\tWealthType\n51\t5\tHEART");
        // With a cap of 5, 1199 seconds add nothing to one heart, 2500 add two and 6000 stop at
        // the cap. Seven stored hearts are above the cap and stay, and a last use in the future
        // takes nothing away.
        VKDBManager.Init();
        (int Stored, int SecondsAgo, long Shown)[] cases = [(1, 1199, 1), (1, 2500, 3), (1, 6000, 5), (7, 6000, 7), (1, -6000, 1)];

        Assert.All(cases, heart =>
        {
            var lastUse = Device.UtcNow.AddSeconds(-heart.SecondsAgo).ToString(Util.ServerTimeFormat);
            PlayResourceManager.Instance.Update(new($$"""{"moneyId": 51, "resources": {{heart.Stored}}, "lastUsedTime": "{{lastUse}}"}"""));
            Assert.Equal(heart.Shown, VKDBManager.Wealth.GetWealth(WealthType.HEART));
        });
    });

    [Fact]
    public void SavesThatAFullDiskHoldsUpAreToldOnceAndGoThroughWhenThereIsSpace() => Play.InLobby(game =>
    {
        const string Toast = "ActiveToastPopup";
        game.Errors.Allow("Cannot save");
        Storage.PretendsFull = true;
        // Three different saves fail in a row, yet the player should see one message for all of
        // them.
        VKDBManager.Save();
        Prefs.Save();
        Credentials.Set("probe", "held up");

        game.WaitUntil(() => game.IsShown(Toast));
        Assert.Equal(Localization.Get("DISK_FULL_SAVES_WAIT"), game.TextOf($"{Toast}/Message"));
        game.WaitUntil(() => !game.IsShown(Toast));
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Prefs.SetInt("probe", attempt);
            Prefs.Save();
            Assert.False(game.TryWaitUntil(() => game.IsShown(Toast), seconds: 1), "told again while the disk stays full");
        }

        Storage.PretendsFull = false;
        // A single save after space returns has to write everything held up: the last probe value,
        // 2, and the database's entry "ZTS".
        Prefs.Save();
        Credentials.Set("probe", null);
        Assert.Contains("\"probe\": 2", File.ReadAllText(Path.Join(Storage.DataFolder, "prefs.json")));
        Assert.Contains("\"ZTS\"", File.ReadAllText(Path.Join(Storage.DataFolder, "prefs.json")));
        Assert.False(game.TryWaitUntil(() => game.IsShown(Toast), seconds: 1));

        // The successful save ends the silence, so a disk that fills up anew is reported again.
        Storage.PretendsFull = true;
        Prefs.SetInt("probe", 3);
        Prefs.Save();
        game.WaitUntil(() => game.IsShown(Toast));
    });

    [Fact]
    public void ASaveThatCannotWriteItsFileIsToldOnceWithTheFileAndKeptInTheSpare() => Play.InLobby(game =>
    {
        const string Toast = "ActiveToastPopup";
        var prefs = Path.Join(Storage.DataFolder, "prefs.json");
        game.Errors.Allow("Cannot save");
        Prefs.Save();
        File.Delete(prefs);
        // A folder under the file's name makes writing prefs.json impossible while the disk has
        // room, so the message names the file and not the space.
        Directory.CreateDirectory(prefs);
        Prefs.SetInt("probe", 1);
        Prefs.Save();

        game.WaitUntil(() => game.IsShown(Toast));
        Assert.Equal(Localization.Get("SAVES_FAIL", prefs), game.TextOf($"{Toast}/Message"));
        Assert.Contains("\"probe\": 1", File.ReadAllText(prefs + ".bak"));
        game.WaitUntil(() => !game.IsShown(Toast));
        Prefs.SetInt("probe", 2);
        Prefs.Save();
        Assert.False(game.TryWaitUntil(() => game.IsShown(Toast), seconds: 1), "told again while the file stays unwritable");

        Directory.Delete(prefs);
        // With the folder removed there is no prefs.json at all, so the 2 can only come from the
        // spare that the last save wrote.
        game.Restart(_ => Assert.Equal(2, Prefs.GetInt("probe")));
    });

    [Fact]
    public void ASaveThatFailsBeforeAnyScreenIsToldOnTheTitle() => Play.OnEmptyStage(game =>
    {
        var prefs = Path.Join(Storage.DataFolder, "prefs.json");
        game.Errors.Allow("Cannot save");
        Prefs.SetInt("probe", 1);
        // This save works and creates the file, so that the later failure comes from the folder
        // alone. It happens before Launch, when no screen can show the message, and has to wait
        // for the title.
        Prefs.Save();
        File.Delete(prefs);
        Directory.CreateDirectory(prefs);
        Prefs.SetInt("probe", 2);
        Prefs.Save();
        game.Launch();
        game.WaitUntil(() => game.IsShown("ActiveToastPopup"));

        Assert.Equal("Title", Scenes.Current);
        Assert.Equal(Localization.Get("SAVES_FAIL", prefs), game.TextOf("ActiveToastPopup/Message"));
    });

    [Fact]
    public void TheSaveRestoresBalancesOnlyAndSurvivesAPauseBeforeTheDatabaseExists() => Play.OnEmptyStage(game =>
    {
        game.SignIn(new() { Nickname = "Tester", Currencies = { [(int)WealthType.SOUL] = 5 } });
        VKDBManager.Save();

        game.Restart(_ =>
        {
            // The database does not exist yet in this launch. Saving now must not replace the
            // stored balances with nothing, which the 5 read after Init confirms.
            VKDBManager.Save();
            VKDBManager.Init();

            Assert.Equal(5, VKDBManager.Wealth.GetWealth(WealthType.SOUL));
            // The nickname is not taken from the save, although the balance is.
            Assert.True(VKDBManager.Player.IsEmptyNick);

            // A save that cannot be read has to count as none: the balance falls to 0 and no
            // exception gets out.
            Prefs.SetString("ZTS", "damaged!");
            VKDBManager.ResetData();
            Assert.Equal(0, VKDBManager.Wealth.GetWealth(WealthType.SOUL));
        });
    });

    [Fact]
    public void PlayTimeAddsUpOverLaunches() => Play.OnEmptyStage(game =>
    {
        PlayFor(game, minutes: 10);
        PlayFor(game, minutes: 5);

        game.Restart(again =>
        {
            PlayFor(again, minutes: 1);
            // The 10 and 5 minutes of the first launch and the 1 of the second make 16, so the
            // total has to be carried over the restart.
            Assert.Equal("00:16:00", Prefs.GetString(Velkaro.Config.SAVE_TOTAL_TIME_KEY));
        });
    });

    private static void PlayFor(GameDriver game, int minutes)
    {
        // The instance is fetched before the clock moves, so that one created on first use starts
        // counting ahead of the minutes to be measured.
        var user = ZTUser.Instance;
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        user.SaveTotalTime();
    }
}

/*
 * Runs the title's start-up against a sandboxed network, device and server, and checks what the
 * player is told when a step goes wrong and whether the game can go on. Most tests break one thing
 * first (a reply, a stored file, a phone service), then launch, read the text of the common popup,
 * tap OK and play on to Synopsis to show that the retry works. Faults must be in place before the
 * step that meets them. PressOnUntil moves past the title whichever button it offers, ChangeServed
 * edits the tables that the backend hands out, and ThrowsOnce makes a phone service fail a single
 * time.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Orvalis.Sandbox;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Server;

/// <summary>The title's start-up and login, and what the player meets when a step fails.</summary>
public sealed class TitleTests
{
    private const string Message = "CommonOKPopup/Desc";
    private const string Ok = "CommonOKPopup/OK";
    private const string NotReady = "The service is not ready.";

    /// <summary>
    /// Makes the backend serve its content from a folder that a test can edit. The folder has to be
    /// filled before the game launches.
    /// </summary>
    private static readonly PlayOptions OnChangeableTables = new() { ConfigureBackend = usual => usual with { ContentFolder = Served } };

    /// <summary>
    /// Pairs each of the five paths with each of the three faults, which gives fifteen cases.
    /// </summary>
    public static MatrixTheoryData<string, NetworkFault> Outages => new(
        ["/game/version", "/statics", "/files/tables/Items.txt", "/user/login", "/item"],
        [NetworkFault.Down, NetworkFault.Silent, NetworkFault.Garbage]);

    /// <summary>
    /// Worked out on each use, so it follows the data folder of the moment instead of one fixed
    /// when the class was loaded.
    /// </summary>
    private static string Served => Path.Join(Storage.DataFolder, "served");

    [Theory]
    [MemberData(nameof(Outages))]
    public void AnOutageAtAnyStepGivesOneMessageInThePlayersLanguageAndARetry(string path, NetworkFault fault) => Play.FromLaunch(game =>
    {
        // No count is given, so the fault lasts through both attempts until Heal.
        game.Network.Fail(fault, path);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Early steps show the message by themselves, while a fault at login needs a button
            // pressed first; PressOnUntil covers both.
            PressOnUntil(game, () => game.IsShown(Message));
            game.Seconds(1);

            // Checked after a further second, so that a second popup arriving late would be
            // caught.
            Assert.Single(PopupUI.popupStack);
            // Hiragana occurs in Japanese text only, so this proves the language without fixing
            // the wording.
            Assert.Matches(@"\p{IsHiragana}", game.TextOf(Message));
            if (attempt == 1)
            {
                // Healed before OK is tapped, because that tap may start the retry at once.
                game.Network.Heal();
            }

            game.Tap(Ok);
            game.WaitUntil(() => !game.IsShown(Message));
        }

        PressOnUntil(game, () => Scenes.Current == "Synopsis");

        Assert.False(CommonIndicatorManager.IsShowIndicator);
        // A failing version check is asked three times: two failures and the success. When a later
        // step fails, the retry must not ask for the version again, so the count stays at one.
        Assert.Equal(path == "/game/version" ? 3 : 1, game.Network.Requests.Count(sent => sent == "/game/version"));
    }, new() { Locale = "ja-JP" });

    [Theory]
    [InlineData("""{"success":false,"code":507,"errorCode":"DISK_FULL"}""", "El disco está lleno")]
    [InlineData("""{"success":false,"code":500,"errorCode":"DATA_DAMAGED","dataFile":"/home/ana/backend.db"}""", "dañado:\n/home/ana/backend.db\n")]
    [InlineData("""{"success":false,"code":500,"errorCode":"DATA_DAMAGED"}""", "servidor están dañados")]
    public void AFullDiskOrADamagedDatabaseIsToldAsSuchAndNotAsTheServersFault(string reply, string told) => Play.FromLaunch(game =>
    {
        // Only one login gets this reply; the second tap on the guest button reaches the real
        // server and succeeds.
        game.Network.AnswerOnce("/user/login", reply);
        game.Tap("Title_Guest");

        Assert.Contains(told, game.TextOf(Message));
        game.Tap(Ok);
        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
    }, new() { Locale = "es-ES" });

    [Fact]
    public void ASignInThatCannotBeReadIsToldBeforeANewAccountIsMade() => Play.OnEmptyStage(game =>
    {
        // The main copy is cut off in the middle and the backup is empty, so neither can be read
        // as JSON.
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "credentials.json"), "{\"device.id\": ");
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "credentials.json.bak"), "");
        game.Launch();
        game.WaitUntil(() => game.IsShown(Message));

        Assert.Equal(Localization.Get("Title_SignInUnreadable"), game.TextOf(Message));
        // The player must be told before any login is sent, since a login without the old device
        // id would make a new account.
        Assert.DoesNotContain("/user/login", game.Network.Requests);
        game.Tap(Ok);
        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
    });

    [Fact]
    public void BothCopiesOfTheSignInMissingAreToldBeforeANewAccountIsMade() => Play.FromLaunch(game =>
    {
        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
        game.Restart(again =>
        {
            // Only the sign-in files go. The rest of the data folder stays from the first run,
            // which sets this start apart from a first one.
            File.Delete(Path.Join(Storage.DataFolder, "credentials.json"));
            File.Delete(Path.Join(Storage.DataFolder, "credentials.json.bak"));
            again.Launch();
            again.WaitUntil(() => again.IsShown(Message));

            Assert.Equal(Localization.Find("Title_SignInMissing", LanguageNames.ChineseSimplified), again.TextOf(Message));
            Assert.DoesNotContain("/user/login", again.Network.Requests);
            again.Tap(Ok);
            again.WaitForTitle();
            // After the message the title offers its start prompt, not the guest button as in the
            // unreadable case.
            again.Tap("Title/Start");
            again.WaitForScene("Synopsis");
        });
    }, new() { Locale = "zh-CN" });

    [Theory]
    [InlineData("")]
    [InlineData("{\"prevLoginType\": 0")]
    public void PreferencesThatCannotBeReadAreToldAndTheSameAccountSignsInAgain(string damage) => Play.OnEmptyStage(game =>
    {
        const string DeviceId = "0123456789abcdef0123456789abcdef";
        // The account is made at the server under the same device id that goes into the
        // credentials below, so a login with them has to lead back to it.
        var account = game.Backend.GuestAccount(DeviceId);
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "credentials.json"), $$"""{"device.id": "{{DeviceId}}"}""");
        // Both copies get the same damage, or the backup could stand in for the main file.
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "prefs.json"), damage);
        Storage.WriteAtomic(Path.Join(Storage.DataFolder, "prefs.json.bak"), damage);

        // The preferences are read as the game starts.
        game.Restart(again =>
        {
            again.Launch();
            again.WaitUntil(() => again.IsShown(Message));

            Assert.Equal(Localization.Find("Title_SettingsUnreadable", LanguageNames.Spanish), again.TextOf(Message));
            again.Tap(Ok);
            again.Tap("Title_Guest");
            again.WaitForScene("Synopsis");
            // The same id shows that losing the preferences did not cost the player the account.
            Assert.Equal(account, VKDBManager.Player.playerData.UserId);
        });
    }, new() { Locale = "es-ES" });

    [Fact]
    public void ASignInThatTheServerNoLongerKnowsIsToldBeforeANewAccountIsMade() => Play.FromLaunch(game =>
    {
        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
        game.Restart(again =>
        {
            // Emptying the database makes the server forget the account while the device still
            // holds its credentials.
            File.WriteAllBytes(Path.Join(Storage.DataFolder, "server", "backend.db"), []);
            again.Launch();
            again.WaitForTitle();
            again.Tap("Title/Start");
            again.WaitUntil(() => again.IsShown(Message));

            Assert.Equal(Localization.Find("ACCOUNT_NOT_FOUND", LanguageNames.Japanese), again.TextOf(Message));
            // One popup on the title scene: the refused login is told once and does not carry the
            // player onward.
            Assert.Single(PopupUI.popupStack);
            Assert.Equal("Title", Scenes.Current);
            again.Tap(Ok);
            again.Tap("Title_Guest");
            again.WaitForScene("Synopsis");
        });
    }, new() { Locale = "ja-JP" });

    [Fact]
    public void AGameThatCannotBePlayedSaysWhyOnTheTitleAndQuitsOnOk() => Play.OnEmptyStage(game =>
    {
        OrvalisGame.LaunchToSay("The game’s data file is damaged.");
        game.WaitUntil(() => game.IsShown(Message));

        Assert.Equal("The game’s data file is damaged.", game.TextOf(Message));
        // With nothing to play, the title must offer neither a sign-in nor a start prompt.
        Assert.False(game.IsShown("Title/SignIn") || game.IsShown("Title/Prompt"));
        game.Tap(Ok);
        game.WaitUntil(() => game.Device.QuitRequested);
        // Nothing may be sent, not even the version check.
        Assert.Empty(game.Network.Requests);
    });

    [Fact]
    public void ALoginReplyWithoutAResultLeavesTheButtonsWorking() => Play.FromLaunch(game =>
    {
        // The reply claims success but has no result object, so there is no user to go on with.
        game.Network.AnswerOnce("/user/login", """{"success":true,"code":200}""");
        game.Tap("Title_Guest");
        game.Tap(Ok);

        game.Reach("Title_Guest");
        // Called directly, twice in a row, to act as a double press. The second call must be
        // ignored while the first login is under way.
        TitleUI.Instance.Click_GuestLogin();
        TitleUI.Instance.Click_GuestLogin();
        game.WaitForScene("Synopsis");

        // One login took the empty reply and one came from the double press; three would mean that
        // both presses were sent.
        Assert.Equal(2, game.Network.Requests.Count(sent => sent == "/user/login"));
    });

    [Fact]
    public void AChangedTableReachesTheNextStartAndABrokenOneIsNotKept() => Play.OnEmptyStage(game =>
    {
        // Tables and language files are copied together, because the backend now serves everything
        // from this folder.
        foreach (var file in Content.Files("tables", "*.txt").Concat(Content.Files("lang", "*.txt")))
        {
            Storage.WriteAtomic(Path.Join(Served, file), Content.ReadText(file)!);
        }

        game.Launch();
        game.WaitForTitle();
        // Changed after the first start has finished, so the second start finds exactly one table
        // that differs from what it holds.
        ChangeServed("Chapters", text => text.Replace("300000/200000/100000", "3/2/1"));

        game.Restart(second =>
        {
            second.Launch();
            second.WaitForTitle();

            // Only the changed table is downloaded again; the others are kept from the first
            // start.
            Assert.Equal(["/game/version", "/statics", "/files/tables/Chapters.txt"], second.Network.Requests);
            // The first threshold fell from 300000 to 3, so a value of 3 now earns an S. This
            // shows that the new table is in use, not just stored.
            Assert.Equal(Rank.S, StageTable.GetData_chapterId(1)!.ChapterData!.GetRank(3));

            // The tabs around the number limit the change to a whole cell, so longer numbers that
            // contain these digits stay as they are.
            ChangeServed("102_monster", text => text.Replace("\t204001\t", "\tnot a number\t"));
            second.Restart(third =>
            {
                third.Launch();
                // Dismisses the first damage message and so starts a retry, which downloads the
                // same broken table and has to end in the same message.
                third.Tap(Ok);
                third.Seconds(2);

                Assert.Equal(Localization.Find("Title_TablesDamaged"), third.TextOf(Message));
                // One download for each attempt: the broken table was not taken from disk the
                // second time.
                Assert.Equal(2, third.Network.Requests.Count(sent => sent == "/files/tables/102_monster.txt"));
                // A damaged table left on disk could be picked up by a later start.
                Assert.False(File.Exists(DataTable.DownloadedPath("102_monster")));
            });
        });
    }, OnChangeableTables);

    [Theory]
    [InlineData("Assets/Table/Chapters.txt", "Assets/Table/Chapters.txt")]
    [InlineData("Assets/Table", "Assets/Table/")]
    public void ATableThatCannotBeStoredNamesItsFileInsteadOfBlamingTheConnection(string obstacle, string named) => Play.OnEmptyStage(game =>
    {
        // The two cases block storage in opposite ways: a folder stands where the table file
        // should go, or a file stands where the table folder should go.
        var inTheWay = Path.Join(Storage.DataFolder, obstacle);
        if (obstacle.EndsWith(".txt", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(inTheWay);
        }
        else
        {
            Storage.WriteAtomic(inTheWay, "");
        }

        game.Launch();
        game.WaitUntil(() => game.IsShown(Message));

        var told = game.TextOf(Message);
        // The template is filled with an empty path and cut at its first line break, which leaves
        // the fixed opening sentence to compare. The path is checked on its own below.
        Assert.StartsWith(Localization.Get("Title_DataUnwritable", "").Split('\n')[0], told);
        // In the folder case the name ends in a slash, so any table inside that folder may be the
        // one named.
        Assert.Contains(Path.Join(Storage.DataFolder, named), told);
        Assert.Matches(@"\p{IsHiragana}", told);
        // The obstacle is cleared before OK is tapped, so that the retry can store its tables and
        // reach the title.
        if (Directory.Exists(inTheWay))
        {
            Directory.Delete(inTheWay);
        }
        else
        {
            File.Delete(inTheWay);
        }

        game.Tap(Ok);
        game.WaitForTitle();
    }, new() { Locale = "ja-JP" });

    [Theory]
    [InlineData("""{"isEnabledVersion":true,"apiMode":0}""", false)]
    [InlineData("""{"isEnabledVersion":true,"apiMode":2}""", true)]
    [InlineData("""{"isEnabledVersion":true,"apiMode":5000000000}""", true)]
    [InlineData("null", false)]
    public void TheVersionReplyPicksTheServer(string result, bool isLive) => Play.FromLaunch(game =>
    {
        // The result is put in as raw JSON, so the last case sends a real null and not a string. A
        // mode of 0 or no result leaves IS_REAL false, while 2 and 5000000000, which does not fit
        // in an int, make it true.
        game.Network.AnswerOnce("/game/version", $$"""{"success":true,"result":{{result}}}""");
        game.WaitForTitle();

        Assert.Equal(isLive, Velkaro.Config.IS_REAL);
    });

    [Theory]
    [InlineData("/game/version", "code")]
    [InlineData("/statics", "byteSize")]
    public void ANumberBeyondThirtyTwoBitsInAReplyStopsNoStep(string path, string key) => Play.OnEmptyStage(game =>
    {
        // Larger than 2147483647, the highest value that an int can hold.
        const string Huge = "5000000000";
        // For the statics a real reply is fetched first, so that only its sizes are wrong. For the
        // version a refusal is written by hand, because its code has to be shown to the player.
        var reply = path == "/statics"
            ? game.Request(done => WJWWW.SendStatics(done)).Reply.ToString()
            : """{"success":false,"code":0,"errorCode":"NO_SUCH_TERM"}""";
        // Replaces each match, so all the byteSize values of the statics reply become huge.
        game.Network.AnswerOnce(path, Regex.Replace(reply, $"\"{key}\":\\d+", $"\"{key}\":{Huge}"));
        game.Launch();
        // Stops at whichever comes first: the version refusal shows a message, while the oversized
        // statics must let the player through to Synopsis.
        PressOnUntil(game, () => game.IsShown(Message) || Scenes.Current == "Synopsis");

        if (path == "/game/version")
        {
            // The code has to appear in full, not cut down to 32 bits.
            Assert.Contains(Huge, game.TextOf(Message));
            Assert.Matches(@"\p{IsHiragana}", game.TextOf(Message));
            game.Tap(Ok);
            PressOnUntil(game, () => Scenes.Current == "Synopsis");
        }

        Assert.Equal("Synopsis", Scenes.Current);
    }, new() { Locale = "ja-JP" });

    // The push check is first asked when its manager is made, and that throw is only logged.
    [Theory]
    [InlineData(nameof(IGoogleSignIn.TryResume), true)]
    [InlineData(nameof(IRewardedAdService.Initialize), true)]
    [InlineData(nameof(IPushService.CheckDependenciesAsync), false)]
    public void AStepThatThrowsIsToldAndRetriedWhole(string call, bool told) => Play.OnEmptyStage(game =>
    {
        // The exception is logged in all three cases, so the test has to announce it beforehand.
        game.Errors.Expect(NotReady);
        // All three services are wrapped, but At arms only the one whose interface has the named
        // method. The other two just pass calls on.
        PhoneServices.Google = ThrowsOnce.At(PhoneServices.Google, call);
        PhoneServices.Ads = ThrowsOnce.At(PhoneServices.Ads, call);
        PhoneServices.Push = ThrowsOnce.At(PhoneServices.Push, call);
        game.Launch();
        if (told)
        {
            game.WaitUntil(() => game.IsShown(Message));
            Assert.Equal(Localization.Find("Title_StartFailed", LanguageNames.Spanish), game.TextOf(Message));
            game.Tap(Ok);
        }

        game.WaitForTitle();
        game.Tap("Title_Apple");
        game.Tap("AccountChooser/Alder");
        game.WaitForScene("Synopsis");
        // The upgrade event is recorded only if push start-up finished, so this shows that the
        // step was run again in full after its throw.
        PushMessageManager.Instance.LabUpgrade(1);

        Assert.Contains("step_1", EventLog.Events.Where(entry => entry.Service == "analytics").Select(entry => entry.Name));
    }, new() { Locale = "es-ES", Platform = DevicePlatform.IOS });

    [Fact]
    public void ARefusedVersionLeadsOnlyToTheStore() => Play.FromLaunch(game =>
    {
        game.Tap(Ok);
        // Time for a wrong move to show: the game must not go on to the statics after sending the
        // player to the store.
        game.Seconds(2);

        Assert.Equal([new Uri(Velkaro.Config.STORE_URL)], game.Device.OpenedLinks);
        Assert.True(game.Device.QuitRequested);
        // The backend accepts only 9.9.9, so start-up ends at the version check.
        Assert.Equal(["/game/version"], game.Network.Requests);
    }, new() { ConfigureBackend = usual => usual with { AcceptedVersions = ["9.9.9"] } });

    [Fact]
    public void AStoreThatCannotOpenLeavesTheUpdatingPlayerItsAddressBeforeTheGameQuits() => Play.FromLaunch(game =>
    {
        var update = Localization.Find("AppUpdate", LanguageNames.Spanish);
        var failed = Localization.Find("Settings_LinkFailed", LanguageNames.Spanish)!;
        // Set before OK is tapped, since that tap tries to open the store.
        game.Device.OpensLinks = false;
        game.Reach(Ok);
        Assert.Equal(update, game.TextOf(Message));
        game.Tap(Ok);
        // Both messages use the same popup, so being shown is not enough; the text has to change
        // as well.
        game.WaitUntil(() => game.IsShown(Message) && game.TextOf(Message) != update);
        game.Seconds(2);

        // With no store to open, the address is put on the clipboard and also written into the
        // message.
        Assert.Equal(Velkaro.Config.StorePage, Device.Clipboard);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, failed, Device.Clipboard), game.TextOf(Message));
        // Still running after two seconds: the game must wait for OK, or the player would lose the
        // message with the address.
        Assert.False(game.Device.QuitRequested);

        game.Tap(Ok);
        game.WaitUntil(() => game.Device.QuitRequested);
    }, new() { Locale = "es-ES", ConfigureBackend = usual => usual with { AcceptedVersions = ["9.9.9"] } });

    [Fact]
    public void MaintenanceIsExplainedInThePlayersOwnChineseAndEndsTheGame() => Play.FromLaunch(game =>
    {
        // The title comes up as usual under maintenance; here the refusal is met when the player
        // logs in.
        game.Tap("Title_Guest");
        game.Reach(Ok);

        // A zh-TW device must get the Taiwan text, not the simplified one that zh-CN gets.
        Assert.Equal(Localization.Find("SERVER_MAINTENANCE", LanguageNames.ChineseTaiwan), game.TextOf(Message));

        game.Tap(Ok);
        game.WaitUntil(() => game.Device.QuitRequested);
    }, new() { Locale = "zh-TW", ConfigureBackend = usual => usual with { Maintenance = true } });

    [Fact]
    public void AKoreanDeviceAsksForConsentOnceAndKeepsAChosenLanguage() => Play.FromLaunch(game =>
    {
        game.WaitForTitle();
        // The back key must not get past the consent popup; the taps that follow need it still
        // open.
        game.Press(Key.Escape);
        game.Tap("Policy_Terms/Toggle");
        game.Tap("Policy_Privacy/Read");

        Assert.True(game.Device.HasNotificationPermission);
        Assert.Equal([new Uri(Settings.Get("ORVALIS_PRIVACY_URL"))], game.Device.OpenedLinks);
        // Only the terms are ticked and reading the privacy text does not count as consent, so the
        // start button stays locked and the guest button out of reach.
        Assert.False(game.CanTap("Policy_Start") || game.CanTap("Title_Guest"));

        game.Tap("Policy_AgreeAll");
        game.Tap("Policy_Start");
        game.Reach("Title_Guest");
        // Chosen against the Korean device language, so the Spanish text after the restart can
        // only come from the saved choice.
        Localization.Language = LanguageNames.Spanish;

        game.Restart(again =>
        {
            again.Launch();
            again.Reach("Title_Guest");

            Assert.Empty(PopupUI.popupStack);
            Assert.Contains("Jugar como invitado", again.Texts);
            Assert.False(again.Device.HasNotificationPermission, "The permission was asked for a second time.");
        });
    }, new() { Locale = "ko-KR" });

    [Fact]
    public void ADocumentThatCannotOpenHandsTheConsentingPlayerItsAddress() => Play.FromLaunch(game =>
    {
        // Set before the document is tapped, so that opening it fails and the address is handed
        // over instead.
        game.Device.OpensLinks = false;
        game.WaitForTitle();
        game.Tap("Policy_Terms/Read");

        Assert.Equal(Settings.Get("ORVALIS_TERMS_URL"), Device.Clipboard);
        Assert.Contains(Device.Clipboard, game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        // The failed link must not block consent: the popup still accepts it and leads to the
        // guest button.
        game.Tap("Policy_AgreeAll");
        game.Tap("Policy_Start");
        game.Reach("Title_Guest");
    }, new() { Locale = "ko-KR" });

    [Fact]
    public void TheTitleGivesUpOnALatePushServiceWhichThenWorksButHasNoTopic() => Play.FromLaunch(game =>
    {
        var (push, check) = ((SandboxPush)PhoneServices.Push, new TaskCompletionSource<DependencyStatus>());
        // This task stays unfinished until SetResult below, so the title meets a push service that
        // does not answer.
        push.Dependencies = check.Task;
        game.WaitForScene("Title");
        game.Seconds(4.5f);

        // After 4.5 seconds the title is still holding back its first request for the push check;
        // WaitForTitle then shows that it does not hold back for ever.
        Assert.Empty(game.Network.Requests);

        game.WaitForTitle();
        // Sent while the service is not available, so this event is dropped and missing from the
        // list below.
        PushMessageManager.Instance.LabUpgrade(1);
        check.SetResult(DependencyStatus.Available);
        // One frame lets the code that waits for the check run before push is started again.
        game.Frames(1);
        PushMessageManager.Instance.InitPushMessage();
        PushMessageManager.Instance.LabUpgrade(2);

        Assert.Equal(["step_2"], EventLog.Events.Where(entry => entry.Service == "analytics").Select(entry => entry.Name));
        // The late start makes events work but subscribes to no topic.
        Assert.Empty(push.Topics);
    });

    /// <summary>A phone service whose first call of one method throws, as a service that is not ready yet may.</summary>
    public class ThrowsOnce : DispatchProxy
    {
        /// <summary>
        /// The actual service, which gets each call that does not throw.
        /// </summary>
        private object _real = null!;
        /// <summary>
        /// Name of the method still due to throw. Null means that calls just pass through, either
        /// because the throw is spent or because the interface has no such method.
        /// </summary>
        private string? _method;

        /// <summary>
        /// Create returns an object that implements T and derives from ThrowsOnce, and the cast
        /// through object reaches the second side. This class must stay unsealed with a
        /// parameterless constructor, as DispatchProxy derives from it at run time.
        /// </summary>
        public static T At<T>(T real, string method) where T : class
        {
            var proxy = Create<T, ThrowsOnce>();
            ((ThrowsOnce)(object)proxy)._real = real;
            ((ThrowsOnce)(object)proxy)._method = typeof(T).GetMethod(method) is null ? null : method;
            return proxy;
        }

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            if (method!.Name == _method)
            {
                // Cleared before the throw, so the retry gets through to the real service.
                _method = null;
                throw new InvalidOperationException(NotReady);
            }

            try
            {
                return method.Invoke(_real, args);
            }
            catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } error)
            {
                // Reflection wraps what the service throws; the inner exception is thrown instead,
                // so callers see the type they would get without the proxy.
                throw error;
            }
        }
    }

    /// <summary>
    /// Rewrites one served table in place. A Replace that finds nothing leaves the file as it was,
    /// so the searched text must match the shipped table.
    /// </summary>
    private static void ChangeServed(string table, Func<string, string> change)
    {
        var file = Path.Join(Served, "tables", table + ".txt");
        File.WriteAllText(file, change(File.ReadAllText(file)));
    }

    /// <summary>Does what a player would: presses whatever the title offers.</summary>
    private static void PressOnUntil(GameDriver game, Func<bool> done)
    {
        // A silent server is noticed only when the game's own time-out ends, so the wait has to
        // last longer than that.
        const float LongerThanAnyTimeOut = 200;
        game.WaitUntil(() => done() || game.CanTap("Title_Guest") || game.IsShown("Title/Prompt"), LongerThanAnyTimeOut);
        // A fault before the title has already met the condition here and needs no press. One at
        // login has not, so a button is pressed and the wait starts again.
        if (!done())
        {
            game.Tap(game.IsShown("Title_Guest") ? "Title_Guest" : "Title/Start");
            game.WaitUntil(done, LongerThanAnyTimeOut);
        }
    }
}

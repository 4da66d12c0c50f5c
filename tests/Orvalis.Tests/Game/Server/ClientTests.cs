/*
 * Exercises the client's request layer, from the queue behind VKWWW.Send through the reading of
 * replies and error texts to the callback and the popup that the player sees. A typical test
 * scripts a fault or an answer on game.Network, sends through game.Request, which hands back the
 * callback's ok and reply, and then looks at the popup, the clock or the log. Requests share one
 * queue and one busy indicator, so some tests send a plain request afterwards to show that the
 * queue still moves. Error texts and envelopes are also tested by direct calls, without the
 * network.
 */
using System.Text;
using Velkaro.API;
using Velkaro.QX;
using Paths = Velkaro.QX.Config;

namespace Orvalis.Tests.Server;

public sealed class ClientTests
{
    [Fact]
    public void RequestsGoOutOneAtATimeUnderOneBusyIndicator() => Play.OnEmptyStage(game =>
    {
        game.SignIn();
        // Signing in sends requests of its own, so later counts are taken from this point.
        var sent = game.Network.Requests.Count;
        List<(int Sent, bool Busy)> atCallback = [];
        void Note(bool ok, JSONObject reply) =>
            atCallback.Add((game.Network.Requests.Count - sent, game.IsShown("CommonIndicatorPopup")));

        VKWWW.Send(Paths.URL_GET_WEALTH, null, (ok, reply) =>
        {
            Note(ok, reply);
            // Sent from inside a callback, this request joins the queue behind the item list,
            // which was already waiting. The order is therefore wealth, item, step.
            VKWWW.Send(Paths.URL_STEP_LIST, null, Note);
        });
        VKWWW.Send(Paths.URL_GET_ITEM_LIST, null, Note);
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);

        Assert.Equal(["/wealth", "/item", "/step"], game.Network.Requests.Skip(sent));
        // Each callback finds only its own request and the earlier ones sent: at the second the
        // count is 2, so the step list has not gone out yet. The indicator must stay up from the
        // first to the last, without a gap between requests.
        Assert.Equal([(1, true), (2, true), (3, true)], atCallback);
        Assert.False(game.IsShown("CommonIndicatorPopup"));
    });

    /// <summary>
    /// Code 0 marks a failure without any HTTP status. Garbage arrives with status 200 and still
    /// has to count as a failure.
    /// </summary>
    [Theory]
    [InlineData(NetworkFault.Down, 0, "NETWORK_NOT_CONNETED", "NETWORK_NOT_CONNETED")]
    [InlineData(NetworkFault.Silent, 0, "NETWORK_NOT_CONNETED", "NETWORK_NOT_CONNETED")]
    [InlineData(NetworkFault.ServerError, 500, "HTTP_500", "ERROR_CODE_500")]
    [InlineData(NetworkFault.Garbage, 200, "EMPTY_RESPONSE", "EMPTY_RESPONSE")]
    public void AFailureReachesTheCallerAndThePlayer(NetworkFault fault, int code, string errorCode, string term) => Play.OnEmptyStage(game =>
    {
        game.Network.Fail(fault, times: 1);

        var (ok, reply) = game.Request(done => WJWWW.SendVersion(done));

        // The default of -1 keeps a reply that lacks its code from passing as code 0.
        Assert.Equal((false, code, errorCode), (ok, reply.GetInt("code", -1), reply.GetString("errorCode")));
        // A term without a text becomes "no text", so that a missing entry fails the comparison.
        Assert.Equal(Localization.Find(term) ?? "no text", game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.True(game.Request(done => WJWWW.SendVersion(done)).Ok);
    });

    /// <summary>
    /// The cases are an object without "success", an array, a refusal without any reason, and a
    /// refusal whose errorCode has no text while its code says 200. All of them end in the same
    /// message.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{}}""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""{"success":false}""")]
    [InlineData("""{"success":false,"code":200,"errorCode":"SOMETHING_NEW"}""")]
    public void AnAnswerThatIsNoReplyOrGivesNoReasonIsToldAsUnreadable(string json) => Play.OnEmptyStage(game =>
    {
        game.Network.AnswerOnce(Paths.URL_GAME_VERSION, json);

        Assert.False(game.Request(done => WJWWW.SendVersion(done)).Ok);
        Assert.Equal(Localization.Find("EMPTY_RESPONSE"), game.TextOf("CommonOKPopup/Desc"));
        // "success" decides: a reply that reports success has no error to show, even if it carries
        // code 500.
        Assert.Null(VKWWW.GetCommonErrorData(new("""{"success":true,"code":500}""")));
    });

    [Fact]
    public void EveryFailedStatusReadsAsASentenceInEveryLanguage() => Play.OnEmptyStage(_ =>
    {
        // Above int.MaxValue, 2,147,483,647. Cut to 32 bits it would read 705,032,704, which the
        // last assertion of this test would catch.
        const long BeyondThirtyTwoBits = 5_000_000_000;
        long[] codes = [0, .. Enumerable.Range(300, 300).Select(code => (long)code), BeyondThirtyTwoBits];
        List<string> raw = [];
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            foreach (var code in codes)
            {
                var reply = new JSONObject(new Dictionary<string, object?> { ["code"] = code, ["errorCode"] = $"HTTP_{code}" });
                var text = VKWWW.GetCommonErrorData(reply)?.Desc ?? "";
                // A text equal to the English one counts as untranslated, except in English
                // itself.
                var translated = language == LanguageNames.English || text != EnglishOf(VKWWW.GetErrorTerm(reply), code);
                if (!translated || text.Length == 0 || text.Contains("ERROR_CODE") || text.Contains("HTTP_") || text.Contains("{0}"))
                {
                    raw.Add($"{language} {code}: {text}");
                }
            }
        }

        Assert.Empty(raw);
        Assert.Contains($"{BeyondThirtyTwoBits}", VKWWW.GetCommonErrorData(new($$"""{"code":{{BeyondThirtyTwoBits}}}"""))!.Desc);
    });

    [Fact]
    public void ACallbackThatKeepsThrowingStopsNeitherTheQueueNorTheIndicator() => Play.OnEmptyStage(game =>
    {
        game.Errors.Expect("[VKWWW] Exception");
        List<string?> heard = [];
        WJWWW.SendVersion((_, reply) =>
        {
            heard.Add(reply.GetString("errorCode"));
            throw new InvalidOperationException();
        }, handleCommonError: false);

        Assert.True(game.Request(done => WJWWW.SendVersion(done)).Ok);
        // The first call gets the real reply, without an errorCode. Its exception brings a second
        // call with CLIENT_EXCEPTION; that one throws too and must not bring a third.
        Assert.Equal([null, "CLIENT_EXCEPTION"], heard);
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    [Fact]
    public void ARefusedReplyStillSetsTheClock() => Play.OnEmptyStage(game =>
    {
        // No sign-in comes before this, so the request for the wealth is refused, but the refusal
        // still carries the server's time.
        var (ok, reply) = game.Request(done => VKWWW.Send(Paths.URL_GET_WEALTH, null, done, handleCommonError: false));

        Assert.False(ok);
        Assert.True(Timef.Synced);
        // The reply counts seconds and Timef.timestamp milliseconds, hence the division by 1000.
        Assert.Equal(reply.GetLong("timeStamp"), Timef.timestamp / 1000);
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void ALapsedTokenLeadsBackToTheTitleWithNothingOfThePlayerLeft() => Play.OnEmptyStage(game =>
    {
        // The return needs a scene named Title to load. An empty one is registered only if none
        // exists, so that a real one is not replaced.
        if (!Scenes.Exists("Title"))
        {
            Scenes.Register("Title", () => new("Title"));
        }

        game.SignIn(new() { Nickname = "Tester", Currencies = { [(int)WealthType.SOUL] = 5 } });
        // The stale token overrides the valid one from the sign-in for this request alone.
        game.Request(done => VKWWW.Send(Paths.URL_GET_WEALTH, new() { ["deviceToken"] = "stale" }, done));

        game.Tap("CommonOKPopup/OK");
        game.WaitForScene("Title");

        Assert.True(VKDBManager.Player.IsEmptyNick);
        Assert.Empty(VKDBManager.Character.characterDict);
        Assert.Equal(0, VKDBManager.Wealth.GetWealth(WealthType.SOUL));
    });

    [Fact]
    public void TheLoadChainStopsAtItsFirstFailure() => Play.OnEmptyStage(game =>
    {
        game.SignIn();
        game.Network.Fail(NetworkFault.Down, Paths.URL_PLAYRESOURCES, times: 1);

        Assert.False(game.Outcome(WJUtil.LoadServerDatas));
        game.Seconds(1);

        // The resources come right after the step list, and no later request of the chain may
        // follow their failure. The second run shows that the chain can start afresh.
        Assert.Equal([Paths.URL_STEP_LIST, Paths.URL_PLAYRESOURCES], game.Network.Requests.TakeLast(2));
        Assert.True(game.Outcome(WJUtil.LoadServerDatas));
    });

    [Fact]
    public void NoSecretReachesTheLog() => Play.OnEmptyStage(game =>
    {
        game.SignIn();
        game.Request(done => WJWWW.SendLogin("APPLE", "secret-token", "secret-code", done));

        // The shared prefix "secret-" finds the token and the code alike; the device's id and
        // token are searched for as well.
        Assert.DoesNotContain(game.Errors.Lines, line => line.Contains("secret-") || line.Contains(Device.Id) || line.Contains(VKWWW.DeviceToken));
    });

    [Fact]
    public void PlainHttpIsRefusedForAnotherMachine() => Play.OnEmptyStage(game =>
    {
        Velkaro.Config.IS_REAL = false;

        var (ok, reply) = game.Request(done => WJWWW.SendVersion(done));

        Assert.Equal((false, Wire.UnsafeAddressError), (ok, reply.GetString("error")));
        // Plain http passes only for the loopback addresses. A host that merely begins with
        // "localhost" must fail, so the whole name has to be compared and not its start.
        Assert.True(Wire.IsSafe("https://example.com") && Wire.IsSafe("http://127.0.0.1:80") && Wire.IsSafe("http://[::1]"));
        Assert.False(Wire.IsSafe("http://localhost.example.com") || Wire.IsSafe("file:///etc/passwd"));
    }, new() { Settings = { ["ORVALIS_TEST_SERVER"] = "http://example.com" } });

    [Fact]
    public void ABodyIsReadInEitherEnvelopeOrInNoneButMustBeBase64() => Play.OnEmptyStage(_ =>
    {
        const string Json = """{"success":true}""";
        var plain = Encoding.UTF8.GetBytes(Json);

        // Decrypt is not told which envelope was used and has to find out from the bytes, for the
        // unencrypted form too.
        Assert.All(
            [Aes.Type.Default, Aes.Type.Simple, Aes.Type.None],
            type => Assert.Equal(Json, VKWWW.Decrypt(Convert.ToBase64String(Aes.Encrypt(plain, type)))));
        // JSON sent without Base64 gives an empty text instead of an exception, as does markup
        // that only ends like Base64.
        Assert.Equal("", VKWWW.Decrypt(Json));
        Assert.Equal("", VKWWW.Decrypt("<p>not Base64, though it ends in AAAA"));
    });

    [Fact]
    public void TheOlderLayersStillReachTheServerAndARefusedVersionStaysRefused() => Play.OnEmptyStage(game =>
    {
        VKDBManager.Init();
        VersionCheckAPI version = new() { Param = { ["versionNumber"] = "0.0.1" } };
        var login = new LoginAPI("GUEST");
        version.PostQueue();
        login.PostQueue();
        // Only the login is awaited. The version check was posted first, so it must be complete by
        // then.
        game.WaitUntil(() => login.Completed);

        // The request itself succeeds; the refusal of version 0.0.1 is its content, and the login
        // that follows must not switch isEnabledVersion back on.
        Assert.True(version.IsSuccess);
        Assert.False(version.isEnabledVersion);
        Assert.Equal($"{game.Backend.GuestAccount(Device.Id)}", VKDBManager.AccountInfo.userId);

        game.Network.Fail(NetworkFault.ServerError);
        HttpStatus? status = null;
        var second = Velkaro.NetWWW.VKWWW.Instance;
        second.Send(Velkaro.NetWWW.VKWWW.URL_TYPE.Login, null, (heard, _, _, _) => status = heard);
        game.WaitUntil(() => status is not null);

        Assert.Equal(HttpStatus.ServerException, status);
        // The two layers keep busy flags of their own, and a failure has to clear both.
        Assert.False(CommonIndicatorManager.IsShowIndicator || VKWebRequestAPI.WaitingForResponse);
    });

    /// <summary>
    /// A term without an English text yields an empty string, which differs from any real text; the
    /// caller rejects empty texts on its own.
    /// </summary>
    private static string EnglishOf(string? term, long code) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Localization.Find(term, LanguageNames.English) ?? "", code);
}

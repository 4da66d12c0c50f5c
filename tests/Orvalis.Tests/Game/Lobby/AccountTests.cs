/*
 * Plays the settings' account and language features through a simulated game, from sign-in and
 * linking to deletion, links and mail. Each test passes a scenario to Play, which hands it a
 * GameDriver; the driver taps, types and waits, and the results are read from screen texts,
 * recorded requests and the game's static managers. Those managers describe whoever is signed in
 * now, so an id or nickname needed later is copied to a local before a logout, deletion or
 * restart. A tap that starts a sign-in or a change of scene is followed by a wait before anything
 * is asserted.
 */
using System.Text.RegularExpressions;
using Orvalis.Tests.Shop;
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>The settings' account panel and languages, by real clicks against the real backend and the sandbox's sign-in.</summary>
public sealed class AccountTests
{
    private const int Marigold = 1010020;
    private const int Spoon = 1030001;

    /// <summary>
    /// Opens the nickname popup itself, so it can be called from the story scene without playing
    /// the story through. It returns only once the lobby is ready to be read.
    /// </summary>
    private static void TakeNickname(GameDriver game, string nickname)
    {
        PopupUI.ShowPopup(PopupType.NickNamePopup);
        game.Type("InputField", nickname);
        game.Tap("NickNamePopup/OK");
        game.WaitForScene("Lobby");
        // Reaching the scene is not enough: the busy indicator may still be up, and callers read
        // the player's state straight after this.
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
    }

    /// <summary>
    /// Read afresh at each use, so it follows the current account. Comparing two accounts needs the
    /// first id stored beforehand.
    /// </summary>
    private static int UserId => VKDBManager.Player.playerData.UserId;

    private static long Gems => VKDBManager.Wealth.GetWealth(WealthType.BLUE_DIA);

    [Fact]
    public void ALinkedGuestLogsOutAndSignsInAgainToTheSameProgressWhichTheNextAccountDoesNotSee() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new()
        {
            Nickname = "Briar",
            Currencies = { [(int)WealthType.BLUE_DIA] = 345 },
            Grades = { [Marigold] = 3, [Spoon] = 2 },
            Equipped = [Marigold, Spoon],
            LaboratoryStep = 4,
        });
        // The score and the kill count are two further kinds of progress: one is read back from
        // the ranking popup, the other from the achievement counters.
        game.PostScore(640);
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 90);
        var briar = UserId;

        game.Tap("Side/setting");
        game.Tap("Account_LinkGoogle");
        game.Tap("AccountChooser/Alder");
        // The link button vanishes once the link is made, so the login type is read only after
        // that.
        game.WaitUntil(() => !game.IsShown("Account_LinkGoogle"));
        Assert.Equal(Localization.Get("Account_Google"), game.TextOf("LoginType"));

        game.Tap("Account_LogOut");
        game.WaitForTitle();
        Assert.Contains("/user/logout", game.Network.Requests);

        game.Tap("Title_Google");
        game.Tap("AccountChooser/Alder");
        game.WaitForScene("Lobby");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        Assert.Equal((briar, "Briar", 345L), (UserId, game.TextOf("Nickname"), Gems));
        Assert.Equal((Marigold, 4), (EquipSlotManager.Instance.GetCharacter()!.itemModelId, VKDBManager.stepvalue!.step));
        Assert.Equal(90L, AchievementManager.Instance.GetClearTypeValue(ClearType.KillMonster));
        game.Tap("Tabs/ranking");
        game.Reach("RankingPopup/Close");
        Assert.Equal(("Briar", "640"), (game.TextOf("MyPlace/Nickname"), game.TextOf("MyPlace/Score")));
        game.Tap("RankingPopup/Close");

        // Another player on the same device meets none of it.
        game.Tap("Side/setting");
        game.Tap("Account_LogOut");
        game.WaitForTitle();
        game.Tap("Title_Google");
        game.Tap("AccountChooser/Clove");
        // The account with progress landed in the lobby above. This one has no nickname yet and
        // lands in the story instead.
        game.WaitForScene("Synopsis");
        Assert.NotEqual(briar, UserId);
        // A new player may have no laboratory record at all, so null counts as step 0.
        Assert.Equal((0L, 0), (Gems, VKDBManager.stepvalue?.step ?? 0));
        Assert.Null(ChapterRankingManager.Instance.GetMyData(ChapterRankingManager.RankChapterID));
        Assert.DoesNotContain(ItemManager.Instance.Items, item => item.itemId is Marigold or Spoon);

        // The counters are kept by nickname, so they can be read only once the new player has one.
        TakeNickname(game, "Clove");
        Assert.Equal(0L, AchievementManager.Instance.GetClearTypeValue(ClearType.KillMonster));
        Assert.All(AchievementManager.Instance.DictDatas.Values, record => Assert.False(record.accepted));
    });

    [Fact]
    public void AGuestWhoCancelsALinkIsSignedInAsBeforeAtTheNextStart() => Play.InLobby(game =>
    {
        var guest = UserId;
        game.Tap("Side/setting");
        game.Tap("Account_LinkGoogle");
        game.Find("AccountChooser");
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.IsShown("AccountChooser"));
        // Nothing is expected to happen here, so a second passes to let a late sign-in result show
        // itself before the panel is checked.
        game.Seconds(1);
        Assert.Equal((true, Localization.Get("Account_Guest")), (game.IsShown("Account_LinkGoogle"), game.TextOf("LoginType")));

        game.Restart(again =>
        {
            again.SignInAgain();
            // The id captured before the restart is compared with the one the new run signed in
            // to, so a cancelled link must not cost the guest its account.
            Assert.Equal(guest, UserId);
        });
    });

    [Fact]
    public void AnAccountIsDeletedOnlyOnceTheQuestionIsAnsweredYes() => Play.InLobby(game =>
    {
        var tester = UserId;
        game.Tap("Side/setting");
        game.Tap("Account/Withdrawal_Title");
        Assert.Equal("button_danger", OkStyle());
        game.Tap("CommonCheckPopup/Cancel");
        // Half a second gives a request sent by mistake time to appear in the list before its
        // absence is asserted.
        game.Seconds(0.5f);
        Assert.DoesNotContain("/user/delete", game.Network.Requests);
        Assert.Equal("Lobby", Scenes.Current);

        // The popup is shared, and a harmless question keeps the main button.
        PopupUI.ShowPopup(PopupType.CommonCheckPopup, new CommonCheckPopupData(new Term("Withdrawal_Desc"), null));
        Assert.Equal("button_primary", OkStyle());
        game.Tap("CommonCheckPopup/Cancel");

        game.Tap("Account/Withdrawal_Title");
        game.Tap("CommonCheckPopup/OK");
        game.WaitForTitle();
        Assert.Contains("/user/delete", game.Network.Requests);

        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
        // Signing in as a guest again on the same device must yield a new id without a nickname,
        // not the deleted account.
        Assert.NotEqual(tester, UserId);
        Assert.True(VKDBManager.Player.IsEmptyNick);

        // A missing sprite gives null, which fails the comparison with a readable message instead
        // of throwing.
        string? OkStyle() => game.Find("CommonCheckPopup/OK").Require<Image>().Sprite?.Name;
    });

    /// <summary>The next player to take a deleted account's nickname starts where any newcomer starts.</summary>
    [Fact]
    public void ADeletedAccountLeavesNoMarksForTheNextHolderOfItsName() => Play.InLobby(game =>
    {
        // Taken before the deletion, because the marks on the device are keyed by it and the next
        // player must reuse it.
        var nickname = VKDBManager.Player.playerData.NickName;
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 90);
        game.OpenMarket();
        game.Tap("BlackMarketPopup/AD");
        game.WatchAd();
        Assert.Equal("(1/3)", game.TextOf("BlackMarketPopup/AdCount"));
        game.Tap("BlackMarketPopup/Close");

        game.Tap("Side/setting");
        game.Tap("Account/Withdrawal_Title");
        game.Tap("CommonCheckPopup/OK");
        game.WaitForTitle();
        // These are key endings; the nickname goes in front. For a player called Tester the kill
        // counter's key is TesterKillMonster. The last ending belongs to the ad just watched in
        // the market.
        string[] marks = [.. PlayerMarks.Tutorials, nameof(ClearType.KillMonster), $"_{BlackMarketSavedPoolData.POOL_PRODUCT}_1"];
        Assert.DoesNotContain(marks, mark => Prefs.Has(nickname + mark));

        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
        // The same name gives the same keys, so any mark left behind would now count for the
        // newcomer.
        TakeNickname(game, nickname);
        Assert.True(game.IsShown("TutorialCard"));
        Assert.Equal(0L, AchievementManager.Instance.GetClearTypeValue(ClearType.KillMonster));
        game.Tap("TutorialCard");
        game.OpenMarket();
        Assert.Equal("(0/3)", game.TextOf("BlackMarketPopup/AdCount"));
    });

    [Fact]
    public void ANewLanguageRedrawsEveryOpenScreenAtOnceAndIsKept() => Play.InLobby(game =>
    {
        game.Tap("Tabs/quest");
        // Several screens are open together, so one that redraws only when it is opened would keep
        // its English text and fail below.
        Array.ForEach([PopupType.MsgPopup, PopupType.EventPopup, PopupType.SettingPopup], popup => PopupUI.ShowPopup(popup));
        Assert.Equal(("DAY 1", 1), (game.TextOf("Day1/Day"), game.FindAll("MsgPopup/Letter1").Count));
        game.Tap("Languages/Kor");
        // One frame is all the redraw is given.
        game.Frames(1);

        Assert.Equal("Korean", Localization.Language);
        Assert.Equal((true, false), (game.IsShown("Kor/Selected"), game.IsShown("Eng/Selected")));
        Assert.Equal("1일차", game.TextOf("Day1/Day"));
        // IsEnglish drops markup tags and then looks for three Latin letters in a row, so "OK"
        // passes. A text containing an exempt word such as Google is let through whole. Comparing
        // with an empty list makes a failure print the offending texts.
        Assert.Equal([], Label.Visible.Select(label => label.Text).Where(IsEnglish));

        game.Restart(again =>
        {
            again.Launch();
            again.WaitForTitle();
            // Checked at the title, before any sign-in, so the choice must have been kept on the
            // device.
            Assert.Equal("Korean", Localization.Language);
            Assert.Equal([], again.Texts.Where(IsEnglish));
        });
    });

    [Theory]
    [InlineData("Settings_Store", "orvalis/android")]
    [InlineData("Settings_Review", "orvalis/android/review")]
    [InlineData("Settings_Community", "orvalis/community")]
    [InlineData("Settings_Privacy", "orvalis/privacy")]
    [InlineData("Settings_Support", "support@example.com")]
    public void ALinkThatNothingOpensHandsThePlayerItsAddressInTheirLanguage(string button, string address) => Play.InLobby(game =>
    {
        // With links refused by the device, each button must fall back to the clipboard and a
        // message.
        game.Device.OpensLinks = false;
        Localization.Language = LanguageNames.Spanish;
        game.Tap("Side/setting");
        game.Tap(button);

        // Only the ending is compared, so what precedes the address is left open. The message must
        // then repeat the clipboard's exact content.
        Assert.EndsWith(address, Device.Clipboard);
        Assert.Equal($"No se puede abrir en este dispositivo, así que hemos copiado la dirección:\n{Device.Clipboard}", game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !game.IsShown("CommonOKPopup"));
    });

    /// <summary>
    /// The two flags say whether the Google and the Apple link buttons are shown: Android offers
    /// the first alone, iOS both.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "android", true, false)]
    [InlineData(DevicePlatform.IOS, "ios", true, true)]
    public void EachLinkOpensOnePageForItsPlatformAndASupportMailNamesThePlayer(DevicePlatform platform, string store, bool google, bool apple) =>
        Play.InLobby(game =>
        {
            game.Tap("Side/setting");
            Assert.Equal((google, apple), (game.IsShown("Account_LinkGoogle"), game.IsShown("Account_LinkApple")));
            // The order of these taps is the order of the expected list below. The privacy page is
            // opened a second time in Korean and adds the fifth link, with "ko" in its path.
            Array.ForEach(["Settings_Store", "Settings_Review", "Settings_Community", "Settings_Privacy"], game.Tap);
            game.Tap("Languages/Kor");
            game.Tap("Settings_Privacy");
            // The whole list is compared, so a tap that opened two pages would fail too.
            Assert.Equal(
                [$"orvalis/{store}", $"orvalis/{store}/review", "orvalis/community", "orvalis/privacy", "orvalis/ko/privacy"],
                game.Device.OpenedLinks.Select(link => link.AbsolutePath.TrimStart('/')));

            game.Tap("Settings_Support");
            var mail = game.Device.OpenedLinks[^1];
            Assert.Equal(("mailto", "support@example.com"), (mail.Scheme, $"{mail.UserInfo}@{mail.Host}"));
            Assert.StartsWith("?subject=&body=", mail.Query);
            // In a mailto link a plus sign is a literal plus, so spaces have to be written as %20.
            Assert.DoesNotContain('+', mail.Query);
            var body = Uri.UnescapeDataString(mail.Query["?subject=&body=".Length..]);
            Assert.Contains($"\n\nUser NickName : Tester\n\nUser ID : {UserId}\n\n________________", body);

            game.Tap("Account/Copy");
            Assert.Equal($"{UserId}", Device.Clipboard);

            // Whatever a subject or a body holds stays inside it.
            AccountSettingUI.SendMail("support@example.com", "Hi & bye", "x&subject=y");
            // The & turns into %26 and the = into %3D, so neither can start another field of the
            // mail.
            Assert.Equal("?subject=Hi%20%26%20bye&body=x%26subject%3Dy", game.Device.OpenedLinks[^1].Query);

            // Both link buttons fit side by side in every language, also in the narrowest window.
            game.Resize(540, 1200);
            foreach (var language in Localization.Languages)
            {
                Localization.Language = language;
                // The labels get two frames to lay themselves out in the new language before they
                // are measured.
                game.Frames(2);
                Assert.Empty(Label.Visible.Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
            }
        }, new() { Platform = platform });

    /// <summary>Words that are neither names, markup nor the names of languages.</summary>
    private static bool IsEnglish(string text) =>
        Regex.IsMatch(Regex.Replace(text, "<[^>]*>", ""), "[A-Za-z]{3,}") && !new[] { "Tester", "English", "Español", "Google", "Apple", "UTC" }.Any(text.Contains);
}

/*
 * Shoots the leaderboard, quests, calendar, mailbox, notices and settings, mostly first as a new
 * account sees them and then with content. The tours fill the lists by adding rivals, posting
 * scores, saving achievement progress or queueing a server answer, and move the game's clock on
 * before opening a list that should load again. Popups are closed by the first taps of the
 * following Show, so the order of the calls matters.
 */
using System.Text.Json;
using Orvalis.Backend;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The leaderboard, the quests, the calendar, the mailbox, the notices and the settings, each empty and full.</summary>
internal static class GoalsAndMailTour
{
    private static readonly string[] Rivals =
        ["Moonwarden", "등불지기", "WWWWWWWWWW", "ともしび", "Lucía", "提灯人", "old_sexton", "Ember", "Pip", "Nightjar", "Fennel", "Moth"];

    [Tour("ranking")]
    private static void Ranking(GameDriver game)
    {
        game.EnterLobby();
        game.Show("RankingEmpty", "Tabs/ranking");
        foreach (var (index, name) in Rivals.Index())
        {
            // Whole-number division gives falling scores in the order of the names: 412,350, then
            // 206,175, then 137,450, down to 34,362 for the twelfth.
            game.AddRival(name, 412_350 / (index + 1));
        }

        // Lands the player in the middle of the list, between the fourth rival's 103,087 and the
        // fifth's 82,470.
        game.PostScore(88_400);
        // Without the two minutes the leaderboard could still show the empty list loaded a moment
        // ago.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Show("Ranking", "RankingPopup/Close", "Tabs/ranking");
    }

    [Tour("quests")]
    private static void Quests(GameDriver game)
    {
        game.EnterLobby();
        game.Show("DailyQuestsFresh", "Tabs/quest");
        game.Show("AchievementsFresh", "AchievementsTab");
        game.Tap("QuestPopup/Close");
        game.Show("AttendanceFirstDay", "Side/eventpopup");
        game.Tap("EventPopup/OK");

        // Four more days, each with its own entry into the lobby, so the calendar shot at the end
        // stands on the fifth day.
        for (var day = 0; day < 4; day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.EnterLobby(new AccountGift { LaboratoryStep = 3 });
        }

        game.PostScore(1000);
        AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 312_480);
        AchievementManager.Instance.saveAchievementData(ClearType.Gacha, 6);
        // Claims tiers 1 to 6 of group 304 and tier 1 of group 303, lowest first. Each claim opens
        // a reward popup, which is closed before the next one.
        Array.ForEach([(304, 6), (303, 1)], ((int Group, int Tiers) claimed) =>
        {
            foreach (var tier in Enumerable.Range(1, claimed.Tiers))
            {
                game.Outcome(done => AchievementManager.Instance.Accept(claimed.Group, tier, done));
                game.Tap("CommonRewardPopup/OK");
            }
        });
        game.Show("DailyQuests", "Tabs/quest", "Quest601/Claim", "CommonRewardPopup/OK");
        game.Show("Achievements", "AchievementsTab");
        game.Show("Attendance", "QuestPopup/Close", "Side/eventpopup");
    }

    [Tour("mail")]
    private static void Mail(GameDriver game)
    {
        game.EnterLobby();
        game.Show("Mailbox", "Side/msg");
        game.Show("MailboxEmpty", "ClaimAll", "CommonRewardPopup/OK");
        game.Show("Notice", "MsgPopup/Close", "Side/notice", "Notice1");
        game.Show("Notices", "Detail/OK");
        NoticeManager.Instance.Clear();
        game.Tap("NoticePopup/Close");
        PopupUI.ShowPopup(PopupType.NoticePopup);
        game.Show("NoticesEmpty");

        // A letter that is kept for ever shows no expiry, beside one that has an expiry.
        game.Tap("NoticePopup/Close");
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        // Queued before the mailbox is tapped, since opening it is what asks for the letters. Only
        // one request gets this answer.
        game.Network.AnswerOnce("/message/getMessage", $$"""
            {"success":true,"code":200,"result":[
              {"id":1,"itemType":1,"itemId":1,"itemValue":200,"texts":{{Texts("Mail_Welcome")}}},
              {"id":2,"itemType":1,"itemId":2,"itemValue":100,"texts":{{Texts("Mail_FirstRubies")}},"expireDate":"20270130120000"}]}
            """);
        game.Show("MailboxKeptForEver", "Side/msg");
    }

    /// <summary>Lists that were shown once and then fail to load again: the error above them, and then the lists as they were.</summary>
    [Tour("reloads")]
    private static void Reloads(GameDriver game)
    {
        game.EnterLobby();
        Array.ForEach([("Moonwarden", 412_350), ("Ember", 206_175), ("Pip", 137_450)], rival => game.AddRival(rival.Item1, rival.Item2));
        // The leaderboard and the notices are opened once while the network is up, so that there
        // are lists to fall back on when the reload fails.
        game.Tap("Tabs/ranking");
        game.Tap("RankingPopup/Close");
        game.Tap("Side/notice");
        game.Tap("Notice2");
        game.Tap("Detail/OK");
        game.Tap("NoticePopup/Close");

        game.Clock.Advance(TimeSpan.FromMinutes(2));
        // Names no path and no number of times, so every request fails until Heal is called below.
        game.Network.Fail(NetworkFault.Down);
        game.Show("RankingReloadFailed", "Tabs/ranking");
        game.Show("RankingAfterFailedReload", "CommonOKPopup/OK");
        game.Tap("RankingPopup/Close");
        game.Show("NoticesReloadFailed", "Side/notice");
        game.Show("LobbyAfterFailedNotices", "CommonOKPopup/OK");

        game.Clock.Advance(TimeSpan.FromDays(1));
        // Waits one second longer than the scheduler's interval, so that it runs at least once
        // after the day has changed. The error popup this leaves is the first thing the next Show
        // closes.
        game.Seconds(LobbyScheduler.INTERVAL + 1);
        game.Show("AttendanceAfterFailedReload", "CommonOKPopup/OK", "Side/eventpopup");
        game.Tap("EventPopup/OK");
        game.Network.Heal();
        game.Show("NoticesAfterFailedReload", "Side/notice");
    }

    /// <summary>A term in every language, as the server sends a letter's text.</summary>
    private static string Texts(string term) => JsonSerializer.Serialize(
        Localization.Languages.Select(language => new { lang = language.ToUpperInvariant(), text = Localization.Find(term, language) }));

    [Tour("settings")]
    private static void Settings(GameDriver game)
    {
        game.EnterLobby();
        game.Show("Settings", "Side/setting");
        game.Wording.Allow("Alder");
        game.Show("SettingsLinked", "Settings_Push", "Account_LinkGoogle", "AccountChooser/Alder");
        game.Show("DeleteAccount", "Account/Withdrawal_Title");
        // Makes the community link fail to open. The next Show first cancels the withdrawal prompt
        // that the shot before left up.
        game.Device.OpensLinks = false;
        game.Show("LinkNotOpened", "CommonCheckPopup/Cancel", "Settings_Community");
    }
}

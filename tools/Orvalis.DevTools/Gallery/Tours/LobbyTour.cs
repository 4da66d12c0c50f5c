/*
 * Shoots the lobby and the screens that lead from it into a run: the chapter cards, the sweep and
 * the ranking stage. The newcomer's tour goes through the tutorial cards and locked states, the
 * chapters tour pages through every card, and the veteran's tour first builds up progress through
 * the managers and then returns to the lobby to show it.
 */
using Orvalis.Backend;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The lobby and the ways from it into a run.</summary>
internal static class LobbyTour
{
    private const int Vesper = 10100100;

    [Tour("lobby")]
    private static void Newcomer(GameDriver game)
    {
        game.EnterLobby(asNewcomer: true);
        game.Show("LobbyTutorial");
        game.Show("Lobby", "TutorialCard");
        game.Show("ChaptersTutorial", "Play");
        game.Show("Chapters", "TutorialCard");
        game.Show("ChaptersLocked", "Next");
        game.Show("SweepLocked", "Sweep");
    }

    /// <summary>Every chapter's card, from the last back to the first, with all of them open.</summary>
    [Tour("chapters")]
    private static void EveryChapter(GameDriver game)
    {
        const int Chapters = 12;
        game.EnterLobby(new AccountGift { ClearedChapters = [.. Enumerable.Range(1, Chapters)] });
        game.Show($"Chapter{Chapters:00}", "Play");
        // The card opened by Play is chapter 12, so eleven taps on Previous lead down to
        // Chapter01.
        for (var chapter = Chapters - 1; chapter > 0; chapter--)
            game.Show($"Chapter{chapter:00}", "Previous");
    }

    [Tour("lobby-veteran")]
    private static void Veteran(GameDriver game)
    {
        game.EnterLobby(new AccountGift
        {
            Nickname = "Moonwarden",
            Currencies = { [(int)WealthType.BLUE_DIA] = 12_400, [(int)WealthType.HEART] = -4, [(int)WealthType.SWEEP_TICKET] = 8 },
            Grades = { [Vesper] = 5 },
            Equipped = [Vesper],
            ClearedChapters = [1, 2, 3, 4],
        });
        game.Outcome(done => ConditionProductManager.Instance.SendConditionProductActive(ConditionProductTable.Datas[0].id, done));
        // The chapter has to be set before StartChapter, which isn't told which one to start. Each
        // call goes through Outcome, so that the run is started before its score of 48,250 is
        // sent.
        VKDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(BattleSteps.RankingChapter));
        game.Outcome(done => VKDBManager.Dungeon.StartChapter((ok, _) => done(ok)));
        game.Outcome(done => ChapterManager.Instance.SendChapterComplete(BattleSteps.RankingChapter, 48_250, false, (ok, _) => done(ok)));
        game.ReturnToLobby();
        game.Show("LobbyVeteran");
        game.Show("ChaptersCleared", "Play");
        game.Show("Sweep", "Sweep", "Max");
        game.Show("RankingStage", "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingPlay");
    }
}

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
        Show(game, "LobbyTutorial");
        Show(game, "Lobby", "TutorialCard");
        Show(game, "ChaptersTutorial", "Play");
        Show(game, "Chapters", "TutorialCard");
        Show(game, "ChaptersLocked", "Next");
        Show(game, "SweepLocked", "Sweep");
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
        VKDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(BattleSteps.RankingChapter));
        game.Outcome(done => VKDBManager.Dungeon.StartChapter((ok, _) => done(ok)));
        game.Outcome(done => ChapterManager.Instance.SendChapterComplete(BattleSteps.RankingChapter, 48_250, false, (ok, _) => done(ok)));
        game.ReturnToLobby();
        Show(game, "LobbyVeteran");
        Show(game, "ChaptersCleared", "Play");
        Show(game, "Sweep", "Sweep", "Max");
        Show(game, "RankingStage", "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingPlay");
    }

    private static void Show(GameDriver game, string shot, params string[] taps)
    {
        Array.ForEach(taps, game.Tap);
        game.Seconds(0.8f);
        game.Shot(shot);
    }
}

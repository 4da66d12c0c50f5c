using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for setting a battle up.</summary>
public static class BattleSteps
{
    /// <summary>The chapter of the run that a player without a nickname gets.</summary>
    public const int FirstRunChapter = 100;

    public const int RankingChapter = 20000;

    /// <summary>A monster that stands still, does no harm and has a million health.</summary>
    public const int Dummy = 102999001;

    extension(GameDriver game)
    {
        /// <summary>Opens a chapter's battle. Unless a player is signed in already, it is played by a stand-in without a server.</summary>
        public void EnterBattle(int chapter = 1, bool waves = true)
        {
            var isFirstRun = chapter == FirstRunChapter;
            if (!VKDBManager.Inited)
            {
                DesignTables.LoadBuiltIn();
                VKDBManager.Init();
                VKDBManager.Player.playerData.ChangeData(new(new Dictionary<string, object?> { ["nickName"] = isFirstRun ? "" : "Tester" }));

                // An empty hero's slot, so the run is played by the fall-back hero.
                Velkaro.QX.EquipSlotManager.Instance.Datas.Add(new() { slotId = 1 });
            }

            VKDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(chapter));
            Scenes.Load(isFirstRun ? "Tutorial" : "Main");
            game.Frames(1);
            EnemyManager.Instance.TestSpawn = !waves;
            game.Frames(1);
        }

        /// <summary>Spawns a monster on a spot of the scenario's choosing. No time passes.</summary>
        public EnemyObj Spawn(int monsterId, Vector2 at)
        {
            EnemyManager.Instance.CreateMonsterSTO(monsterId);
            var monster = EnemyManager.Instance.GetEnemies()[^1];
            monster.PlaceAt(at);
            return monster;
        }
    }
}

public static partial class Play
{
    /// <summary>Plays in a chapter's battle. Its waves are held back unless asked for, so a scenario meets only what it spawns.</summary>
    public static void InBattle(Action<GameDriver> scenario, int chapter = 1, bool waves = false, PlayOptions? options = null) =>
        OnEmptyStage(game =>
        {
            game.EnterBattle(chapter, waves);
            scenario(game);
        }, options);
}

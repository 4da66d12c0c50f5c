using Orvalis.Backend;
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for the battle's panels and the end of a run.</summary>
public static class HudSteps
{
    extension(GameDriver game)
    {
        /// <summary>Signs in and starts a chapter at the server, so that the run can be reported. Its waves are held back.</summary>
        public void StartRun(int chapter = 1, AccountGift? gift = null)
        {
            game.EnterLobby(gift);
            VKDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(chapter));
            VKDBManager.Dungeon.StartChapter((_, _) => { });
            game.WaitForScene("Main");
            EnemyManager.Instance.TestSpawn = true;
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        }

        /// <summary>Fills the experience bar, which opens the level-up offers.</summary>
        public void GainLevel()
        {
            while (!game.Player.IsMaxExp)
            {
                game.Player.AddExp(1);
            }

            game.Frames(1);
        }

        /// <summary>Learns rows of the offer table without any panel.</summary>
        public void TakeOffers(params int[] offerIds)
        {
            foreach (var offer in offerIds.Select(SkillTraitPoolListTable.GetData))
            {
                SkillDataManager.Instance.LearnSkill(offer);
                TraitDataManager.Instance.LearnTrait(offer);
            }
        }

        /// <summary>Counts kills of the stage's last monster that fits, without a fight.</summary>
        public void CountKills(int kills, Func<MonsterData, bool> which)
        {
            var monster = WaveMonstersTable.GetMonsterGroupList(InGameManager.Instance.stageData!.MonsterGroup)!
                .SelectMany(wave => wave.GetMonsterIds()).Last(which);
            for (var kill = 0; kill < kills; kill++)
            {
                EnemyManager.Instance.AddDieCount(monster);
            }
        }

        /// <summary>Strikes the player down, and waits for the revive offer or the end of the run.</summary>
        public void Fall()
        {
            game.WaitUntil(() => !game.Player.playerHealthController.IsSuper);
            game.Player.playerHealthController.TakeDamage((int)game.Player.GetHP() + 1);
            game.WaitUntil(() => UIManager.Instance is { revivePopupActive: true } or { IsGameOver: true });
        }
    }
}

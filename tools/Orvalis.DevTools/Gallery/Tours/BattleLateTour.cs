using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>The battle's HUD and level-up panel further into a run.</summary>
internal static class BattleLateTour
{
    private const int LevelUps = 3;

    [Tour("battle-late")]
    private static void Late(GameDriver game)
    {
        game.StartRun();
        for (var levelUp = 0; levelUp < LevelUps; levelUp++)
        {
            game.GainLevel();
            game.Tap("LevelupPopup/Card0");
        }

        // Winged shoes that replace a speed-up keep their own countdown.
        game.PickUp(ItemType.SpeedUp);
        game.Seconds(1.5f);
        game.PickUp(ItemType.WingShoes);
        Shoot(game, "HudLevelAndShoes", seconds: 0.5f);

        // A revive clears the map but for the first boss, whose bar takes the place of the one that fell.
        var boss = MonsterTable.Rows.First(row => row.IsBoss()).id;
        var (spared, taken) = (game.Spawn(boss, new(-3, 5)), game.Spawn(boss, new(3, 5)));
        spared.TakeDamage(default, spared.GetCurrentHp / 3, false);
        taken.TakeDamage(default, taken.GetCurrentHp / 10, false);
        game.Fall();
        game.Tap("AdRevive");
        game.WatchAd();
        game.WaitUntil(() => !game.IsShown("RevivePopup") && Time.Scale > 0);
        Shoot(game, "BossBarAfterRevive");

        // Six skills at their top leave only the exception traits, which no reroll could change.
        var pools = SkillTraitPoolListManager.Instance;
        while (pools.GetPoolList_LevelUp() is [{ SkillData: not null } first, ..])
        {
            SkillDataManager.Instance.LearnSkill(first);
        }

        game.GainLevel();
        Shoot(game, "LevelUpNoPaidRerolls");
    }

    private static void Shoot(GameDriver game, string name, float seconds = 1)
    {
        game.Seconds(seconds);
        game.Shot(name);
    }
}

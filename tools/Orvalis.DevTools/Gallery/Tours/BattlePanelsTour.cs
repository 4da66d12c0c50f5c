using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The battle's HUD and each of its panels.</summary>
internal static class BattlePanelsTour
{
    private const int Ember = 200011, EmberAwakened = 2000161, Whetstone = 210011;

    [Tour("battle-panels")]
    private static void Panels(GameDriver game)
    {
        game.StartRun();
        EnemyManager.Instance.TestSpawn = false;
        Shoot(game, "Hud");
        game.Tap("BagButton");
        Shoot(game, "InventoryEmpty");
        game.Tap("InventoryPopup/Close");

        game.TakeOffers(200081, 200082, 200191, 210041, 210071);
        SkillTraitPoolListManager.Instance.poolcheetDataId = Ember + 1;
        game.GainLevel();
        Shoot(game, "LevelUp");
        game.Tap("LevelupPopup/Card0");
        game.TakeOffers(Ember + 2, Ember + 3, Ember + 4, Whetstone);
        SkillTraitPoolListManager.Instance.poolcheetDataId = EmberAwakened;
        game.GainLevel();
        Shoot(game, "LevelUpAwakening");
        game.Tap("LevelupPopup/Card0");

        UIManager.Instance.GetGold(95);
        game.PickUp(ItemType.Merchant);
        Shoot(game, "Merchant");
        game.Tap("MerchantPopup/Card0/Buy");
        UIManager.Instance.currentGold = 0;
        game.Tap("GoldReroll");
        Shoot(game, "MerchantSold", seconds: 0.5f);
        game.Tap("MerchantPopup/Close");

        game.PickUp(ItemType.Cat);
        Shoot(game, "CatBox", seconds: 2.5f);
        game.Tap("CatPopup");
        game.WaitUntil(() => game.IsShown("CatBox_Take"));
        UIManager.Instance.catPopup.slotPopup.RandomRollCount(3);
        Shoot(game, "CatBoxOpen");
        game.Tap("CatPopup");

        game.Tap("BagButton");
        Shoot(game, "Inventory");
        game.Tap("InventoryPopup/Close");
        game.Tap("PauseButton");
        Shoot(game, "Pause");
        game.Tap("Resume");

        game.Tap("SpeedButton");
        game.CountKills(420, monster => !monster.IsBoss());
        game.Player.AddExp(3);
        game.PickUp(ItemType.SpeedUp);
        UIManager.Instance.timeNotice!.Active = true;
        Shoot(game, "HudLater", seconds: 2);

        game.Fall();
        Shoot(game, "Revive");
        game.Tap("GiveUp");
        Shoot(game, "ResultOpening", seconds: 1);
        Shoot(game, "Result", seconds: 2);
    }

    [Tour("result-no-ads")]
    private static void ResultWithoutAds(GameDriver game)
    {
        // Once ads are bought off, the bonus on the result comes without one.
        game.StartRun();
        ProductManager.Instance.Update(new($$"""{"productId":{{ProductManager.NO_AD_PRODUCT_ID}},"buyCount":1}"""));
        game.CountKills(40, monster => !monster.IsBoss());
        game.Fall();
        game.Tap("GiveUp");
        Shoot(game, "ResultNoAds", seconds: 3);
    }

    [Tour("battle-victory")]
    private static void Victory(GameDriver game)
    {
        game.StartRun();
        game.Seconds(2);
        game.Errors.Allow("챕터 스타트 에러 팝업");
        game.Network.Fail(NetworkFault.Down, times: 1);
        game.CountKills(2315, monster => !monster.IsBoss());
        game.CountKills(3, monster => monster.IsBoss());
        game.Tap("OK");
        Shoot(game, "ReportFailed", seconds: 2);
        game.Tap("Retry");
        Shoot(game, "Victory", seconds: 3);
    }

    [Tour("battle-first-run")]
    private static void FirstRun(GameDriver game)
    {
        game.EnterBattle(BattleSteps.FirstRunChapter);
        Shoot(game, "TutorialCard");
    }

    private static void Shoot(GameDriver game, string name, float seconds = 1)
    {
        game.Seconds(seconds);
        game.Shot(name);
    }
}

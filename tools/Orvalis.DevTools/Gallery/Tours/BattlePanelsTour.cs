/*
 * Stages the battle's screens for pictures, from the first HUD to the victory, in tours that the
 * gallery command finds by their Tour mark. Each tour enters a battle of its own, forces a state
 * with steps such as PickUp, CountKills and Fall, and calls Shoot, which lets time pass before it
 * takes the shot. The steps within a tour build on each other: a panel is closed before the next
 * is called up, and skills and kills carry over into later pictures.
 */
using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>The battle's HUD and each of its panels.</summary>
internal static class BattlePanelsTour
{
    /// <summary>
    /// The tour asks for Ember + 1 to Ember + 4, which are 200012 to 200015, in rising order. The
    /// awakened offer does not continue that count, so it has an id of its own.
    /// </summary>
    private const int Ember = 200011, EmberAwakened = 2000161, Whetstone = 210011;
    /// <summary>
    /// RevivePrice is what the run's gift holds in BLUE_DIA, so it has to cover the tap on
    /// WealthRevive.
    /// </summary>
    private const int Sexton = 102001112, RevivePrice = 30;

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
        // The purse is emptied only after the card is bought, so the reroll is tapped with 0 gold.
        UIManager.Instance.currentGold = 0;
        game.Tap("GoldReroll");
        Shoot(game, "MerchantSold", seconds: 0.5f);
        game.Tap("MerchantPopup/Close");

        game.PickUp(ItemType.Cat);
        Shoot(game, "CatBox", seconds: 2.5f);
        game.Tap("CatPopup");
        // The wait is for the button rather than for a fixed time, so the roll below is set on a
        // box that has finished opening.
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
        // Two shots of one opening: the first 1 second after giving up, the second 2 seconds
        // later, at 3 seconds in all.
        Shoot(game, "ResultOpening", seconds: 1);
        Shoot(game, "Result", seconds: 2);
    }

    [Tour("battle-revive")]
    private static void ReviveUnderABoss(GameDriver game)
    {
        // At double speed, three bosses fell a hero that stands still; a paid revive spares one of them beside it.
        game.StartRun(gift: new() { Currencies = { [(int)WealthType.BLUE_DIA] = RevivePrice } });
        EnemyManager.Instance.TestSpawn = false;
        game.Tap("SpeedButton");
        game.Tap("SpeedButton");
        var hero = game.Player.PlayerTr.Position;
        for (var i = 0; i < 3; i++)
        {
            // The angles are 0, 120 and 240, so the bosses stand evenly around the hero at a
            // distance of 1.5.
            game.Spawn(Sexton, hero + Maths.Direction(i * 120) * 1.5f);
        }

        // The bosses have to bring the hero down by themselves here, without Fall, hence the long
        // limit.
        game.WaitUntil(() => UIManager.Instance.revivePopupActive, seconds: 60);
        Shoot(game, "ReviveOffer");
        game.Tap("WealthRevive");
        game.WaitUntil(() => !UIManager.Instance.revivePopupActive);
        Shoot(game, "Revived", seconds: 0);

        // The bosses' loot brings the merchant and level-ups, which hold the battle still; the hero's safety waits with them.
        PlayOn(game, seconds: 1);
        game.Shot("RevivedASecondLater");
        PlayOn(game, seconds: 1.5f);
        // By now PlayOn has counted 1 + 1.5 = 2.5 seconds of running battle since the shot of the
        // revive, unless the run ended sooner.
        game.Shot("RevivedLater");
    }

    /// <summary>Plays on for that long while the battle runs, or to the end of the run, leaving the merchant and taking the first offer of a level-up.</summary>
    private static void PlayOn(GameDriver game, float seconds)
    {
        // Time is counted in frames, 60 to a second, so 1.5 seconds are 90. Only the last branch
        // lowers the count; closing a panel costs nothing.
        for (var frames = (int)MathF.Round(seconds * 60); frames > 0 && !UIManager.Instance.IsGameOver;)
        {
            if (game.IsShown("MerchantPopup/Close"))
            {
                game.Tap("MerchantPopup/Close");
            }
            else if (game.IsShown("LevelupPopup/Card0"))
            {
                game.Tap("LevelupPopup/Card0");
            }
            else
            {
                // A frame in which the battle is held still is played, so that a panel can come
                // up, but it is not counted.
                frames -= Time.Scale > 0 ? 1 : 0;
                game.Frames(1);
            }
        }
    }

    [Tour("result-no-ads")]
    private static void ResultWithoutAds(GameDriver game)
    {
        // Once ads are bought off, the bonus on the result comes without one.
        game.StartRun();
        // The purchase is fed in as product data, without the store, and before the fall, so that
        // the result already finds it. Single braces belong to the JSON; the doubled ones hold the
        // id.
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
        // TourWindow reports unexpected errors as faults, so the message that goes with the staged
        // failure is allowed beforehand.
        game.Errors.Allow("챕터 스타트 에러 팝업");
        // Set before the kills that bring on the victory and its report. It strikes once, which
        // lets the Retry below get through.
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

/*
 * Shoots the offers at the lobby's side, before and after something is bought or claimed. Each
 * tour enters the lobby with just the currency and progress its offers need, and drives the popups
 * by taps, reaching into ConditionProductManager only where a package must be opened without
 * playing for it. Look waits for the screen to settle and then shoots. Popups lie on top of one
 * another, so each tour closes them in the order they cover each other.
 */
using System.Globalization;

namespace Orvalis.DevTools;

/// <summary>The offers of the lobby's side: packages that play opens, passes, the three-day package and the gift trail.</summary>
internal static class OffersTour
{
    [Tour("packages")]
    private static void Packages(GameDriver game)
    {
        game.EnterLobby(new()
        {
            Grades = { [1010010] = 4 },
            Items = { [1020010] = 10 },
            Currencies = { [(int)WealthType.RED_DIA] = 1000 },
        });
        game.Tap("Tabs/character");
        game.Tap("Actions/Upgrade");
        // The upgrade's package has to be active before the screen is closed, since the offer
        // comes up on leaving it.
        game.WaitUntil(() => Velkaro.QX.ConditionProductManager.Instance.GetActiveDatas().Count == 1);
        game.Seconds(2);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.IsShown("ConditionalPackagePopup"));
        Look(game, "PackageOffer");
        // A second Escape closes the offer itself and leaves the button at the lobby's side.
        game.Press(Key.Escape);
        Look(game, "PackageButton");
        game.Tap("Side/SpecialShop");
        Look(game, "PackageList");
        PopupUI.CancelAllPopup();

        // The package that clearing the first chapter opens holds four rewards, the most that any has. It runs for a day
        // from the game's own clock, as the server would open it.
        const long AfterChapterOne = 740001;
        // Written with the invariant culture, so that the machine's own date settings can't change
        // the text that Update has to read.
        var closes = Timef.time.AddDays(1).ToString(Util.ServerTimeFormat, CultureInfo.InvariantCulture);
        Velkaro.QX.ConditionProductManager.Instance.Update(new($$"""{"conditionProductId":{{AfterChapterOne}},"purchasable":true,"activeProductDateTime":"{{closes}}"}"""));
        PopupUI.ShowPopup(PopupType.ConditionalPackagePopup, new ConditionalPackagePopupData(Velkaro.QX.ConditionProductManager.Instance.Get(AfterChapterOne)!));
        Look(game, "PackageVictory");
        game.TapBuy(701100001);
        Look(game, "PackageShortage");
        // The shortage message gives way to the offer of an ad. Waiting for it keeps it from
        // turning up after the popups are cancelled and covering the side button.
        game.WaitUntil(() => game.IsShown("ADRewardPopup"));
        PopupUI.CancelAllPopup();
        game.WaitUntil(() => PopupUI.popupStack.Count == 0);
        game.Tap("Side/SpecialShop");
        Look(game, "PackageListTwo");
    }

    /// <summary>Two specials on sale, one of them bought while the list's reload after it fails.</summary>
    [Tour("specials")]
    private static void Specials(GameDriver game)
    {
        game.EnterLobby(new()
        {
            Grades = { [1010010] = 5, [1010020] = 5 },
            Currencies = { [(int)WealthType.BLUE_DIA] = 400 },
        });
        foreach (var id in new[] { 740011L, 740012L })
        {
            Velkaro.QX.ConditionProductManager.Instance.SendConditionProductActive(id, _ => { });
        }

        // The callbacks above do nothing, so the wait for two active packages is what tells that
        // both were opened and the list has loaded.
        Velkaro.QX.ConditionProductManager.Instance.LoadDatas();
        game.WaitUntil(() => Velkaro.QX.ConditionProductManager.Instance.GetActiveDatas().Count == 2);
        game.Tap("Side/SpecialShop");
        Look(game, "SpecialsTwo");
        // Set only now that the list has loaded, so the single failure hits the reload that
        // follows the purchase and not the purchase itself.
        game.Network.Fail(NetworkFault.Down, "/condition/list", times: 1);
        game.TapBuy(701100011);
        game.WaitUntil(() => game.IsShown("CommonOKPopup"));
        Look(game, "SpecialBoughtReloadFailed");
        // The error lies over the reward, so it is closed first.
        game.Tap("CommonOKPopup/OK");
        game.Tap("CommonRewardPopup/OK");
        Look(game, "SpecialsLeft");
        game.Tap("ConditionalPackageShopPopup/Close");
        Look(game, "SpecialsButton");
    }

    [Tour("passes")]
    private static void Passes(GameDriver game)
    {
        game.EnterLobby();
        game.Tap("Side/monthly");
        Look(game, "Passes");
        game.TapBuy(701060001);
        // The pass is bought through the store, so the payment has to be made before the reward
        // popup comes.
        game.Pay();
        game.Tap("CommonRewardPopup/OK");
        Look(game, "PassBought");
        game.Tap("MonthlyPopup/Product701060001/Claim");
        game.Tap("CommonRewardPopup/OK");
        Look(game, "PassClaimed");
    }

    [Tour("relay")]
    private static void Relay(GameDriver game)
    {
        game.EnterLobby(new() { Currencies = { [(int)WealthType.BLUE_DIA] = 100 } });
        Look(game, "RelayDot");
        game.Tap("Side/SteppingStone");
        Look(game, "Relay");
        game.Tap("Step1/Buy");
        game.Tap("CommonRewardPopup/OK");
        // Step 2 hasn't been taken yet, so step 3 answers with a message instead of a purchase.
        game.Tap("Step3/Buy");
        Look(game, "RelayOutOfTurn");
        game.Tap("TostMessagePopup/OK");
        game.Reach("Step8/Buy");
        Look(game, "RelayEnd");

        // Step 1 was bought above, which leaves the seven steps from 2 to 8, taken in order
        // because the trail refuses one out of turn.
        for (var phase = 2; phase <= 8; phase++)
        {
            game.TakeRelayStep(phase);
        }

        game.Reach("Step1/Buy");
        Look(game, "RelayAllClaimed");
    }

    [Tour("three-days")]
    private static void ThreeDays(GameDriver game)
    {
        game.EnterLobby(new() { ClearedChapters = [1], Currencies = { [(int)WealthType.BLUE_DIA] = 300 } });
        game.Tap("Side/ThreeDaysPackage");
        Look(game, "ThreeDays");
        game.Tap("ThreeDaysNewbiePackagePopup/Buy");
        Look(game, "ThreeDaysBought");
        game.Seconds(2);
        game.Tap("ThreeDaysNewbiePackagePopup/Day1");
        game.Tap("CommonRewardPopup/OK");
        Look(game, "ThreeDaysClaimed");
        // The index counts from zero, so 2 is the third tab.
        game.Tap(game.FindAll("ThreeDaysNewbiePackagePopup/Tabs/Tab")[2]);
        Look(game, "ThreeDaysThirdTab");
    }

    private static void Look(GameDriver game, string name)
    {
        game.Seconds(0.9f);
        game.Shot(name);
    }
}

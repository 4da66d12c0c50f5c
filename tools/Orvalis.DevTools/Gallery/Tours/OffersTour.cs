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
        game.WaitUntil(() => Velkaro.QX.ConditionProductManager.Instance.GetActiveDatas().Count == 1);
        game.Seconds(2);
        game.Press(Key.Escape);
        game.WaitUntil(() => game.IsShown("ConditionalPackagePopup"));
        Look(game, "PackageOffer");
        game.Press(Key.Escape);
        Look(game, "PackageButton");
        game.Tap("Side/SpecialShop");
        Look(game, "PackageList");
    }

    [Tour("passes")]
    private static void Passes(GameDriver game)
    {
        game.EnterLobby();
        game.Tap("Side/monthly");
        Look(game, "Passes");
        game.TapBuy(701060001);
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
        game.EnterLobby();
        game.Tap("Side/SteppingStone");
        Look(game, "Relay");
        game.Tap("Step1/Buy");
        game.Tap("CommonRewardPopup/OK");
        game.Tap("Step3/Buy");
        Look(game, "RelayOutOfTurn");
        game.Tap("TostMessagePopup/OK");
        game.Reach("Step8/Buy");
        Look(game, "RelayEnd");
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
        game.Tap(game.FindAll("ThreeDaysNewbiePackagePopup/Tabs/Tab")[2]);
        Look(game, "ThreeDaysThirdTab");
    }

    private static void Look(GameDriver game, string name)
    {
        game.Seconds(0.9f);
        game.Shot(name);
    }
}

/*
 * Walks the character, relic and laboratory screens through a GameDriver and takes a named shot at
 * each stop. Each tour method enters the lobby itself, as a newcomer or with an account gift, and
 * then works down one screen. Nearly every stop goes through Show, whose taps add up: a shot
 * starts from whatever the one before it left open, so steps can't be moved or dropped alone.
 */
using Orvalis.Backend;

namespace Orvalis.DevTools;

/// <summary>The character and relic screens and the laboratory, for a newcomer and for a veteran.</summary>
internal static class CollectionsTour
{
    /// <summary>
    /// Shared by the heroes, relics and laboratory tours, whose taps rely on these numbers. Ids
    /// left out of Grades, such as 1010040 and 1030013, serve as the locked models, and the
    /// equipped list holds one character and six relics, each with a grade above.
    /// </summary>
    private static readonly AccountGift Veteran = new()
    {
        Currencies =
        {
            [(int)WealthType.BLUE_DIA] = 1500, [(int)WealthType.RED_DIA] = 4200,
            [(int)WealthType.GREEN_DIA] = 900, [(int)WealthType.DUST] = 640,
        },
        Grades =
        {
            [1010010] = 20, [1010020] = 7, [1010030] = 1, [10100100] = 12,
            [1030001] = 10, [1030002] = 6, [1030004] = 3, [1030005] = 2, [1030008] = 4, [1030010] = 1, [1030014] = 2,
        },
        Items =
        {
            [1020010] = 34, [1020020] = 9, [1020030] = 120, [1020040] = 16, [1020050] = 4, [1020100] = 3,
            [1040001] = 58, [1040002] = 14, [1040003] = 2, [1040008] = 3, [1040012] = 1, [1040013] = 30, [1040014] = 12,
        },
        Equipped = [1010020, 1030014, 1030001, 1030002, 1030005, 1030008, 1030010],
        LaboratoryStep = 9,
    };

    [Tour("collections-new")]
    private static void Newcomer(GameDriver game)
    {
        game.EnterLobby(asNewcomer: true);
        PopupUI.HideAllPopup();
        game.Tap("TutorialCard");
        // Each pass opens a tab under its tutorial card, taps the card away to show the screen,
        // and closes the page so that the next tab can be tapped.
        foreach (var (tab, name) in new[] { ("character", "Heroes"), ("relic", "Relics"), ("laboratory", "Laboratory") })
        {
            Show(game, $"{name}_Tutorial", $"Tabs/{tab}");
            Show(game, $"{name}_Empty", "TutorialCard");
            game.Tap("PageBar/Close");
        }
    }

    [Tour("heroes")]
    private static void Heroes(GameDriver game)
    {
        game.EnterLobby(Veteran);
        Show(game, "Heroes", "Tabs/character");
        Show(game, "Heroes_Upgrade", "Actions/Upgrade");
        Show(game, "Heroes_Preview", "Models/10100100", "Higher", "Higher", "Higher", "Higher");
        Show(game, "Heroes_Locked", "Models/1010040");
        Show(game, "Heroes_Reveal", "Actions/Open");
        // The reveal popup has to be closed before another model can be picked; 1010010 has grade
        // 20, the highest in the gift.
        Show(game, "Heroes_Top", "NewCharacterPopup/OK", "Models/1010010");
        Show(game, "Heroes_Exchange", "Actions/Exchange", "ExchangePopup/Max");
    }

    /// <summary>The package that a grade opens, offered once the screen closes though its first report got no answer.</summary>
    [Tour("heroes-package")]
    private static void PackageAfterAFailedReport(GameDriver game)
    {
        game.EnterLobby(new() { Grades = { [1010010] = 4 }, Items = { [1020010] = 10 }, Currencies = { [(int)WealthType.RED_DIA] = 1000 } });
        game.Tap("Tabs/character");
        // Set after the screen has opened and just before the upgrade, so that the one failure
        // falls on the report the upgrade sends. Later reports get through.
        game.Network.Fail(NetworkFault.Down, "/condition/active", times: 1);
        game.Tap("Actions/Upgrade");
        game.WaitUntil(() => game.IsShown("CommonOKPopup"));
        Show(game, "Heroes_PackageUnreported");
        game.Tap("CommonOKPopup/OK");
        game.Tap("PageBar/Close");
        game.WaitUntil(() => game.IsShown("ConditionalPackagePopup"));
        Show(game, "Heroes_PackageOffered");
    }

    [Tour("relics")]
    private static void Relics(GameDriver game)
    {
        game.EnterLobby(Veteran);
        Show(game, "Relics", "Tabs/relic");
        Show(game, "Relics_Top", "Slot2");
        Show(game, "Relics_Locked", "Models/1030013");
        Show(game, "Relics_Reveal", "Actions/Open");
        // The gift's six equipped relics already fill the slots, so equipping the relic just
        // revealed finds no room.
        Show(game, "Relics_SlotsFull", "NewRelicPopup/OK", "Actions/Equip");
    }

    [Tour("laboratory")]
    private static void Laboratory(GameDriver game)
    {
        game.EnterLobby(Veteran);
        Show(game, "Laboratory", "Tabs/laboratory");
        // The gift ends at step 9, which makes step 10 the next to learn.
        Show(game, "Laboratory_Learned", "Step10/Learn");
        game.Tap("Pass/Buy");
        game.Seconds(1.5f);
        Show(game, "Laboratory_Pass", "Step12/Pedestal");
        game.SignIn(new() { LaboratoryStep = 30 });
        game.ReturnToLobby();
        Show(game, "Laboratory_Top", "Tabs/laboratory");
        Show(game, "Laboratory_Totals", "Totals");

        // Short of emeralds, the message turns into the offer of an ad.
        var emeralds = VKDBManager.Wealth.GetWealth(WealthType.GREEN_DIA);
        game.SignIn(new() { LaboratoryStep = 2, Currencies = { [(int)WealthType.GREEN_DIA] = -emeralds } });
        game.ReturnToLobby();
        Show(game, "Laboratory_Short", "Tabs/laboratory", "Step3/Learn");
        game.Seconds(1);
        game.Shot("Laboratory_ShortOffer");
    }

    private static void Show(GameDriver game, string shot, params string[] taps)
    {
        Array.ForEach(taps, game.Tap);
        game.Seconds(0.5f);
        game.Shot(shot);
    }
}

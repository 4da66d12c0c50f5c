/*
 * Covers opening, upgrading, equipping and selling characters and relics, and the reports that
 * unlock a package after an upgrade. A test seeds an account through EnterLobby, acts by tapping,
 * and compares the screen with the managers' state and the recorded requests. Network faults are
 * queued just before the tap they should hit, so their order matters. Count reads the achievement
 * counters, and TapInVain wraps a tap whose request the server refuses. Many numbers lean on the
 * seed: pieces and currency are chosen to allow a certain number of steps.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.Lobby;

/// <summary>The character and relic screens, by real clicks against the real backend.</summary>
public sealed class CollectionTests
{
    private const int Rubies = (int)WealthType.RED_DIA;
    private const int Stardust = (int)WealthType.DUST;
    /// <summary>
    /// A model's id is its key in Grades and the name of its cell on screen. Its pieces are a
    /// separate item with an id of their own, held in Items.
    /// </summary>
    private const int Wick = 1010010;
    private const int WickPiece = 1020010;
    private const int Marigold = 1010020;
    private const int MarigoldPiece = 1020020;
    private const int WickAtGradeFivePackage = 740011;
    private const int Spoon = 1030001;
    private const int SpoonPiece = 1040001;

    [Fact]
    public void AHeroIsOpenedUpgradedAndEquippedAndPlaysTheNextRun() => Play.OnEmptyStage(game =>
    {
        // Opening costs 10 of the 12 pieces, which leaves the 2 shown further down.
        game.EnterLobby(new() { Items = { [MarigoldPiece] = 12 }, Currencies = { [Rubies] = 1000 } });
        // The balance is read back instead of assumed, so the later check measures the spending
        // alone.
        var rubies = VKDBManager.Wealth.GetWealth(WealthType.RED_DIA);
        game.Tap("Tabs/character");
        game.Tap($"Models/{Marigold}");
        Assert.Equal(("12/10", "Collected 1/6"), (game.TextOf("Actions/Pieces"), game.TextOf("CharacterPopup/Count")));

        game.Tap("Actions/Open");
        Assert.Equal("Marigold", game.TextOf("NewCharacterPopup/Name"));
        game.Press(Key.Escape);
        game.Frames(1);
        Assert.False(game.IsShown("NewCharacterPopup"));
        Assert.Equal(("2 / FREE", "Collected 2/6"), (game.TextOf("Actions/Pieces"), game.TextOf("CharacterPopup/Count")));
        // The attack promised before the upgrade is kept, because the same text must come back as
        // the value after it and as the attack in battle.
        var promised = game.TextOf("Atk/Gain");

        game.Tap("Actions/Upgrade");
        game.Find("UpgradeEffect");
        Assert.Equal(("LV.1", promised), (game.TextOf("Grade"), game.TextOf("Atk/Value")));
        Assert.Equal(rubies - 85, VKDBManager.Wealth.GetWealth(WealthType.RED_DIA));
        // The spending counter is kept per currency and counts the amount, 85 rubies, while the
        // upgrade counter counts one upgrade.
        Assert.Equal((1, 85), (Count(ClearType.AwakenCharacter), Count(ClearType.UseWealth, Rubies)));

        game.Tap("Actions/Equip");
        game.Find($"Models/{Marigold}/Equipped");
        Assert.False(game.IsShown($"Models/{Wick}/Equipped"));
        // Equipping the model already worn must send nothing: the check below wants exactly one
        // request for the two taps.
        game.Tap("Actions/Equip");
        game.Tap("PageBar/Close");
        Assert.Single(game.Network.Requests, "/item/model/equip/change");

        game.EnterBattle(waves: false);
        Assert.Equal(("marigold", promised), (game.Player.equipCharacterData.Skin, $"{game.Player.TotalStatValue.ATK}"));
        Assert.Equal("skill_needle", SkillDataManager.Instance.GetLernAllData()[0]!.IconName);
    });

    /// <summary>The twin screens offer Equip alike: only for a model that is owned.</summary>
    [Theory]
    [InlineData("Tabs/character", Marigold, Wick)]
    [InlineData("Tabs/relic", Spoon + 1, Spoon)]
    public void EquipIsOfferedOnlyForAModelThatIsOwned(string tab, int locked, int owned) => Play.OnEmptyStage(game =>
    {
        // An entry in Grades means the model is owned, even at grade 0.
        game.EnterLobby(new() { Grades = { [owned] = 0 } });
        game.Tap(tab);
        game.Tap($"Models/{locked}");
        // For a locked model the button stays in view but cannot be pressed, so being shown and
        // being enabled are checked apart.
        Assert.Equal((true, false), (game.IsShown("Actions/Equip"), EquipEnabled(game)));

        game.Tap($"Models/{owned}");
        Assert.True(EquipEnabled(game));
    });

    private static bool EquipEnabled(GameDriver game) => game.Find("Actions/Equip").Require<Button>().Interactable;

    [Fact]
    public void ARestoredRelicStrengthensTheNextRun() => Play.OnEmptyStage(game =>
    {
        // The stardust, 71 in all, has to carry the two upgrades below, after which the upgrade
        // button is out of use.
        game.EnterLobby(new() { Items = { [SpoonPiece] = 12 }, Currencies = { [Stardust] = 26 + 45 } });
        game.Tap("Tabs/relic");
        Assert.False(EquipEnabled(game));

        game.Tap("Actions/Open");
        game.Tap("NewRelicPopup/OK");
        game.Tap("Actions/Equip");
        game.Tap("Actions/Upgrade");
        game.Tap("Actions/Upgrade");
        // Both upgrades must have reached the slot before the effect and the counter are read.
        game.WaitUntil(() => game.TextOf("Slot1/Level") == "LV.2");
        Assert.Equal(("Attack +7%", 2), (game.TextOf("Effect"), Count(ClearType.AwakenRelic)));
        Assert.False(game.Find<RelicPopup>().upgradeButton.Interactable);

        game.EnterBattle(waves: false);
        // The relic's +7% turns an attack of 100 into 107.
        Assert.Equal(107, game.Player.TotalStatValue.ATK);
    });

    [Fact]
    public void WhatTheServerRefusesIsNeitherShownNorCounted() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new()
        {
            Grades = { [Wick] = 4 },
            Items = { [WickPiece] = 3, [MarigoldPiece] = 10 },
            Currencies = { [Rubies] = 1000 },
        });
        game.Tap("Tabs/character");
        game.Tap($"Models/{Marigold}");
        // The seed holds all that the opening needs, so the refusal can come only from the server.
        TapInVain(game, "Actions/Open", "NewCharacterPopup");
        game.Tap($"Models/{Wick}");
        TapInVain(game, "Actions/Upgrade", "UpgradeEffect");
        Assert.Equal((0, 0), (Count(ClearType.AwakenCharacter), Count(ClearType.UseWealth, Rubies)));
        Assert.DoesNotContain("/condition/active", game.Network.Requests);

        // The same upgrade now goes through, which shows that the refusal left the pieces and the
        // grade usable. Three pieces are enough here, and grade 5 opens the package.
        game.Tap("Actions/Upgrade");
        // The list pattern matches only a list with exactly one package, and that one must be
        // Wick's.
        game.WaitUntil(() => ConditionProductManager.Instance.GetActiveDatas() is [{ conditionProductId: WickAtGradeFivePackage }]);
    });

    /// <summary>A grade opens its package once, so a report of it that gets no answer is made again as the screen closes.</summary>
    [Theory]
    [InlineData(NetworkFault.Down)]
    [InlineData(NetworkFault.ServerError)]
    [InlineData(NetworkFault.Garbage)]
    [InlineData(NetworkFault.Silent)]
    [InlineData(NetworkFault.LostReply)]
    public void APackageThatAnUpgradeOpensIsOfferedThoughItsReportFails(NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [Wick] = 4 }, Items = { [WickPiece] = 10 }, Currencies = { [Rubies] = 1000 } });
        game.Tap("Tabs/character");
        // The fault is tied to the report's path, so the upgrade itself succeeds and only the
        // report after it fails.
        game.Network.Fail(fault, "/condition/active", times: 1);
        game.Tap("Actions/Upgrade");
        game.WaitUntil(() => game.IsShown("CommonOKPopup"));
        // Just one notice may join the character screen, whichever fault occurred.
        Assert.Equal([PopupType.CharacterPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        game.Tap("CommonOKPopup/OK");
        Assert.Equal("LV.5", game.TextOf("Grade"));
        // After a lost reply the package is already active here; with the other four faults
        // nothing is active until the report is repeated.
        Assert.Equal(fault == NetworkFault.LostReply, ConditionProductManager.Instance.GetActiveDatas().Count > 0);

        game.Tap("PageBar/Close");
        game.WaitUntil(() => ConditionProductManager.Instance.GetActiveDatas() is [{ conditionProductId: WickAtGradeFivePackage }]);
        game.Find("ConditionalPackagePopup");

        // Heard once, it is not reported again.
        game.ReturnToLobby();
        // The failed report and its repeat on closing make 2; returning to the lobby must not add
        // a third.
        Assert.Equal(2, game.Network.Requests.Count(path => path == "/condition/active"));
    });

    /// <summary>The device's list of reports still owed may be damaged; what can be read of it is still reported.</summary>
    [Fact]
    public void AnOwedReportIsMadeFromADamagedListOfThem() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [Wick] = 5 } });
        // Entries are separated by slashes. "many" and "-" are no numbers and the twenty nines
        // overflow even 64 bits, so only the package id in second place can be used.
        Prefs.SetString(PlayerMarks.KeyOf(ConditionProductExt.OwedMark), $"many/{WickAtGradeFivePackage}/99999999999999999999/-");

        // Returning to the lobby is what sends the owed reports.
        game.ReturnToLobby();

        game.Find("ConditionalPackagePopup");
        Assert.Equal([WickAtGradeFivePackage], ConditionProductManager.Instance.GetActiveDatas().Select(package => package.conditionProductId));
        // The whole list reads back as empty, so the unreadable entries are dropped along with the
        // one reported.
        Assert.Equal("", Prefs.GetString(PlayerMarks.KeyOf(ConditionProductExt.OwedMark)));
    });

    /// <summary>An owed report that fails again tells nothing: the player heard of the outage when it first failed.</summary>
    [Fact]
    public void AnOwedReportThatFailsAgainLeavesTheLobbyQuietAndIsMadeLater() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [Wick] = 5 } });
        Prefs.SetString(PlayerMarks.KeyOf(ConditionProductExt.OwedMark), $"{WickAtGradeFivePackage}");

        // The single fault is used up by the first return to the lobby, so the second return gets
        // through.
        game.Network.Fail(NetworkFault.Down, "/condition/active", times: 1);
        game.ReturnToLobby();
        game.Seconds(1);
        // Neither an error notice nor the package may be showing after the failed repeat.
        Assert.Empty(PopupUI.popupStack);

        game.ReturnToLobby();
        game.Find("ConditionalPackagePopup");
        Assert.Equal("", Prefs.GetString(PlayerMarks.KeyOf(ConditionProductExt.OwedMark)));
    });

    /// <summary>
    /// Each case lacks one thing only: no rubies with enough pieces, then plenty of rubies with one
    /// piece too few. The message therefore names the true obstacle.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "You can’t afford that yet.")]
    [InlineData(1000, 2, "You need more pieces.")]
    public void AnUpgradeThatCannotBePaidSendsNothing(int rubies, int pieces, string message) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [Wick] = 4 }, Items = { [WickPiece] = pieces }, Currencies = { [Rubies] = rubies } });
        game.Tap("Tabs/character");
        game.Tap("Actions/Upgrade");

        Assert.Equal(message, game.TextOf("Message"));
        // The refusal is decided on the device, before any request.
        Assert.DoesNotContain("/item/model/upgrade", game.Network.Requests);
    });

    [Fact]
    public void ThePreviewRunsFromTheOwnedGradeToTheTop() => Play.OnEmptyStage(game =>
    {
        // From grade 18 two steps reach the top, 20, where Higher disappears. Reset returns to the
        // owned grade, where Lower disappears, since the preview does not go below it.
        game.EnterLobby(new() { Grades = { [Wick] = 18 } });
        game.Tap("Tabs/character");
        game.Tap("Higher");
        game.Tap("Higher");
        Assert.Equal(("LV.20", "240", false, true), Shown());

        game.Tap("Reset");
        Assert.Equal(("LV.18", "226", true, false), Shown());

        (string, string, bool, bool) Shown() =>
            (game.TextOf("Grade"), game.TextOf("Atk/Value"), game.IsShown("Higher"), game.IsShown("Lower"));
    });

    [Fact]
    public void SurplusPiecesAreSoldUpToThoseHeld() => Play.OnEmptyStage(game =>
    {
        // Grade 20 is the top, so the three pieces have no further use for upgrades and can be
        // sold.
        game.EnterLobby(new() { Grades = { [Wick] = 20 }, Items = { [WickPiece] = 3 } });
        game.Tap("Tabs/character");
        // At the top grade this tap must not send an upgrade, as the last check of the first sale
        // confirms.
        game.Tap("Actions/Upgrade");
        game.Tap("Actions/Exchange");
        // One piece is sold here, leaving 2 of the 3.
        game.Tap("ExchangePopup/Plus");
        game.Tap("ExchangePopup/Sell");
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal(("2", "MAX LV"), (game.TextOf($"Models/{Wick}/Pieces"), game.TextOf("Grade")));
        Assert.DoesNotContain("/item/model/upgrade", game.Network.Requests);

        // The second sale uses the panel inside the screen and calls its methods directly.
        var screen = game.Find<CharacterPopup>();
        screen.ExchangeInit();
        game.Tap("ExchangePanel/Max");
        // Plus after Max must not go beyond the 2 pieces held: the sale ends at 0, and the three
        // pieces bring 15 souls altogether.
        screen.ExchangePlusBtn();
        game.Tap("ExchangePanel/Sell");
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal(("0", 15), (game.TextOf("Actions/Pieces"), VKDBManager.Wealth.GetWealth(WealthType.SOUL)));
    });

    [Fact]
    public void RelicsFillTheFirstEmptySlotAndLeaveTheirOwn() => Play.OnEmptyStage(game =>
    {
        // Seven relics, 1030001 to 1030007, for six slots, so the last one is left over.
        int[] relics = [.. Enumerable.Range(Spoon, 7)];
        var spare = relics[^1];
        // The six are worn in reverse, so slot 1 holds relics[5] and slot 6 holds relics[0]. A
        // slot's place thus cannot be mistaken for the order in the grid.
        game.EnterLobby(new() { Grades = relics.ToDictionary(id => id, _ => 0), Equipped = [.. relics[..6].Reverse()] });
        game.Tap("Tabs/relic");
        // The screen opens on the relic in the first slot, not on the first one in the grid.
        Assert.Equal(relics[5], game.Find<RelicPopup>().selectItemData!.id);

        game.Tap($"Models/{spare}");
        game.Tap("Actions/Equip");
        Assert.StartsWith("All six slots are full.", game.TextOf("Message"));
        game.Tap("TostMessagePopup/OK");
        Assert.DoesNotContain("/item/model/equip/change", game.Network.Requests);

        // This takes off relics[4] and relics[1], leaving two gaps to choose between.
        foreach (var slot in new[] { "Slot2", "Slot5" })
        {
            game.Tap(slot);
            game.Tap("Actions/Release");
        }

        game.Tap($"Models/{spare}");
        // The first attempt is refused by the server, and the mark must not appear ahead of its
        // answer. The second puts the spare into slot 2, the first gap, and slot 5 stays empty.
        TapInVain(game, "Actions/Equip", "EquippedMark");
        game.Tap("Actions/Equip");
        game.Find("EquippedMark");
        Assert.Equal([relics[5], spare, relics[3], relics[2], 0, relics[0]], Worn());

        // Releasing must clear the slot the spare sits in, not another one.
        game.Tap("Actions/Release");
        game.Find("Actions/Equip");
        Assert.Equal([relics[5], 0, relics[3], relics[2], 0, relics[0]], Worn());

        // An empty slot may hold a negative id, so anything below zero is read as 0.
        static IEnumerable<int> Worn() => EquipSlotManager.Instance.GetRelics().Select(slot => Math.Max(slot.itemModelId, 0));
    });

    [Theory]
    [InlineData("character")]
    [InlineData("relic")]
    [InlineData("laboratory")]
    public void TheTutorialCardComesOnceAndTheBackKeyClosesItFirst(string tab) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(asNewcomer: true);
        PopupUI.HideAllPopup();
        // The lobby's own card is dismissed first; otherwise the search below could find that one
        // instead of the tab's.
        game.Tap("TutorialCard");
        game.Tap($"Tabs/{tab}");
        game.Find("TutorialCard");

        // The key must close the card alone, because the next tap still needs the screen's close
        // button.
        game.Press(Key.Escape);
        game.Tap("PageBar/Close");
        game.Tap($"Tabs/{tab}");
        game.Seconds(1);
        Assert.Equal((true, false), (game.IsShown("PageBar"), game.IsShown("TutorialCard")));
    });

    /// <summary>
    /// Grade 19 is one short of the characters' top grade, so the screen still has a next level to
    /// write out.
    /// </summary>
    [Theory]
    [InlineData(PopupType.CharacterPopup, ItemData.CharacterMainType, 19)]
    [InlineData(PopupType.RelicPopup, ItemData.RelicMainType, 9)]
    public void EveryModelFitsItsScreenInEveryLanguage(PopupType type, int mainType, int grade) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby();
        var models = ItemTable.GetMainType(mainType);
        // The seed is built from the item table, so a model added there is covered without
        // changing the test.
        game.SignIn(new() { Grades = models.ToDictionary(model => model.id, _ => grade) });
        var screen = (CollectionPopup)PopupUI.ShowPopup(type)!;
        game.Seconds(1);

        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            // The text before the first placeholder is compared, and no frame passes after the
            // change of language, so the count must be rewritten immediately.
            Assert.StartsWith(Localization.Get("Collection_Count").Split('{')[0], screen.countText.Text);
            foreach (var model in models)
            {
                screen.SelectChangerCell(model);
                game.Frames(1);
                Assert.Empty(Label.Visible.Where(label => label.Overflows || label.LacksGlyph).Select(label => label.Text));
            }
        }
    });

    [Theory]
    [InlineData(PopupType.CharacterPopup, Wick)]
    [InlineData(PopupType.RelicPopup, Spoon)]
    public void EveryLevelOnTheScreenSpeaksALanguageChosenWhileItIsOpen(PopupType type, int model) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Grades = { [model] = 3 }, Equipped = [model] });
        PopupUI.ShowPopup(type);
        game.Seconds(1);
        Localization.Language = LanguageNames.Spanish;
        game.Frames(1);

        var levels = Label.Visible.Where(label => label.SceneObject.Name == "Level" && label.Text != "").ToList();
        // Without this check an empty list would satisfy the next one, and a single label would
        // not show that the different places agree.
        Assert.True(levels.Count > 1);
        Assert.All(levels, label => Assert.StartsWith("Nv.", label.Text));
    });

    [Theory]
    [InlineData(PopupType.CharacterPopup, ItemData.CharacterMainType)]
    [InlineData(PopupType.RelicPopup, ItemData.RelicMainType)]
    public void TheGridRunsInTheTablesSortOrder(PopupType type, int mainType) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby();

        // The shipped table already lists its models in order, so the screen is shown them the other way round.
        var lines = DataTable.BuiltInText("Items")!.TrimEnd('\n').Split('\n');
        // The first line holds the column names and stays on top; only the rows are reversed. The
        // table must be loaded before the popup builds its cells from it.
        new ItemTable().LoadText(string.Join('\n', [lines[0], .. lines[1..].Reverse()]));
        var screen = (CollectionPopup)PopupUI.ShowPopup(type)!;
        game.Seconds(1);

        var shown = screen.GetCellObjList().Select(cell => cell.SceneObject.Name).ToList();
        Assert.Equal(ItemTable.GetMainType(mainType).OrderBy(model => model.sort).Select(model => $"{model.id}"), shown);
        // The expected order above comes from the same table, so the first model is also pinned by
        // its id.
        Assert.Equal(mainType == ItemData.CharacterMainType ? $"{Wick}" : $"{Spoon}", shown[0]);
    });

    [Fact]
    public void PiecesAreWrittenAsThePlayersLanguageWritesNumbers() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new() { Items = { [MarigoldPiece] = 1500 } });
        game.Tap("Tabs/character");
        game.Tap($"Models/{Marigold}");

        // The dot is the Spanish thousands mark, and both the action button and the grid cell must
        // use it.
        Assert.Equal(("1.500/10", "1.500/10"), (game.TextOf("Actions/Pieces"), game.TextOf($"Models/{Marigold}/Pieces")));
    }, new() { Locale = "es-ES" });

    /// <summary>
    /// Checked by reflection, because the rule is about something the type must not have: neither
    /// the interface nor a public method of that name.
    /// </summary>
    [Fact]
    public void TheSlotsHaveNoLoadOfTheirOwnThatWouldEmptyThem() =>
        Assert.False(typeof(ILoadServer).IsAssignableFrom(typeof(EquipSlotManager)) || typeof(EquipSlotManager).GetMethod("LoadServerDatas") is not null);

    /// <summary>
    /// The id picks one part of a counter kept per item or currency, as with rubies spent; 0 is
    /// used for counters without such parts.
    /// </summary>
    private static long Count(ClearType type, int id = 0) => AchievementManager.Instance.GetClearTypeValue(type, id);

    /// <summary>
    /// Makes one request fail, whatever its path, then checks that the notice appears and the sign
    /// of success does not. The notice is closed again, so the caller can repeat the tap with the
    /// network working.
    /// </summary>
    private static void TapInVain(GameDriver game, string button, string mustNotShow)
    {
        game.Network.Fail(NetworkFault.ServerError, times: 1);
        game.Tap(button);
        game.Find("CommonOKPopup");
        Assert.False(game.IsShown(mustNotShow));
        game.Tap("CommonOKPopup/OK");
    }
}

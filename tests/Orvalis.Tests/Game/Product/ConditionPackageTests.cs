/*
 * Follows the packages that a feat in the game unlocks for a limited time, from the feat through
 * the offer popup, the lobby's side button and the list of specials to the purchase. Some tests
 * earn the package by playing, while others hand ConditionProductManager the JSON a server would
 * send and then open the popup themselves. The offer's state lives in that manager, and how often
 * a product was bought lives in ProductManager, so a test may have to set both. The reload tests
 * make the request for the list fail right after a purchase and check that the remaining offer
 * survives.
 */
using System.Globalization;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;
using AccountGift = Orvalis.Backend.AccountGift;

namespace Orvalis.Tests.Shop;

public class ConditionPackageTests
{
    private const long AfterChapterOne = 701100001, AfterWickAwakens = 701100011;

    [Fact]
    public void AClearedChapterOpensItsPackageOnceAndBuyingItClosesTheOffer() => Play.OnEmptyStage(game =>
    {
        game.StartRun(gift: Purse(sapphires: 200));
        // Three boss kills end the run as a victory, which is the feat that unlocks the package.
        game.CountKills(3, monster => monster.IsBoss());
        game.WaitUntil(() => game.IsShown("EndgamePopup"));
        UIManager.Instance.POPUP_GameOver();
        game.Tap("EndgamePopup/Lobby");
        game.WaitForScene("Lobby");

        game.WaitUntil(() => game.IsShown("ConditionalPackagePopup"));
        Assert.Equal("shop_victory", game.Find("ConditionalPackagePopup/Picture").Require<Image>().Sprite?.Name);
        // The offer lasts a day, and the seconds spent on reaching the lobby have already taken it
        // below 24 hours, hence 23h 59m.
        Assert.EndsWith("[23h 59m]", game.Find("Side/SpecialShop").GetAllInChildren<LobbyRemainEndTimeUI>().Single().SceneObject.Require<Label>().Text);
        game.TapBuy(AfterChapterOne);
        game.Tap("CommonRewardPopup/OK");
        game.WaitUntil(() => !game.IsShown("ConditionalPackagePopup"));
        // The package costs 150 of the 200 sapphires in the purse.
        Assert.Equal(50, Sapphires);
        // It was the only open offer, so the button to the specials must go with it.
        Assert.False(game.IsShown("Side/SpecialShop"));

        // Offered once: the lobby does not offer it again.
        game.ReturnToLobby();
        // The popup comes up by itself a little after the lobby does, so its absence only means
        // something after a wait.
        game.Seconds(1);
        Assert.False(game.IsShown("ConditionalPackagePopup"));
    });

    [Fact]
    public void AnAwakeningOpensItsPackageWhichStaysListedAmongTheSpecials() => Play.OnEmptyStage(game =>
    {
        // The hero stands one upgrade short of the feat, with the items and currency that upgrade
        // takes, so a single tap on Upgrade unlocks the package. The 200 sapphires are exactly its
        // price.
        game.EnterLobby(new AccountGift
        {
            Nickname = "Tester",
            Grades = { [1010010] = 4 },
            Items = { [1020010] = 10 },
            Currencies = { [(int)WealthType.RED_DIA] = 1000, [(int)WealthType.BLUE_DIA] = 200 },
        });
        game.Tap("Tabs/character");
        game.Tap("Actions/Upgrade");
        // The offer becomes active before its popup shows: the popup is expected only once Escape
        // has left the upgrade's own screens.
        game.WaitUntil(() => ConditionProductManager.Instance.GetActiveDatas().Count == 1);
        game.Seconds(2);
        game.Press(Key.Escape);

        game.WaitUntil(() => game.IsShown("ConditionalPackagePopup"));
        Assert.True(game.IsShown($"ConditionalPackagePopup/Product{AfterWickAwakens}/Countdown"));
        Assert.Equal("shop_awaken", game.Find("ConditionalPackagePopup/Picture").Require<Image>().Sprite?.Name);
        // Dismissing the offer must not use it up, as the next steps find it again among the
        // specials.
        game.Press(Key.Escape);
        game.WaitUntil(() => !game.IsShown("ConditionalPackagePopup"));

        game.Tap("Side/SpecialShop");
        game.WaitUntil(() => game.IsShown("ConditionalPackageShopPopup"));
        Assert.Single(game.Find("ConditionalPackageShopPopup").GetAllInChildren<ProductPackageUI>());
        Assert.True(game.IsShown($"ConditionalPackageShopPopup/Product{AfterWickAwakens}/Buy"));
        game.TapBuy(AfterWickAwakens);
        game.Tap("CommonRewardPopup/OK");
        game.WaitUntil(() => !game.IsShown("ConditionalPackageShopPopup"));
        Assert.Empty(ConditionProductManager.Instance.GetActiveDatas());
        Assert.Equal(0, Sapphires);
    });

    [Fact]
    public void TheLobbysCountdownToTheSpecialsFitsInEveryLanguage() => Play.InLobby(game =>
    {
        // Nearly a full day gives the countdown two-digit hours and minutes, a long text to fit.
        // The 30 spare seconds keep it from dropping to 58 minutes during the test.
        var closes = Timef.time.AddHours(23).AddMinutes(59).AddSeconds(30).ToString(Util.ServerTimeFormat, CultureInfo.InvariantCulture);
        ConditionProductManager.Instance.Update(new JSONObject($$"""{"conditionProductId":740001,"purchasable":true,"activeProductDateTime":"{{closes}}"}"""));
        // The manager was changed directly, so the lobby must be told to show the button that
        // holds the countdown.
        ConditionProductUIManager.Instance.Refresh();
        var countdown = game.Find("Side/SpecialShop").GetAllInChildren<LobbyRemainEndTimeUI>().Single().SceneObject.Require<Label>();

        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            // The label writes itself anew in the chosen language on the next frame, so it is
            // measured only after one.
            game.Frames(1);
            Assert.False(countdown.Overflows, countdown.Text);
        }
    });

    [Fact]
    public void AnOfferWithNothingToSellClosesAsItOpens() => Play.InLobby(game =>
    {
        ConditionProductManager.Instance.Clear();
        PopupUI.ShowPopup(PopupType.ConditionalPackageShopPopup);
        game.Seconds(1);
        Assert.False(game.IsShown("ConditionalPackageShopPopup"));

        // A package the server no longer sells: its own offer goes as it comes.
        ConditionProductManager.Instance.Update(new JSONObject("""{"conditionProductId":740001,"purchasable":false,"activeProductDateTime":"20991231000000"}"""));
        PopupUI.ShowPopup(PopupType.ConditionalPackagePopup, new ConditionalPackagePopupData(ConditionProductManager.Instance.Get(740001)!));
        game.Seconds(1);
        Assert.False(game.IsShown("ConditionalPackagePopup"));
        // A popup that closes itself must also leave the stack. The tap on the settings button
        // then shows that nothing unseen still covers the lobby.
        Assert.Empty(PopupUI.popupStack);

        game.Tap("Side/setting");
        game.WaitUntil(() => game.IsShown("SettingPopup"));
    });

    [Fact]
    public void TheSpecialsListOnlyWhatCanStillBeBoughtAndCloseWhenNothingIsLeft() => Play.InLobby(game =>
    {
        // Both packages are active, but the purchase count set next belongs to the product behind
        // the first one. The list must therefore look at both managers to leave that card out.
        Open(740001, 740002);

        // Bought to its limit, but still listed as open until the offers are loaded again.
        ProductManager.Instance.Update(new JSONObject("""{"productId":701100001,"buyCount":1}"""));
        PopupUI.ShowPopup(PopupType.ConditionalPackageShopPopup);
        game.WaitUntil(() => game.IsShown("ConditionalPackageShopPopup/Product701100002"));
        Assert.Equal(["Product701100002"], ShownCards(game));

        ProductManager.Instance.Update(new JSONObject("""{"productId":701100002,"buyCount":1}"""));
        // The popup is open when its last product reaches the limit, and the change of wealth
        // follows the change of count. It must then close without a tap.
        VKDBManager.Wealth.Set(WealthType.BLUE_DIA, 10);
        game.WaitUntil(() => !game.IsShown("ConditionalPackageShopPopup"));
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void TheSpecialsBuildOnlyTheRowsInSightAndReuseThemWhileScrolling() => Play.InLobby(game =>
    {
        var packages = ConditionProductTable.Datas.Select(row => (long)row.id).ToArray();
        Open(packages);
        PopupUI.ShowPopup(PopupType.ConditionalPackageShopPopup);
        game.WaitUntil(() => ShownCards(game).Length > 0);
        var built = game.Find("ConditionalPackageShopPopup").GetAllInChildren<ProductPackageUI>().Count();
        // At least one cell proves that the list was filled. At most half as many cells as
        // packages proves that it did not build a cell for every row.
        Assert.InRange(built, 1, packages.Length / 2);

        // The first to open is listed last.
        var last = $"Product{ConditionProductTable.GetData(packages[0])!.ProductId}";
        // The last row has no cell while the list stands at its top, so reaching its button takes
        // scrolling. Reused cells keep the total from growing by more than one.
        game.Tap($"ConditionalPackageShopPopup/{last}/Buy");
        Assert.Contains(last, ShownCards(game));
        Assert.True(game.Find("ConditionalPackageShopPopup").GetAllInChildren<ProductPackageUI>().Count() <= built + 1);
    });

    /// <summary>
    /// In the first case the device runs two hours ahead and the offer closes one hour after the
    /// server's now, which the device already counts as an hour past, yet it is open. In the second
    /// the device runs two hours behind and the offer closed an hour ago, which the device still
    /// counts as an hour ahead, yet it is closed.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(-2, -1, false)]
    public void AnOfferIsOpenByTheServersClockWhateverTheDeviceSays(int deviceAheadHours, int closesInHours, bool open) =>
        Play.InLobby(_ =>
        {
            // The server's time must be set first, because the closing time below is reckoned from
            // Timef.time.
            Timef.timestamp = new DateTimeOffset(Device.UtcNow.AddHours(-deviceAheadHours)).ToUnixTimeMilliseconds();
            var closes = Timef.time.AddHours(closesInHours).ToString(Util.ServerTimeFormat, CultureInfo.InvariantCulture);
            ConditionProductManager.Instance.Update(new JSONObject($$"""{"conditionProductId":740001,"purchasable":true,"activeProductDateTime":"{{closes}}"}"""));

            Assert.Equal(open, ConditionProductManager.Instance.GetActiveDatas().Any(package => package.conditionProductId == 740001));
        });

    [Fact]
    public void APackageThePlayerCannotAffordSaysWhatIsLackingAndOffersAnAd() => Play.OnEmptyStage(game =>
    {
        // The package costs 150 sapphires, so 100 fall short.
        game.EnterLobby(Purse(sapphires: 100));
        ConditionProductManager.Instance.Update(new JSONObject("""{"conditionProductId":740001,"purchasable":true,"activeProductDateTime":"20991231000000"}"""));
        PopupUI.ShowPopup(PopupType.ConditionalPackagePopup, new ConditionalPackagePopupData(ConditionProductManager.Instance.Get(740001)!));

        game.TapBuy(AfterChapterOne);
        Assert.Equal(Localization.Get("WEALTH_LACK"), game.TextOf("TostMessagePopup/Message"));
        game.WaitUntil(() => game.IsShown("ADRewardPopup"));

        // The lack is found on the device: no purchase request goes out, and the sapphires stay as
        // they were.
        Assert.DoesNotContain("/product/purchase/condition", game.Network.Requests);
        Assert.Equal(100, Sapphires);
    });

    [Fact]
    public void EveryKindOfFeatHasAPictureOfItsOwnThatTheArtHolds() => Play.OnEmptyStage(_ =>
    {
        var kinds = Enum.GetValues<ConditionProductClearType>();
        var pictures = kinds.ToDictionary(kind => kind, ConditionalPackagePopup.PictureOf);

        Assert.All(pictures.Values, name => Assert.NotNull(ResourceManager.LoadSprite(name, AtlasType.UIAtlas)));
        // Kinds numbered up to 7 must bring seven different pictures between them. Kinds above 7
        // may share one, but the check before this still requires that it loads.
        Assert.Equal(7, kinds.Where(kind => (int)kind <= 7).Select(kind => pictures[kind]).Distinct().Count());
    });

    /// <summary>
    /// Marks packages as open in the order given, which the list of specials shows reversed. The
    /// closing date lies so far off that none runs out during a test.
    /// </summary>
    private static void Open(params long[] packages)
    {
        foreach (var id in packages)
        {
            ConditionProductManager.Instance.Update(new JSONObject($$"""{"conditionProductId":{{id}},"purchasable":true,"activeProductDateTime":"20991231000000"}"""));
        }
    }

    /// <summary>
    /// Names the cards the player can see, in the form "Product701100002". Cells that the list
    /// holds but does not show are inactive and are left out.
    /// </summary>
    private static string[] ShownCards(GameDriver game) =>
        [.. game.Find("ConditionalPackageShopPopup").GetAllInChildren<ProductPackageUI>().Where(cell => cell.SceneObject.IsActiveInScene).Select(cell => cell.SceneObject.Name)];
}

public class ConditionPackageReloadTests
{
    private const long WickPackage = 701100011, MarigoldPackage = 701100012;

    /// <summary>
    /// Runs once for each kind of network fault that Faults.Each supplies.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults.Each), MemberType = typeof(Faults))]
    public void BuyingOneSpecialKeepsTheOthersOnSaleWhenTheirReloadFailsAndSaysSoAboveTheRewards(NetworkFault fault) => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(new AccountGift
        {
            Nickname = "Tester",
            Grades = { [1010010] = 5, [1010020] = 5 },
            Currencies = { [(int)WealthType.BLUE_DIA] = 400 },
        });
        foreach (var id in new[] { 740011L, 740012L })
        {
            // The answers are ignored here, since LoadDatas below fetches the list with both
            // packages in it.
            ConditionProductManager.Instance.SendConditionProductActive(id, _ => { });
        }

        ConditionProductManager.Instance.LoadDatas();
        game.WaitUntil(() => ConditionProductManager.Instance.GetActiveDatas().Count == 2);
        game.Tap("Side/SpecialShop");

        // The fault is set only after the first load has finished, so its single use falls on the
        // reload that follows the purchase.
        game.Network.Fail(fault, "/condition/list", times: 1);
        game.TapBuy(WickPackage);
        game.WaitUntil(() => game.IsShown("CommonOKPopup"));
        // The last entry of the stack is the topmost popup. The message must lie above the
        // rewards, so it is also the first to be dismissed.
        Assert.Equal(PopupType.CommonOKPopup, PopupUI.popupStack[^1].popupType);
        game.Tap("CommonOKPopup/OK");
        game.Tap("CommonRewardPopup/OK");

        Assert.Equal(200, Sapphires);
        Assert.True(game.IsShown($"ConditionalPackageShopPopup/Product{MarigoldPackage}/Buy"));
        Assert.False(game.IsShown($"ConditionalPackageShopPopup/Product{WickPackage}"));
        game.Tap("ConditionalPackageShopPopup/Close");
        Assert.True(game.IsShown("Side/SpecialShop"));
        // Even with the reload lost, the bought package must be gone from the manager and the
        // other one kept, not just hidden or shown on the screen.
        Assert.Equal([740012L], ConditionProductManager.Instance.GetActiveDatas().Select(package => package.conditionProductId));
    });
}

/*
 * Drives purchases from the tap on a product to the arrival of the sapphires, and checks that one
 * payment grants once however the receipt's trip to the server goes wrong. The tests run inside
 * Play.OnEmptyStage or Play.InLobby, which hand them a game driver; they script a failure on
 * ReceiptPath or on the disk, tap through the popups and compare the local Sapphires with the
 * server's balance, the store's open Transactions and the logged events. Tests about a killed game
 * go on in nested Restart callbacks, where the next launch has to finish what the earlier one
 * left. A fault has to be set before the payment that is to meet it.
 */
using Orvalis.Sandbox;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class StorePurchaseTests
{
    /// <summary>
    /// Backs out in three places before paying: at the check popup, through DeclineToPay, and with
    /// Escape on the payment sheet. None of them may send a receipt or log an order, so the single
    /// order found at the end must belong to the last purchase.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "orvalis.sapphires_handful")]
    [InlineData(DevicePlatform.IOS, "ios.orvalis.sapphires_handful")]
    public void OnlyAPaymentGrantsAndItIsReportedWithoutItsReceipt(DevicePlatform platform, string storeId) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.TapBuy(Handful);
        Assert.Equal("$1.99", game.TextOf("PurchaseCheckPopup/OK"));
        game.Tap("PurchaseCheckPopup/Cancel");
        game.TapBuy(Handful);
        game.DeclineToPay();
        game.TapBuy(Handful);
        game.Tap("PurchaseCheckPopup/OK");
        game.Reach("PurchaseSheet/Pay");
        // The sheet shows the product under the id of the platform's own store, so iOS expects the
        // "ios." prefix that Android goes without.
        Assert.Contains(storeId, game.Texts);
        game.Press(Key.Escape);
        // The wait gives a wrongly sent receipt time to reach the network before its absence is
        // asserted.
        game.Seconds(1);
        Assert.DoesNotContain(ReceiptPath, game.Network.Requests);

        game.TapBuy(Handful);
        game.Pay();

        Assert.Equal(["300"], game.AmountsIn("CommonRewardPopup"));
        Assert.Equal((300, 300), (Sapphires, game.SapphiresAtTheServer));
        // An empty list means that the payment was closed with the store after the grant. One left
        // open would be picked up again at the next sign-in.
        Assert.Empty(PhoneServices.Store.Transactions);
        var order = new JSONObject(Assert.Single(Logged("OrderCompleted")));
        Assert.Equal(("USD", $"{Handful}"), (order.GetString("currency"), order.GetJSONList("products")[0].GetString("productID")));
        // The raw text is searched so that the value must be the bare number 1.99, equal to the
        // price on the button, and not a quoted string.
        Assert.Contains("\"value\":1.99", Logged("OrderCompleted")[0]);
        // Receipts are recognised by their opening characters, so the search needs no copy of the
        // receipt that was actually sent.
        const string StartOfEveryReceipt = "eyJ";
        Assert.DoesNotContain(game.Errors.Lines.Concat(Logged("OrderCompleted")), line => line.Contains(StartOfEveryReceipt) || line.Contains(VKWWW.DeviceToken));
    }, new() { Platform = platform });

    /// <summary>
    /// In the LostReply cases the server has granted already when the game sees a failure, so
    /// sending again is only right if the server knows the receipt. The other faults cover a
    /// sending that fails in a different way.
    /// </summary>
    [Theory]
    [InlineData(NetworkFault.Down, DevicePlatform.Android)]
    [InlineData(NetworkFault.LostReply, DevicePlatform.Android)]
    [InlineData(NetworkFault.LostReply, DevicePlatform.IOS)]
    [InlineData(NetworkFault.ServerError, DevicePlatform.IOS)]
    [InlineData(NetworkFault.Garbage, DevicePlatform.Android)]
    public void AReceiptThatIsSentAgainGrantsOnce(NetworkFault fault, DevicePlatform platform) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        // Two failures use up the first sending and the first retry. The second OK on the question
        // is therefore the one that gets through.
        game.Network.Fail(fault, ReceiptPath, times: 2);
        game.TapBuy(Starter);
        game.Pay();

        game.Tap("CommonCheckPopup/OK");
        // Lets the first retry fail and the question come back; the next tap is meant for that new
        // question.
        game.Seconds(1);
        game.Tap("CommonCheckPopup/OK");
        game.Tap("CommonRewardPopup/OK");
        game.Tap("ShopPopup/Close");

        // The Starter holds 500 sapphires. A grant for each of the three sendings would give 1,500
        // here.
        Assert.Equal((500, 500), (Sapphires, game.SapphiresAtTheServer));
        Assert.Single(Logged("OrderCompleted"));
        Assert.False(game.IsShown("StarterPackage"), "the lobby would take a second payment");
    }, new() { Platform = platform });

    /// <summary>How each language asks whether to send the receipt again, after saying that the purchase is kept.</summary>
    private static readonly Dictionary<string, string> AsksAgain = new()
    {
        [LanguageNames.Korean] = "결제 내역은 안전합니다. 다시 시도할까요?",
        [LanguageNames.English] = "not lost. Try again?",
        [LanguageNames.Japanese] = "購入内容は失われません。再試行しますか？",
        [LanguageNames.ChineseSimplified] = "不会丢失。要重试吗？",
        [LanguageNames.ChineseTaiwan] = "不會遺失。要再試一次嗎？",
        [LanguageNames.Spanish] = "perdido. ¿Reintentar?",
    };

    /// <summary>
    /// Runs the statuses 300 to 599 through GetErrorMessage in each language and gathers the bad
    /// texts, so that one run lists all the gaps instead of stopping at the first.
    /// </summary>
    [Fact]
    public void TheQuestionToSendAReceiptAgainGivesTheReasonAndSaysThePurchaseIsKeptForEveryStatusInEveryLanguage() => Play.OnEmptyStage(_ =>
    {
        List<string> wrong = [];
        foreach (var language in Localization.Languages)
        {
            Localization.Language = language;
            foreach (var code in Enumerable.Range(300, 300))
            {
                var reply = new JSONObject(new Dictionary<string, object?> { ["code"] = (long)code, ["errorCode"] = $"HTTP_{code}" });
                var text = BillingManager.GetErrorMessage(reply);
                // A text is wrong if it leaks a key, keeps an unfilled {0} or lacks the closing
                // question. A language added to Localization.Languages without an entry in
                // AsksAgain throws at this lookup.
                if (text.Contains("HTTP_") || text.Contains("ERROR_CODE") || text.Contains("{0}") || !text.EndsWith(AsksAgain[language]))
                {
                    wrong.Add($"{language} {code}: {text}");
                }
            }
        }

        Assert.Empty(wrong);
        Localization.Language = LanguageNames.English;
        foreach (var code in new[] { 404, 408, 429, 507 })
        {
            // A status without a text of the purchase's own keeps the common popup's reason above the question.
            var reply = new JSONObject($$"""{"code":{{code}},"errorCode":"HTTP_{{code}}"}""");
            // Only the first line of the common popup's text is the reason. For 404 the expected
            // message is that line, a line break and then the question.
            var reason = VKWWW.GetCommonErrorData(reply)!.Desc.Split('\n')[0];
            Assert.Equal($"{reason}\nYour purchase is not lost. Try again?", BillingManager.GetErrorMessage(reply));
        }

        // Status 500 has a text of its own, which is used whole. The reply below has the same code
        // but no errorCode, and must still end in the question.
        Assert.Equal(Localization.Find("ErrorMsg/HTTP_500"), BillingManager.GetErrorMessage(new("""{"code":500,"errorCode":"HTTP_500"}""")));
        Assert.EndsWith("\nYour purchase is not lost. Try again?", BillingManager.GetErrorMessage(new("""{"success":false,"code":500}""")));
    });

    /// <summary>
    /// The receipt fails once and the player declines to retry, which leaves a paid but undelivered
    /// product. Buying it again has to go from the check popup straight to the reward, with no
    /// payment sheet between; the single "pay" event confirms it.
    /// </summary>
    [Fact]
    public void BuyingAnUnconfirmedProductAgainDeliversItWithoutASecondPayment() => Play.InLobby(game =>
    {
        game.Network.Fail(NetworkFault.Down, ReceiptPath, times: 1);
        game.Tap("StarterPackage");
        game.Pay();
        game.Tap("CommonCheckPopup/Cancel");

        game.Tap("StarterPackage");
        Assert.Equal(["500", "1,000", "1,000", "20"], game.AmountsIn("PurchaseCheckPopup"));
        game.Tap("PurchaseCheckPopup/OK");
        game.Tap("CommonRewardPopup/OK");

        Assert.Equal(500, Sapphires);
        Assert.Single(Logged("pay"));
    });

    [Fact]
    public void APaymentThatTheStoreCannotKeepIsNotTakenAndThePlayerIsToldWhy() => Play.InLobby(game =>
    {
        // A folder in the file's place stops root too, as permissions would not.
        Directory.CreateDirectory(Ledger);
        game.Tap("StarterPackage");
        game.Tap("PurchaseCheckPopup/OK");
        game.Tap("PurchaseSheet/Pay");

        Assert.Equal(Localization.Get("Sandbox_PayNotRecorded"), game.TextOf("PurchaseRefused/Reason"));
        game.Tap("PurchaseRefused/OK");
        // The indicator has to go away after a refusal, or the player would be left with a blocked
        // screen.
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        Assert.Equal((0, 0), (Sapphires, game.SapphiresAtTheServer));
        Assert.DoesNotContain(ReceiptPath, game.Network.Requests);
        Assert.Empty(Logged("pay"));

        // With the folder gone the payment can be recorded. The same product must then sell as
        // usual, which shows that the refusal left nothing locked.
        Directory.Delete(Ledger);
        game.Tap("StarterPackage");
        game.Pay();
        game.Tap("CommonRewardPopup/OK");
        Assert.Equal(500, Sapphires);
    });

    /// <summary>
    /// A null fault stops the game before it hears of the payment; the others stop it after the
    /// receipt was sent without a usable answer. Both have to end in one grant of 300 at the next
    /// sign-in.
    /// </summary>
    [Theory]
    [InlineData(null, DevicePlatform.Android)]
    [InlineData(null, DevicePlatform.IOS)]
    [InlineData(NetworkFault.Down, DevicePlatform.IOS)]
    [InlineData(NetworkFault.LostReply, DevicePlatform.Android)]
    public void APaymentThatTheGameDidNotOutliveArrivesAtTheNextSignIn(NetworkFault? fault, DevicePlatform platform) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.TapBuy(Handful);
        game.Tap("PurchaseCheckPopup/OK");
        game.Seconds(1);
        if (fault is null)
        {
            // Killed at the till: the game never hears of the payment.
            game.PayUnheard();
            Assert.DoesNotContain(ReceiptPath, game.Network.Requests);
        }
        else
        {
            game.Network.Fail(fault.Value, ReceiptPath);
            game.Pay();
            // The question is reached but not answered, so the restart comes while the receipt is
            // still unconfirmed.
            game.Reach("CommonCheckPopup/OK");
        }

        game.Restart(second =>
        {
            // Signing in is the only step taken here, so the delivery cannot depend on a visit to
            // the shop. After a LostReply the server already holds the 300, and a second grant
            // would show as 600.
            second.SignInAgain();
            Assert.Equal((300, 300), (Sapphires, second.SapphiresAtTheServer));
            second.WaitUntil(() => second.IsShown("CommonRewardPopup"));
            Assert.Equal(["300"], second.AmountsIn("CommonRewardPopup"));

            // A third launch shows that the second one closed the payment: no receipt goes out, no
            // reward appears and the balance stays at 300.
            second.Restart(third =>
            {
                third.EnterLobby();
                Assert.DoesNotContain(ReceiptPath, third.Network.Requests);
                Assert.Equal(300, Sapphires);
                Assert.False(third.IsShown("CommonRewardPopup"));
            });
        });
    }, new() { Platform = platform });

    /// <summary>
    /// The flag picks the moment at which the key is lost: after the server has granted but its
    /// reply went missing, or before the server has heard of the payment. The balance must come to
    /// 300 either way, and the transaction must be closed.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, false)]
    [InlineData(DevicePlatform.IOS, false)]
    [InlineData(DevicePlatform.Android, true)]
    public void APaymentOutlivesTheLossOfTheKeyThatSignedItsReceipt(DevicePlatform platform, bool granted) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.TapBuy(Handful);
        game.Tap("PurchaseCheckPopup/OK");
        game.Seconds(1);
        if (granted)
        {
            game.Network.Fail(NetworkFault.LostReply, ReceiptPath);
            game.Pay();
            game.Reach("CommonCheckPopup/OK");
        }
        else
        {
            game.PayUnheard();
        }

        // Deleted before the restart, so that the second launch starts without the key behind the
        // earlier receipt.
        File.Delete(Path.Join(SandboxServices.Folder, "signing-key.pem"));

        game.Restart(second =>
        {
            second.SignInAgain();
            second.WaitUntil(() => second.IsShown("CommonRewardPopup"));
            Assert.Equal((300, 300), (Sapphires, second.SapphiresAtTheServer));
            Assert.Empty(PhoneServices.Store.Transactions);
        });
    }, new() { Platform = platform });

    [Fact]
    public void AFullDiskNeitherTakesAPaymentItCannotKeepNorGrantsOneThatItCouldNotStrikeOffTwice() => Play.OnEmptyStage(game =>
    {
        game.Errors.Allow("Cannot save");
        game.EnterShop();
        // Writes the preferences while there is still room, before saves begin to fail.
        Prefs.Save();
        Storage.PretendsFull = true;
        game.TapBuy(Handful);
        game.Pay();

        Assert.Equal(Localization.Get("DISK_FULL"), game.TextOf("CommonOKPopup/Desc"));
        // The line above would also pass if Get gave the same untranslated text on both sides. The
        // Spanish opening proves that a real translation is shown.
        Assert.StartsWith("El disco está lleno", game.TextOf("CommonOKPopup/Desc"));
        game.Tap("CommonOKPopup/OK");
        Assert.Empty(PhoneServices.Store.Transactions);
        Assert.Empty(Logged("pay"));
        Assert.DoesNotContain(ReceiptPath, game.Network.Requests);

        // Paid with room to spare, but full again by the time the server has granted it: the game is killed.
        Storage.PretendsFull = false;
        game.TapBuy(Handful);
        // Tapped step by step, because the disk has to fill up between the payment and the grant.
        game.Tap("PurchaseCheckPopup/OK");
        game.Tap("PurchaseSheet/Pay");
        Storage.PretendsFull = true;
        game.WaitUntil(() => game.IsShown("CommonRewardPopup"));
        // The reward is shown although the transaction could not be struck off, so the next launch
        // will meet a payment that was granted before.
        Assert.Single(PhoneServices.Store.Transactions);

        game.Restart(second =>
        {
            second.SignInAgain();
            // Waiting for the list to empty shows that the leftover is settled; a balance still at
            // 300 shows that it was not granted again.
            second.WaitUntil(() => PhoneServices.Store.Transactions.Count == 0);
            Assert.Equal((300, 300), (Sapphires, second.SapphiresAtTheServer));
        });
    }, new() { Locale = "es-ES" });

    [Fact]
    public void AnUnfinishedPaymentWaitsForItsOwnAccountAndAChangeOfSceneFreesTheShop() => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.Network.Fail(NetworkFault.Down, ReceiptPath, times: 1);
        game.TapBuy(Starter);
        game.Pay();
        // Leaves the shop while the Starter's receipt is unconfirmed. The purchase of the Handful
        // further down shows that this does not block the shop.
        game.ReturnToLobby();

        BillingManager.Instance.SetUserId("999");
        game.Seconds(1);
        // The one request is the sending that failed earlier. Under user 999 the waiting receipt
        // must not go out again.
        Assert.Single(game.Network.Requests, ReceiptPath);

        // The store takes somebody else for the buyer, so the server leaves this receipt to them.
        game.Tap("Tabs/shop");
        game.TapBuy(Handful);
        game.Pay();
        game.Tap("CommonOKPopup/OK");
        Assert.Equal($"{Handful}", Assert.Single(PhoneServices.Store.Transactions).ProductId);

        BillingManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
        game.Seconds(1);
        // The 500 are the Starter's alone. If the Handful left to the other buyer were granted
        // too, the balance would be 800.
        Assert.Equal(500, Sapphires);
        Assert.Contains("500", game.AmountsIn("CommonRewardPopup"));
    });
}

using System.Net.Sockets;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

/// <summary>The store's record of unfinished payments, damaged or out of reach between two games.</summary>
public class StoreLedgerTests
{
    [Theory]
    [InlineData("deleted", "Sandbox_PaymentsLost")]
    [InlineData("damaged", "Sandbox_PaymentsLost")]
    [InlineData("whole", null)]
    public void ADamagedLedgerHandsOverWhatCanBeReadOnceAndTellsOfTheRest(string spare, string? told) => Play.OnEmptyStage(game =>
    {
        const long BothGrantedOnce = 300 + 500;
        // The handful is granted at the server, whose reply is lost; the game never hears of the starter bundle.
        game.EnterShop();
        game.Network.Fail(NetworkFault.LostReply, ReceiptPath);
        game.TapBuy(Handful);
        game.Pay();
        game.Tap("CommonCheckPopup/Cancel");
        game.BuyUnheard(Starter);

        // Zeros in the middle of the first payment, as a torn write leaves them, beside a copy that an earlier damage set aside.
        var damaged = File.ReadAllBytes(Ledger);
        Array.Clear(damaged, 10, 20);
        File.WriteAllBytes(Ledger, damaged);
        File.WriteAllText(Ledger + ".damaged", "set aside before");
        var spareFile = Ledger + ".bak";
        if (spare == "deleted")
        {
            File.Delete(spareFile);
        }
        else if (spare == "damaged")
        {
            File.WriteAllText(spareFile, "{\"Buyer\":");
        }

        game.Restart(second =>
        {
            second.SignInAgain();
            if (told is not null)
            {
                second.Reach("PaymentsUnread/OK");
                Assert.Equal(Localization.Get(told), second.TextOf("PaymentsUnread/Reason"));
                second.Tap("PaymentsUnread/OK");
            }

            second.WaitUntil(() => Sapphires == BothGrantedOnce);
            second.Seconds(2);
            Assert.False(second.IsShown("PaymentsUnread"));
            Assert.Equal((BothGrantedOnce, BothGrantedOnce), (Sapphires, second.SapphiresAtTheServer));
            Assert.Empty(PhoneServices.Store.Transactions);
            Assert.Equal("set aside before", File.ReadAllText(Ledger + ".damaged"));
            Assert.Equal(damaged, File.ReadAllBytes(Ledger + ".damaged-2"));
            Assert.Equal(spare == "damaged", File.Exists(spareFile + ".damaged"));

            second.Restart(third =>
            {
                third.EnterLobby();
                third.Seconds(2);
                Assert.False(third.IsShown("PaymentsUnread"));
                Assert.Equal(BothGrantedOnce, Sapphires);
            });
        });
    });

    [Theory]
    [InlineData("lost")]
    [InlineData("zeroed")]
    public void APaymentThatOnlyTheSpareStillHoldsIsGrantedFromIt(string main) => Play.OnEmptyStage(game =>
    {
        const long StarterSapphires = 500;
        game.EnterShop();
        game.BuyUnheard(Starter);

        // The spare copy is whole; the record itself is gone, or zeros as a torn write over the whole file leaves it.
        if (main == "lost")
        {
            File.Delete(Ledger);
        }
        else
        {
            File.WriteAllBytes(Ledger, new byte[new FileInfo(Ledger).Length]);
        }

        game.Restart(second =>
        {
            second.SignInAgain();
            second.WaitUntil(() => Sapphires == StarterSapphires);
            second.Seconds(2);
            Assert.False(second.IsShown("PaymentsUnread"));
            Assert.Equal((StarterSapphires, StarterSapphires), (Sapphires, second.SapphiresAtTheServer));
            Assert.Empty(PhoneServices.Store.Transactions);
        });
    });

    [Theory]
    [InlineData("folder")]
    [InlineData("socket")]
    public void ALedgerThatCannotBeReadIsToldOfAndReadAgainAtTheNextSignIn(string obstacle) => Play.OnEmptyStage(game =>
    {
        game.EnterShop();
        game.BuyUnheard(Starter);

        // Root reads past any permission, but neither a folder nor a socket can be read as a file.
        File.Move(Ledger, Ledger + ".away");
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        if (obstacle == "folder")
        {
            Directory.CreateDirectory(Ledger);
        }
        else
        {
            socket.Bind(new UnixDomainSocketEndPoint(Ledger));
        }

        game.Restart(second =>
        {
            second.SignInAgain();
            second.Reach("PaymentsUnread/OK");
            Assert.Equal(Localization.Get("Sandbox_PaymentsUnreachable"), second.TextOf("PaymentsUnread/Reason"));
            second.Tap("PaymentsUnread/OK");

            // Paying over a record that was not read would lose what it holds, so the store takes nothing.
            second.Tap("Tabs/shop");
            second.TapBuy(Handful);
            second.Tap("PurchaseCheckPopup/OK");
            second.Tap("PurchaseSheet/Pay");
            second.Tap("PurchaseRefused/OK");
            Assert.Equal((0, 0), (Sapphires, second.SapphiresAtTheServer));
            Assert.False(Directory.Exists(Ledger + ".damaged") || File.Exists(Ledger + ".damaged"));

            if (obstacle == "folder")
            {
                Directory.Delete(Ledger);
            }
            else
            {
                File.Delete(Ledger);
            }

            File.Move(Ledger + ".away", Ledger);
            BillingManager.Instance.SetUserId(VKDBManager.AccountInfo.userId);
            second.WaitUntil(() => second.IsShown("CommonRewardPopup"));
            Assert.Equal((500, 500), (Sapphires, second.SapphiresAtTheServer));
            Assert.False(second.IsShown("PaymentsUnread"));
        });
    });
}

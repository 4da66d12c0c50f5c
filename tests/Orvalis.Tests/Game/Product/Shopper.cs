using Orvalis.Backend;
using Orvalis.Sandbox;
using Velkaro.QX;

namespace Orvalis.Tests.Shop;

/// <summary>The products and read-outs that the shop's scenarios share.</summary>
internal static class Shopper
{
    public const long HeroDoor = 701001001, RelicFrog = 701001011, TenFrogs = 701001012, FrogForAnAd = 701001013;
    public const long FreeRubies = 701020001, SapphiresForAnAd = 701020002, RubySack = 701022001;

    /// <summary>Store products: 300 sapphires for $1.99; a bundle with 500, once; no ads and 300, once.</summary>
    public const long Handful = 701021001, Starter = 701030001, NoAds = 701996001;

    /// <summary>Where the game sends a store's receipt.</summary>
    public const string ReceiptPath = "/product/purchase/inapp";

    /// <summary>The pretend store's record of the payments that the game has not finished.</summary>
    public static string Ledger => Path.Join(SandboxServices.Folder, "transactions.json");

    public static long Sapphires => VKDBManager.Wealth.GetWealth(WealthType.BLUE_DIA);

    public static long AdsWatched => AchievementManager.Instance.getSaveData(ClearType.WatchingAD);

    public static AccountGift Purse(long sapphires) => new() { Nickname = "Tester", Currencies = { [(int)WealthType.BLUE_DIA] = sapphires } };

    public static string[] Logged(string name) => [.. EventLog.Events.Where(entry => entry.Name == name).Select(entry => entry.Details)];

    extension(GameDriver game)
    {
        public long SapphiresAtTheServer => game.Backend.Balance(VKWWW.UserID, (int)WealthType.BLUE_DIA);

        public void EnterShop(long sapphires = 0)
        {
            game.EnterLobby(Purse(sapphires));
            game.Tap("Tabs/shop");
        }

        /// <summary>Pays at the store's sheet while the game does not listen, as a game killed at the till.</summary>
        public void PayUnheard()
        {
            BillingManager.Instance.Enabled = false;
            game.Tap("PurchaseSheet/Pay");
        }

        /// <summary>Buys a store product and pays for it unheard.</summary>
        public void BuyUnheard(long product)
        {
            game.TapBuy(product);
            game.Tap("PurchaseCheckPopup/OK");
            game.Seconds(1);
            game.PayUnheard();
        }

        /// <summary>The amounts in a popup's reward cells.</summary>
        public string[] AmountsIn(string popup) =>
            [.. game.Find(popup).GetAllInChildren<GachaResultCell>().Where(cell => cell.IsActive).Select(cell => cell.valueText!.Text)];
    }
}

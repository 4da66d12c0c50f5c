using System.Globalization;

namespace Velkaro.QX;

/// <summary>
/// The black market's offers: three heroes and three relics drawn by weight, kept on this device for each player, and drawn
/// anew on the first visit of each day and of each third of it, or after an ad.
/// </summary>
public sealed partial class RandomProductManager : UI_Singleton<RandomProductManager>
{
    public const int CharacterType = 1;
    public const int RelicType = 2;
    public const int MostAdRefreshes = 3;

    internal static readonly int[] Types = [CharacterType, RelicType];

    private const int PicksPerType = 3;
    private const int SlotHours = 8;
    private const string AdCountKey = "PlayerBlackMarket_AD";
    private const string CheckTimeKey = "BLACKMARKET_DAY_DATE";

    // Written and read back in one form, whatever the device's language.
    private const string CheckTimeForm = "MM/dd/yyyy HH:mm:ss";

    private readonly string player = VKDBManager.Player.playerData.NickName;

    public List<RandomProductData> characterDatas { get; private set; } = [];

    public List<RandomProductData> relicDatas { get; private set; } = [];

    public BlackMarketSavedPoolData blackMarketLocalData => field ??= new(player);

    /// <summary>The ad refreshes used today.</summary>
    public int AdWatchCount => Prefs.GetInt(player + AdCountKey);

    /// <summary>The third of the device's UTC day that a time falls in, from 1; 0 for a time past its end.</summary>
    public static int SlotOf(DateTime time)
    {
        var midnight = Device.UtcNow.Date;
        for (var slot = 1; slot <= 24 / SlotHours; slot++)
        {
            if (time < midnight.AddHours(slot * SlotHours))
            {
                return slot;
            }
        }

        return 0;
    }

    public List<RandomProductData> getCharacterProductList() => characterDatas;

    public List<RandomProductData> getRelicProductList() => relicDatas;

    /// <summary>Makes sure that today's picks exist and that their products are known, then runs the action.</summary>
    public void RequestRandomProduct(Action action)
    {
        checkData();
        List<long> ids = [.. characterDatas.Concat(relicDatas).Select(row => (long)row.ProductID)];
        var known = ProductManager.Instance.GetProductsWithGroupType(ProductData.BLACK_GROUP_TYPE);
        if (ids.TrueForAll(id => known.Exists(product => product.productId == id)))
        {
            action();
            return;
        }

        ProductManager.Instance.LoadServerDatasBlackMarket(ids, ok =>
        {
            if (ok)
            {
                action();
            }
        });
    }

    /// <summary>Counts an ad refresh and draws new picks.</summary>
    public void ForceRefresh()
    {
        AddAdCountAndSave();
        RefreshProductList();
    }

    public void AddAdCountAndSave()
    {
        if (AdWatchCount < MostAdRefreshes)
        {
            Prefs.SetInt(player + AdCountKey, AdWatchCount + 1);
        }
    }

    /// <summary>The mark that a player has bought a product of the market.</summary>
    internal string PurchaseMark(long productId) => PurchaseMarkOf(player, productId);

    /// <summary>Erases a player's picks, purchases and refreshes on this device.</summary>
    public static void ForgetPlayer(string player)
    {
        Array.ForEach([player + AdCountKey, player + CheckTimeKey], Prefs.Delete);
        foreach (var row in RandomProductTable.Datas)
        {
            Prefs.Delete(PurchaseMarkOf(player, row.ProductID));
        }

        BlackMarketSavedPoolData.Forget(player);
    }

    /// <summary>Draws new picks of both types, saves them, and forgets what was bought of the old ones.</summary>
    public void RefreshProductList()
    {
        characterDatas = makeDatas(CharacterType);
        relicDatas = makeDatas(RelicType);
        blackMarketLocalData.SavePickList(CharacterType, characterDatas);
        blackMarketLocalData.SavePickList(RelicType, relicDatas);
        blackMarketLocalData.InitPurchasedData();
    }

    private static string PurchaseMarkOf(string player, long productId) => player + productId.ToString(CultureInfo.InvariantCulture);

    private DateTime LastCheck() =>
        DateTime.TryParseExact(Prefs.GetString(player + CheckTimeKey), CheckTimeForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)
            ? last
            : DateTime.MinValue;

    private void checkData()
    {
        DateTime now = Timef.time, last = LastCheck();
        var draw = false;
        if (last.Date != now.Date)
        {
            Prefs.SetInt(player + AdCountKey, 0);
            draw = true;
        }
        else if (SlotOf(last) != SlotOf(now))
        {
            draw = true;
        }

        Prefs.SetString(player + CheckTimeKey, now.ToString(CheckTimeForm, CultureInfo.InvariantCulture));
        if (!draw)
        {
            (characterDatas, relicDatas) = (Saved(CharacterType), Saved(RelicType));

            // A list that is short, or that names a row that is gone, is drawn again.
            draw = characterDatas.Count != PicksPerType || relicDatas.Count != PicksPerType;
        }

        if (draw)
        {
            RefreshProductList();
        }
    }

    private List<RandomProductData> Saved(int type)
    {
        var ids = blackMarketLocalData.getSavedPoolData(type);
        List<RandomProductData> rows = [.. ids.Select(id => RandomProductTable.GetData(id)).OfType<RandomProductData>()];
        return rows.Count == ids.Count ? rows : [];
    }

    /// <summary>Three rows of a type by weight, among those not bought; all of them, in table order, when there are three or fewer.</summary>
    private static List<RandomProductData> makeDatas(int type)
    {
        List<RandomProductData> candidates = RandomProductTable.GetProductType(type).FindAll(row => !row.IsPurchased);
        if (candidates.Count <= PicksPerType)
        {
            return candidates;
        }

        float[] weights = [.. candidates.Select(row => (float)row.RateValue)];

        // Rows without weight are never drawn, so there can be no more picks than rows with weight.
        var most = Math.Min(PicksPerType, weights.Count(weight => weight > 0));
        List<RandomProductData> picks = [];
        while (picks.Count < most)
        {
            // A roll that rounding puts past the last weight gives no index, and is rolled again.
            if (Util.GetRandomIndex(weights) is >= 0 and var index && !picks.Contains(candidates[index]))
            {
                picks.Add(candidates[index]);
            }
        }

        return picks;
    }
}

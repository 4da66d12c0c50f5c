using System.Globalization;

namespace Velkaro.QX;

/// <summary>One player's black-market picks and purchases, as this device keeps them.</summary>
public sealed partial class BlackMarketSavedPoolData
{
    public const string POOL_PRODUCT = "PlayerBlackMarket_POOL";
    public const string POOL_PURCHASED = "PlayerBlackMarket_PURCHASED";

    private readonly string player;

    public BlackMarketSavedPoolData(string player)
    {
        this.player = player;
        foreach (var type in RandomProductManager.Types)
        {
            savedRandPoolDatas[type] = Load(PoolKey(type));
        }

        loadPurchasedData();
    }

    /// <summary>The saved picks of each type, as row ids in the order that they were drawn.</summary>
    public Dictionary<int, List<long>> savedRandPoolDatas { get; } = [];

    public List<long> savedPurchasedList { get; private set; } = [];

    private string PurchasedKey => string.Format(CultureInfo.InvariantCulture, "{0}_{1}", player, POOL_PURCHASED);

    public void SavePickList(int type, IEnumerable<RandomProductData> picks)
    {
        savedRandPoolDatas[type] = [.. picks.Select(row => (long)row.id)];
        Prefs.SetString(PoolKey(type), string.Join('/', savedRandPoolDatas[type]));
    }

    /// <summary>Erases a player's saved picks and purchases.</summary>
    public static void Forget(string player)
    {
        var saved = new BlackMarketSavedPoolData(player);
        Array.ForEach(RandomProductManager.Types, type => Prefs.Delete(saved.PoolKey(type)));
        Prefs.Delete(saved.PurchasedKey);
    }

    public List<long> getSavedPoolData(int type) => savedRandPoolDatas.TryGetValue(type, out List<long>? ids) ? ids : [];

    public void InitPurchasedData()
    {
        Prefs.Delete(PurchasedKey);
        savedPurchasedList.Clear();
    }

    public bool IsPurchased(RandomProductData row) => savedPurchasedList.Contains(row.id);

    public void loadPurchasedData() => savedPurchasedList = Load(PurchasedKey);

    /// <summary>The numbers of a saved list in order; what is not a number is skipped.</summary>
    private static List<long> Load(string key) =>
        [.. Prefs.GetString(key).Split('/')
            .Select(part => long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : (long?)null)
            .OfType<long>()];

    private string PoolKey(int type) => string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", player, POOL_PRODUCT, type);
}

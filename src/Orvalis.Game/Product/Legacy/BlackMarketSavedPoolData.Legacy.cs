namespace Velkaro.QX;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class BlackMarketSavedPoolData
{
    public void SavePurchaseProduct(RandomProductData row)
    {
        if (savedPurchasedList.Contains(row.id))
        {
            Log.Info("Already Purchased");
            return;
        }

        savedPurchasedList.Add(row.id);
        Prefs.SetString(PurchasedKey, string.Join('/', savedPurchasedList));
    }
}

namespace Velkaro.QX;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class RandomProductManager
{
    public void PurchaseRandomProduct(RandomProductData row) => blackMarketLocalData.SavePurchaseProduct(row);

    public void PurchaseCheck_RandomProduct(RandomProductData row)
    {
        if (LastCheck().Date < Timef.time.Date)
        {
            Prefs.SetInt(PurchaseMark(row.ProductID), 0);
        }
    }
}

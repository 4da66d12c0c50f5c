/*
 * Shows how many draws a product gives, sends its purchase, and opens the effect popup with the
 * rewards from the server's reply.
 */
namespace Velkaro;

/// <summary>Sells draws from a box, for currency or an ad, and opens the box.</summary>
public sealed class ProductBoxCell : BaseProductUI
{
    private const string CountTerm = "SummonCount_Ntimes";

    public Label? summonCount { get; set; }

    public override void RefreshUI()
    {
        base.RefreshUI();
        var draws = Product?.ProductData.RewardAmount ?? 0;
        // Falls back to the bare number when the term has no translation; without a product that
        // number is 0.
        summonCount?.Text = Localization.Has(CountTerm) ? Localization.Get(CountTerm, draws) : $"{draws}";
    }

    protected override void SendPurchase() => Buy(reply => Open(Product!.ProductData, reply));

    protected override void PurchaseStateError()
    {
        // Only a lack of funds gets a message here; the other states pass without one.
        if (Product?.CheckPurchaseState() == ProductState.NotEnoughPrice)
        {
            ShowShortage(Product.ProductData);
        }
    }

    private static void Open(ProductData box, JSONObject reply)
    {
        // Records the spending under the currency of the box's price.
        AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, box.GetPriceWealthData().wealthType, box.PriceValue);
        var drawn = new ConsumeDataList(reply.GetJSONObject("result")?.GetJSONList("rewards"));
        PopupUI.ShowPopup(PopupType.GachaEffectPopup, new GachaResultPopupData(box, ConsumeDataList.Distinct(drawn.ConsumeDatas)));
    }
}

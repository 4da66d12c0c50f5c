namespace Velkaro;

/// <summary>Sells the laboratory's pass, and leaves it to its owner to show what changed.</summary>
public sealed class ProductPassUI : BaseProductUI
{
    /// <summary>Hears the server's reply. Set it after binding the product, which clears it.</summary>
    public Action<JSONObject>? OnSuccessCallback { get; set; }

    public override void InitSetting(ProductData row)
    {
        OnSuccessCallback = null;
        base.InitSetting(row);
    }

    protected override void SendPurchase()
    {
        if (Product is { ProductData.IsInAppProduct: true })
        {
            PurchaseInAppCheckPopup();
        }
        else
        {
            Buy(OnSuccessCallback);
        }
    }

    protected override void CallBack(bool success, int error, string errorcode, JSONObject? reply)
    {
        if (reply is not null)
        {
            Then(OnSuccessCallback)(success, reply);
        }
    }

    protected override void PurchaseStateError()
    {
        if (productState == ProductState.NotEnoughPrice)
        {
            ShowShortage(Product!.ProductData);
        }
    }
}

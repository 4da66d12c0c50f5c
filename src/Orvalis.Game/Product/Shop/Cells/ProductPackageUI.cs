namespace Velkaro;

/// <summary>Sells a bundle and lists what is in it. An offer that ends shows its countdown.</summary>
public sealed class ProductPackageUI : BaseProductUI, IRemainEndUI
{
    public List<GachaResultCell> cells { get; } = [];

    public RemainEndTimeUI? remainEndTimeUI { get; set; }

    /// <summary>The frame of the countdown, hidden for a package that never ends.</summary>
    public SceneObject? remainTimeObj { get; set; }

    /// <summary>Who is told when the package is gone; without one the cell hides itself.</summary>
    public IRefreshUI? popup { get; set; }

    public DateTime EndTime => ConditionProduct?.activeProductDateTime ?? DateTime.MinValue;

    /// <summary>
    /// Whether a card shows the product rather than telling its popup that it is gone. A popup that lists cards must
    /// list only these, or a gone card's call to redraw binds it again and redraws the popup without end.
    /// </summary>
    public static bool IsForSale(Product product, ConditionProduct? package) =>
        package is not { isAvailable: false } && product.CheckPurchaseState() is not (ProductState.Off or ProductState.ExceedPurchaseCount);

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (Product is not { ProductData: var row })
        {
            return;
        }

        if (ConditionProduct is { isAvailable: false })
        {
            popup?.RefreshUI();
        }
        else if (IsForSale(Product, ConditionProduct))
        {
            ShowPackage(row);
        }
        else if (popup is not null)
        {
            popup.RefreshUI();
        }
        else
        {
            Hide();
        }
    }

    protected override void SendPurchase()
    {
        if (Product is { ProductData.IsInAppProduct: true })
        {
            PurchaseInAppCheckPopup();
        }
        else if (ConditionProduct is not null)
        {
            Product!.PurchaseConditionProduct(1, null, Then(ShowRewards));
        }
        else
        {
            Buy();
        }
    }

    protected override void PurchaseStateError()
    {
        if (productState == ProductState.NotEnoughPrice)
        {
            ShowShortage(Product!.ProductData);
        }
        else
        {
            LogStateError();
        }
    }

    private void ShowPackage(ProductData row)
    {
        if (remainEndTimeUI is { SceneObject.Active: true })
        {
            remainTimeObj?.Active = EndTime != DateTime.MinValue;
            remainEndTimeUI.SetData(this, Hide);
        }

        foreach (var (index, cell) in cells.Index())
        {
            cell.InitSetting(row.ViewRewardDatas.ElementAtOrDefault(index));
        }
    }

    private void Hide() => SceneObject.Active = false;
}

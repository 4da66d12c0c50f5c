namespace Velkaro;

/// <summary>Base of the buttons outside the shop that sell one fixed product, and are there only while it can be had.</summary>
public abstract class ProductShortcutUI : BaseProductUI
{
    public long productId { get; set; }

    public override void RefreshUI()
    {
        base.RefreshUI();
        PurchaseStateError();
    }

    protected override void PurchaseStateError() => SceneObject.Active = Product?.CheckPurchaseState() == ProductState.Available;

    protected override void OnStart()
    {
        InitSetting(ProductManager.Instance.Get(productId));

        // The shop may sell the same product, and a button that missed that would take a second payment.
        Product?.OnChange += HandleChange;
    }

    protected override void OnDestroy() => Product?.OnChange -= HandleChange;

    private void HandleChange(Product changed) => RefreshUI();
}

/// <summary>The lobby's button that gives something for an ad.</summary>
public class ProductLobbyAdUI : ProductShortcutUI
{
    protected override void SendPurchase()
    {
        if (Product is { ProductData.IsADProduct: true })
        {
            Buy(ShowRewards);
        }
    }
}

/// <summary>The same button on the chapter screen.</summary>
public sealed class ProductDungeonSelectAdUI : ProductLobbyAdUI;

/// <summary>The lobby's button for a store package.</summary>
public sealed class ProductLobbyPackageUI : ProductShortcutUI
{
    protected override void SendPurchase() => PurchaseInAppCheckPopup();
}

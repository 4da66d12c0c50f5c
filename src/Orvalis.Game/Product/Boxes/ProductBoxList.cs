/*
 * Ties up to three purchase cells to the products of one box and opens the popup with its chances.
 * OnStart looks the products up by id in ProductManager and hands them to the cells.
 */
namespace Velkaro;

/// <summary>The ways to buy one box: a single draw, ten, and a draw for an ad. It also shows the box's chances.</summary>
public sealed class ProductBoxList : Behaviour
{
    public long productId_1 { get; init; }

    public long productId_2 { get; init; }

    public long productId_AD { get; init; }

    public ProductBoxCell? productBox_1 { get; set; }

    public ProductBoxCell? productBox_2 { get; set; }

    public ProductBoxCell? productBox_AD { get; set; }

    public Product? product_1 { get; private set; }

    public Product? product_2 { get; private set; }

    public void InitSetting(Product? productOne, Product? productTen)
    {
        (product_1, product_2) = (productOne, productTen);
        // The first product alone decides whether the box is shown; a missing second one does not
        // hide it.
        SceneObject.Active = product_1 is not null;
        productBox_1?.InitSetting(product_1);
        productBox_2?.InitSetting(product_2);
    }

    public void Click_Info()
    {
        // The chances come from the first product's row; when none are found, an error is logged
        // and no popup opens.
        if (RandomBoxRateTable.GetData(product_1?.ProductData) is { } rate)
        {
            SoundController.Instance.UI_MainBTN();
            PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(rate));
            Log.Info("Info");
        }
        else
        {
            Log.Error($"{product_1?.productId} randomRate is null");
        }
    }

    protected override void OnStart()
    {
        var products = ProductManager.Instance;
        InitSetting(products.Get(productId_1), products.Get(productId_2));
        // The ad cell is set here only, so calling InitSetting again leaves it as it is.
        productBox_AD?.InitSetting(products.Get(productId_AD));
    }
}

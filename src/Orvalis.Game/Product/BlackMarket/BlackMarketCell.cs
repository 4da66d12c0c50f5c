/*
 * Binds a drawn row to its card and carries the purchase through. initSetting stores the row and
 * calls RefreshUI, which looks up the matching product, fills the card and records the purchase
 * state. Click_Purchase acts on that recorded state, so RefreshUI has to run before a click can
 * buy. After a successful purchase, Bought does the bookkeeping and calls RefreshUI again.
 */
namespace Velkaro;

/// <summary>One offer of the black market: a product for currency, sold out once the server's count reaches its limit.</summary>
public sealed class BlackMarketCell : Behaviour
{
    public RandomProductData? m_Datas { get; private set; }

    public Product? Product { get; private set; }

    public ProductState productState { get; private set; } = ProductState.Off;

    public Label? productName { get; set; }

    public Label productValueText { get; set; } = null!;

    public Label priceValueText { get; set; } = null!;

    public Image icon { get; set; } = null!;

    public Image wealth_Icon { get; set; } = null!;

    public Image tag_Icon { get; set; } = null!;

    public SceneObject tag_Obj { get; set; } = null!;

    public SceneObject soldoutImage { get; set; } = null!;

    public Button BuyBtn { get; set; } = null!;

    /// <summary>Shows a pick; without one (a pool too small to fill every cell) the cell hides.</summary>
    public void initSetting(RandomProductData? row)
    {
        m_Datas = row;
        SceneObject.Active = row is not null;
        if (row is not null)
        {
            SceneObject.Name = $"Offer{row.ProductID}";
            RefreshUI();
        }
    }

    public void RefreshUI()
    {
        // Looked up on each refresh, because a row can be drawn before its product is known. Until
        // then the card hides, and only a later initSetting shows it again: nothing in this method
        // turns Active back on.
        Product = m_Datas is null ? null : ProductManager.Instance.Get(m_Datas.ProductID);
        if (Product is not { ProductData: var row })
        {
            SceneObject.Active = false;
            return;
        }

        productState = Product.CheckPurchaseState();
        var soldOut = productState == ProductState.ExceedPurchaseCount;
        soldoutImage.Active = soldOut;
        BuyBtn.Interactable = !soldOut;
        productName?.Term = row.LocalizedName.Key;
        productValueText.Text = $"×{Util.NumberSymbol(row.RewardAmount)}";
        priceValueText.Text = Util.NumberSymbol(row.PriceValue);
        priceValueText.Color = row.CheckPrice() || soldOut ? Theme.Cream : Theme.Bad;
        Util.SetUISpriteFileName(icon, row.Img);
        Util.SetUISpriteFileName(wealth_Icon, row.GetPriceWealthData().Icon);
        // m_Datas cannot be null here: without it Product would be null and the method would have
        // returned above.
        tag_Obj.Active = m_Datas!.Tag != "";
        if (m_Datas.Tag != "")
        {
            Util.SetUISpriteFileName(tag_Icon, m_Datas.Tag);
        }
    }

    public void Click_Purchase()
    {
        if (Product is not { } product)
        {
            return;
        }

        if (productState != ProductState.Available)
        {
            PurchaseStateError(product);
            return;
        }

        // The callback works with the local product, so the reply is booked to the offer that was
        // clicked even if the cell has been given another row meanwhile.
        product.PurchaseProduct(1, null, (ok, reply) =>
        {
            if (ok)
            {
                Bought(product, reply);
            }
        });
    }

    public void ClickMoreButton()
    {
        if (m_Datas is not null)
        {
            LobbyUIManager.BlackMarketMoreBtn(m_Datas);
        }
    }

    /// <summary>
    /// Only a shortage of currency gets a message; a click on a sold-out offer ends silently.
    /// </summary>
    private static void PurchaseStateError(Product product)
    {
        if (product.CheckPurchaseState() == ProductState.NotEnoughPrice)
        {
            BaseProductUI.ShowShortage(product.ProductData);
        }
    }

    private void Bought(Product product, JSONObject reply)
    {
        var row = product.ProductData;
        SoundController.Instance.UI_MainBTN();
        // The key joins the player's name and the product id; RandomProductManager.ForgetPlayer
        // deletes the same keys.
        Prefs.SetInt(RandomProductManager.Instance.PurchaseMark(product.productId), 1);
        AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, row.GetPriceWealthData().wealthType, row.PriceValue);
        LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));
        RefreshUI();
        PushMessageManager.Instance.BlackMarket_Purchase((int)product.productId);
    }
}

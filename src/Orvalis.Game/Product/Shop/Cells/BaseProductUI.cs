namespace Velkaro;

/// <summary>Base of every cell that sells a product: it draws it, and turns a press into a purchase or a refusal.</summary>
public abstract class BaseProductUI : Behaviour
{
    private const int ConditionGroupType = 100;

    public ProductWealthUI? ProductWealtUI { get; set; }

    public Label? productName { get; set; }

    public Label? productDesc { get; set; }

    public Image? FrameImg { get; set; }

    public Image? ProductIcon { get; set; }

    public Button? productBtn { get; set; }

    /// <summary>Null before the cell is bound, and when the server never reported the product.</summary>
    public Product? Product { get; private set; }

    /// <summary>The state at the last redraw, which is what a press acts on.</summary>
    public ProductState productState { get; protected set; } = ProductState.Off;

    /// <summary>The open offer, for a product that an event of play puts on sale.</summary>
    public ConditionProduct? ConditionProduct { get; private set; }

    public virtual void InitSetting(ProductData row) => InitSetting(ProductManager.Instance.Get(row.id));

    /// <summary>Binds a product; without one the cell hides.</summary>
    public virtual void InitSetting(Product? product)
    {
        Product = product;
        if (product is null)
        {
            (productState, SceneObject.Active) = (ProductState.Off, false);
            return;
        }

        ProductWealtUI?.SetProduct(product);
        RefreshUI();
    }

    public virtual void RefreshProductState()
    {
        var isConditional = Product?.ProductData.GroupType == ConditionGroupType;
        ConditionProduct = isConditional ? ConditionProductManager.Instance.GetProduct(Product!.productId) : null;
        productState = (isConditional ? ConditionProduct?.CheckPurchaseState() : Product?.CheckPurchaseState()) ?? ProductState.Off;
    }

    public virtual void RefreshUI()
    {
        if (Product is not { ProductData: var row })
        {
            return;
        }

        RefreshProductState();
        ProductWealtUI?.RefreshUI();
        productName?.Term = row.LocalizedName.Key;
        productDesc?.Term = row.LocalizedDesc.Key;
        Util.SetUISpriteFileName(FrameImg, row.Frame);
        Util.SetUISpriteFileName(ProductIcon, row.Img);
    }

    public void Click_Purchase()
    {
        if (productState == ProductState.Available)
        {
            SoundController.Instance.LobbySideShopOpen();
            SendPurchase();
        }
        else
        {
            PurchaseStateError();
        }
    }

    /// <summary>For a store product: asks the player, then buys it and answers in <see cref="CallBack"/>.</summary>
    public void PurchaseInAppCheckPopup()
    {
        if (Product is { ProductData.IsInAppProduct: true })
        {
            PurchaseCheckPopup.Ask(Product, CallBack);
        }
    }

    protected abstract void SendPurchase();

    /// <summary>Answers a press on a product that cannot be bought now.</summary>
    protected abstract void PurchaseStateError();

    /// <summary>Hears how a store purchase ended.</summary>
    protected virtual void CallBack(bool success, int error, string errorcode, JSONObject? reply)
    {
        Log.Info("InApp buy Callback");
        if (!success || reply is null)
        {
            return;
        }

        // Only what was bought: the rest of a reply may hold the login token.
        var result = reply.GetJSONObject("result");
        var bought = result?.GetJSONObject("productResult");
        Log.Info("json : " + bought);
        if (bought is not null)
        {
            ProductManager.Instance.Update(bought);
            LobbyUIManager.ShowCommonRewardPopup(result);
        }

        RefreshUI();
    }

    /// <summary>Pays with the product's currency or its ad. After a success it hands over the reply and redraws.</summary>
    protected void Buy(Action<JSONObject>? bought = null)
    {
        void Order() => Product!.PurchaseProduct(1, null, Then(bought));

        if (Product is { ProductData.IsADProduct: true })
        {
            RewardedAdManager.WatchFor(Order);
        }
        else if (Product is not null)
        {
            Order();
        }
    }

    /// <summary>The callback of a purchase request. The client has already reported a failure.</summary>
    protected Action<bool, JSONObject> Then(Action<JSONObject>? bought) => (ok, reply) =>
    {
        if (ok)
        {
            bought?.Invoke(reply);
            RefreshUI();
        }
    };

    /// <summary>Tells the player which currency they lack for a product; left open, the notice leads to an ad offer.</summary>
    public static void ShowShortage(ProductData row) => PopupUI.ShowPopup(PopupType.TostMessagePopup,
        new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK, row.GetPriceWealthData().wealthType));

    protected static void ShowRewards(JSONObject reply) => LobbyUIManager.ShowCommonRewardPopup(reply.GetJSONObject("result"));

    /// <summary>The refusal of a cell whose look already says why.</summary>
    protected void LogStateError()
    {
        SoundController.Instance.UI_FailBTN();
        Log.Warning($"productId = {Product?.productId} , state = {productState}");
    }

    // A card's limit and count are words with numbers in them, which no term of a label redraws when the language changes.
    protected override void OnEnable()
    {
        VKWealth.OnChange += RefreshIfBound;
        ProductManager.Instance.OnNoAdChange += RefreshIfBound;
        Localization.Changed += RefreshIfBound;
    }

    protected override void OnDisable()
    {
        VKWealth.OnChange -= RefreshIfBound;
        ProductManager.Instance.OnNoAdChange -= RefreshIfBound;
        Localization.Changed -= RefreshIfBound;
    }

    private void RefreshIfBound()
    {
        if (Product is not null)
        {
            RefreshUI();
        }
    }
}

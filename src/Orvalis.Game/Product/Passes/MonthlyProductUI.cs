/*
 * Draws one pass's card from two records: the catalogue product that the base class holds, and the
 * player's pass, which is looked up by productId. Besides redrawing, the card starts two requests,
 * the purchase through SendPurchase and the daily claim through Click_ReceiveDaily. Both kinds of
 * purchase end in CallBack, which applies the reply to the managers and then asks for a reload.
 * While enabled, the card also redraws on the pass manager's events, provided that a product is
 * bound.
 */
namespace Velkaro;

/// <summary>One pass: what buying it gives at once, what it gives every day, whether today's share is taken and the days left.</summary>
public sealed class MonthlyProductUI : BaseProductUI
{
    /// <summary>The catalogue product that the cell sells.</summary>
    public int productId { get; init; }

    public Label dayText { get; set; } = null!;

    /// <summary>The frame of the days left, shown while the pass runs.</summary>
    public SceneObject? dayObj { get; set; }

    public SceneObject checkBox_On { get; set; } = null!;

    public SceneObject checkBox_Off { get; set; } = null!;

    public SceneObject complete_ProductReward { get; set; } = null!;

    public SceneObject complete_Daily { get; set; } = null!;

    public SceneObject redDot { get; set; } = null!;

    public Button dailyreceive_btn { get; set; } = null!;

    public Image tag_Img { get; set; } = null!;

    public GachaResultCell dailyRewardCell { get; set; } = null!;

    public GachaResultCell productRewardCell { get; set; } = null!;

    /// <summary>
    /// Looked up on each read and never kept, because a load replaces the manager's whole list and
    /// a held pass would get no more updates. Null when no pass sells this product, as before the
    /// first load.
    /// </summary>
    public PeriodProduct? Pass => PeriodProductManager.Instance.GetPeriodProductByProductId(productId);

    public bool IsPossibleDailyReward => Pass is { IsClaimable: true };

    /// <summary>
    /// A missing pass counts as purchasable too, since the pattern fails only for a pass that runs.
    /// </summary>
    public bool IsPossiblePurchase => Pass is not { isAvailable: true };

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (Product is not { ProductData: var row })
        {
            return;
        }

        var pass = Pass;
        var isActive = pass is { isAvailable: true };
        dailyreceive_btn.Interactable = redDot.Active = IsPossibleDailyReward;
        complete_Daily.Active = pass is { isAvailable: true, isAcceptReward: true };
        dailyRewardCell.InitSetting(pass?.periodProductData is { } daily ? new(daily.RewardType, daily.RewardID, daily.RewardAmount) : null);

        // The buy button and the empty box show only without a running pass, the veil and the
        // ticked box only with one, so one box of the two is visible.
        productBtn?.SceneObject.Active = checkBox_Off.Active = !isActive;
        complete_ProductReward.Active = checkBox_On.Active = isActive;
        productRewardCell.InitSetting(row.ViewRewardDatas.FirstOrDefault());
        tag_Img.SceneObject.Active = row.Tag != "";
        Util.SetUISpriteFileName(tag_Img, row.Tag);

        // A pass that does not run has no days left to tell of.
        var days = pass is null ? 0 : (int)(pass.periodEndTime - Device.UtcNow.Date).TotalDays;
        (dayObj ?? dayText.SceneObject).Active = isActive;
        // The end comes from a date without a time, so the count is in whole days: an end on the
        // 10th seen on the 7th gives 3. Without the "Period" term the bare number is shown.
        dayText.Text = Localization.Has("Period") ? Localization.Get("Period", days) : $"{days}";
    }

    /// <summary>
    /// Goes by the pass alone, not by the product's price or count: a running pass turns the button
    /// off.
    /// </summary>
    public override void RefreshProductState()
    {
        productState = IsPossiblePurchase ? ProductState.Available : ProductState.Off;
        productBtn?.Interactable = productState == ProductState.Available;
    }

    public void Click_ReceiveDaily()
    {
        // Also makes Pass! below valid, since a null pass is never claimable.
        if (IsPossibleDailyReward)
        {
            SoundController.Instance.UI_MainBTN();
            PeriodProductManager.Instance.AcceptPeriodProduct(Pass!, _ => RefreshUI(), isShowRewardPopup: true);
        }
    }

    /// <summary>
    /// Store products go through BillingManager. Others are bought directly, and their shorter
    /// answer is filled up with 0 and "" to fit CallBack.
    /// </summary>
    protected override void SendPurchase()
    {
        if (Product is { ProductData: { IsInAppProduct: true } row })
        {
            BillingManager.Instance.BuyItem(row, CallBack);
        }
        else
        {
            Product?.PurchaseProduct(1, null, (ok, reply) => CallBack(ok, 0, "", reply));
        }
    }

    protected override void PurchaseStateError()
    {
    }

    /// <summary>
    /// Applies nothing unless the reply holds result.productResult. The error values are not used
    /// here.
    /// </summary>
    protected override void CallBack(bool success, int error, string errorcode, JSONObject? reply)
    {
        var result = reply?.GetJSONObject("result");
        if (!success || result?.GetJSONObject("productResult") is not { } bought)
        {
            return;
        }

        // The purchase's reply holds the passes' records already, so a reload that fails cannot leave the pass unbought.
        ProductManager.Instance.Update(bought);
        // Updates the held passes in place and raises OnChange, so an enabled card redraws before
        // the reload is even sent.
        PeriodProductManager.Instance.updatePeriodProductList(result);
        LobbyUIManager.ShowCommonRewardPopup(result);
        PeriodProductManager.Instance.LoadServerDatas(_ => RefreshUI());
    }

    /// <summary>
    /// Binds the product by productId unless one has been bound already.
    /// </summary>
    protected override void OnStart()
    {
        if (Product is null)
        {
            InitSetting(ProductManager.Instance.Get(productId));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnChange follows new records only, while this event also comes after a failed daily
        // reload, when the days left may still have changed.
        PeriodProductManager.Instance.OnRefreshDayChange += RefreshIfBound;
        PeriodProductManager.Instance.OnChange += RefreshIfBound;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager's events would otherwise keep calling a disabled card, and call it twice
        // after the next OnEnable.
        PeriodProductManager.Instance.OnRefreshDayChange -= RefreshIfBound;
        PeriodProductManager.Instance.OnChange -= RefreshIfBound;
    }

    private void RefreshIfBound()
    {
        if (Product is not null)
        {
            RefreshUI();
        }
    }
}

namespace Velkaro;

/// <summary>Offers a package that a feat of play has just opened. Once it is bought, the offer goes.</summary>
public sealed class ConditionalPackagePopup : PopupUI, IRefreshUI
{
    public ProductPackageUI packageUI { get; set; } = null!;

    public Label descText { get; set; } = null!;

    public ConditionProduct? conditionProduct { get; private set; }

    /// <summary>Shows what opened the package.</summary>
    public Image picture { get; set; } = null!;

    /// <summary>The picture of each kind of feat; the sigil kinds share the awakening's.</summary>
    public static string PictureOf(ConditionProductClearType clearType) => clearType switch
    {
        ConditionProductClearType.WealthConsume => "shop_spent",
        ConditionProductClearType.CharacterOpen => "shop_newhero",
        ConditionProductClearType.StageDefeat => "shop_defeat",
        ConditionProductClearType.WealthLack => "shop_lack",
        ConditionProductClearType.AttributeLearn => "shop_learn",
        ConditionProductClearType.CharacterAwaken or ConditionProductClearType.SigilSlotLevelUp
            or ConditionProductClearType.SigilDraw or ConditionProductClearType.ProductPurchase => "shop_awaken",
        _ => "shop_victory",
    };

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        SoundManager.instance.PlaySound("vox_deadking", false, 0.1f);
        conditionProduct = (popupData as ConditionalPackagePopupData)?.conditionProduct;
        var product = conditionProduct?.Product;
        Util.SetUISpriteFileName(picture, PictureOf(conditionProduct?.conditionProductData?.clearType ?? ConditionProductClearType.StageClear));
        packageUI.popup = this;
        packageUI.SceneObject.Name = $"Product{product?.productId}";
        packageUI.InitSetting(product);
        descText.Term = product?.ProductData.LocalizedDesc.Key ?? "";
    }

    public void RefreshUI() => Close();
}

/// <summary>Every open package, the latest first. It closes when none is left.</summary>
public sealed class ConditionalPackageShopPopup : PopupUI, IRefreshUI
{
    /// <summary>About the height of a package's card, and the space between two.</summary>
    public const float RowHeight = 330, RowGap = 16;

    private const float MostHeight = 820;

    public VKListView listView { get; set; } = null!;

    public List<Product> productList { get; } = [];

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        SoundManager.instance.PlaySound("vox_deadking", false, 0.1f);
        RefreshUI();
    }

    public void InitSetting() => RefreshUI();

    public void RefreshUI()
    {
        productList.Clear();
        // A package bought up to its limit stays open until the offers are loaded again; its card would only ask again.
        productList.AddRange(Enumerable.Reverse(ConditionProductManager.Instance.GetActiveDatas())
            .Where(package => package.Product is { } product && ProductPackageUI.IsForSale(product, package))
            .Select(package => package.Product!));
        if (productList.Count == 0)
        {
            Close();
            return;
        }

        // A short list takes only the room it needs.
        listView.Box.Height = MathF.Min(MostHeight, productList.Count * (RowHeight + RowGap) - RowGap);
        listView.SetItems(productList, -1, 0.5f, 0.5f);
    }
}

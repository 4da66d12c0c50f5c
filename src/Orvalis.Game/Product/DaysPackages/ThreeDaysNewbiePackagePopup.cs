/*
 * SetPopupInfo lists the group's products, chooses the first and draws; with none it destroys the
 * popup. Redraw fills the countdown, the body and the tabs from the chosen row, and runs again
 * when DaysPackageManager raises a change. A tab does not know its popup: its click raises a
 * static event, on which Select swaps the body and marks the tabs. Each tab also listens to the
 * manager for its own red dot.
 */
namespace Velkaro;

/// <summary>The newcomer's offer: one tab for each days package of its group, for as long as the offer's window is open.</summary>
public sealed class ThreeDaysNewbiePackagePopup : PopupUI, IRemainEndUI
{
    public const int NewbieGroup = 70;

    public int GroupId { get; init; } = NewbieGroup;

    public List<Product> productList { get; private set; } = [];

    public ProductData? selectedProudctData { get; private set; }

    public List<ThreeDaysPackageTabUI> tabUIs { get; } = [];

    public ThreeDaysPackageUI packageUI { get; set; } = null!;

    public SceneObject remainTimeObj { get; set; } = null!;

    public RemainEndTimeUI remainEndTimeUI { get; set; } = null!;

    /// <summary>
    /// Until the window is known this is the present moment, so that no time is left to count.
    /// </summary>
    public DateTime EndTime => DaysPackageManager.Instance.IsTimer ? DaysPackageManager.Instance.ActivePeriod : Device.UtcNow;

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        productList = ProductManager.Instance.GetProductsWithGroupNotShow(GroupId);

        // Nothing to offer: the popup never opens, so it leaves the stack and later popups alone.
        if (productList.Count == 0)
        {
            SceneObject.Active = false;
            SceneObject.Destroy();
            return;
        }

        SoundManager.instance.PlaySound("door_open", false, 0.1f);
        selectedProudctData = productList[0].ProductData;
        Redraw();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DaysPackageManager.Instance.OnChange += Redraw;
        // The event is static and outlives the popup, so OnDisable has to take this handler off,
        // or a closed popup would still answer clicks.
        ThreeDaysPackageTabUI.OnChange += Select;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DaysPackageManager.Instance.OnChange -= Redraw;
        ThreeDaysPackageTabUI.OnChange -= Select;
    }

    private void Redraw()
    {
        // Without a chosen row there is nothing to draw, as when SetPopupInfo has found no
        // products.
        if (selectedProudctData is null)
        {
            return;
        }

        remainTimeObj.Active = true;
        remainEndTimeUI.SceneObject.Active = true;
        // Close runs when the time is up, so the offer does not outlast its window.
        remainEndTimeUI.SetData(this, Close);
        packageUI.parent = this;
        packageUI.InitSetting(selectedProudctData);
        foreach (var (index, tab) in tabUIs.Index())
        {
            // Tabs past the end of the list get null and hide: with two products, the tab at index
            // 2 goes.
            tab.InitSetting(productList.ElementAtOrDefault(index)?.ProductData);
        }

        MarkSelected();
    }

    private void Select(ProductData row)
    {
        selectedProudctData = row;
        // The countdown is left alone, since the packages share one window.
        packageUI.InitSetting(row);
        MarkSelected();
    }

    private void MarkSelected() => tabUIs.ForEach(tab => tab.Mark(tab.productData == selectedProudctData));
}

/// <summary>A tab of the newcomer's offer, which names its package and shows a red dot while a day of it can be claimed.</summary>
public sealed class ThreeDaysPackageTabUI : Behaviour
{
    public static readonly Color activeColor = new(155 / 255f, 221 / 255f, 88 / 255f);
    public static readonly Color deactiveColor = new(154 / 255f, 154 / 255f, 154 / 255f);

    /// <summary>Raised with the package of a tab that was clicked.</summary>
    public static event Action<ProductData>? OnChange;

    public ProductData? productData { get; private set; }

    public Label productName { get; set; } = null!;

    public Image buttonBg { get; set; } = null!;

    public SceneObject redDotObj { get; set; } = null!;

    public void InitSetting(ProductData? row)
    {
        (productData, SceneObject.Active) = (row, row is not null);
        if (row is not null)
        {
            productName.Term = row.LocalizedName.Key;
            RefreshRedDot();
        }
    }

    public void Mark(bool isSelected)
    {
        buttonBg.Color = isSelected ? activeColor : deactiveColor;
        RefreshRedDot();
    }

    public void Click()
    {
        if (productData is not null)
        {
            SoundController.Instance.UI_MainBTN();
            OnChange?.Invoke(productData);
        }
    }

    protected override void OnEnable() => DaysPackageManager.Instance.OnChange += RefreshRedDot;

    protected override void OnDisable() => DaysPackageManager.Instance.OnChange -= RefreshRedDot;

    /// <summary>
    /// The row's RewardID is the group id under which the manager holds the bought package; one
    /// that is not bought shows no dot.
    /// </summary>
    private void RefreshRedDot() => redDotObj.Active = productData is not null && DaysPackageManager.Instance.IsRedBean(productData.RewardID);
}

/*
 * Refresh takes the active packages from ConditionProductManager, pops up each one still marked
 * new and picks the one that the button stands for. It runs after each list load while this object
 * is enabled, and on the first ShowEventPopup if it has not run yet. The pick is kept in
 * productItem, from which IsEventShow and EndTime are worked out.
 */
namespace Velkaro;

/// <summary>Offers each newly opened package once, and runs the lobby's button that counts down to the first to close.</summary>
public sealed class ConditionProductUIManager : UI_Singleton<ConditionProductUIManager>, IRemainEndUI
{
    private List<ConditionProduct> conditionProducts = [];
    private ConditionProduct? productItem;

    public SceneObject? ConditionProductShopObj { get; set; }

    public LobbyRemainEndTimeUI? remainEndTimeUI { get; set; }

    public bool IsInit { get; private set; }

    public bool IsEventShow => productItem is not null;

    public DateTime EndTime => productItem?.activeProductDateTime ?? DateTime.MinValue;

    public override void Refresh()
    {
        (productItem, IsInit) = (null, true);
        conditionProducts = ConditionProductManager.Instance.GetActiveDatas();
        foreach (ConditionProduct package in conditionProducts)
        {
            if (package.IsNew())
            {
                productItem = package;
                package.SetNewConditionProduct(false);
                // The new mark is cleared before the popup is shown, so that a later Refresh does
                // not offer the package again.
                ShowEventPopup(new ConditionalPackagePopupData(package));
            }
            else if (productItem is null || productItem.activeProductDateTime > package.activeProductDateTime)
            {
                productItem = package;
            }
        }

        ConditionProductShopObj?.Active = IsEventShow;
        if (IsEventShow)
        {
            // A countdown that ran out has hidden its label.
            remainEndTimeUI?.SceneObject.Active = true;
            remainEndTimeUI?.SetData(this, () => ConditionProductShopObj?.Active = false);
        }
    }

    public void ShowEventPopup(ConditionalPackagePopupData data)
    {
        // Refresh sets IsInit before it shows popups, so its own call here does not start it
        // again.
        if (!IsInit)
        {
            Refresh();
        }

        PopupUI.ShowPopup(PopupType.ConditionalPackagePopup, data, hideMainDropDownMenu: true);
    }

    protected override void OnEnable() => ConditionProductManager.Instance.OnChange += Refresh;

    protected override void OnDisable() => ConditionProductManager.Instance.OnChange -= Refresh;
}

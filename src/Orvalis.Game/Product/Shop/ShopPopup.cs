namespace Velkaro;

/// <summary>The shop's page. Its lists and cells do the selling.</summary>
public sealed partial class ShopPopup : PopupUI
{
    public override void Refresh()
    {
        foreach (var cell in SceneObject.GetAllInChildren<BaseProductUI>())
        {
            cell.RefreshUI();
        }
    }

    // The list is loaded again at midnight, when the daily limits start afresh.
    protected override void OnEnable() => ProductManager.Instance.OnChange += Refresh;

    protected override void OnDisable() => ProductManager.Instance.OnChange -= Refresh;
}

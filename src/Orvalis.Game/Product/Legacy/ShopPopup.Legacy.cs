namespace Velkaro;

// Operations that the game does not call today, kept apart from the ones it does.
public sealed partial class ShopPopup
{
    /// <summary>The currency that a product costs.</summary>
    public static WealthType WealthCheck(long productId) => ProductTable.GetData(productId)?.GetPriceWealthData().wealthType ?? WealthType.None;

    public void RefreshWealthUI() => wealthUIcellList.ForEach(counter => counter.Refresh());

    public List<VKWealthUI> wealthUIcellList => [.. SceneObject.GetAllInChildren<VKWealthUI>()];
}

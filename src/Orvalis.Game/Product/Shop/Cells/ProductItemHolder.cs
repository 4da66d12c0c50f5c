namespace Velkaro;

/// <summary>A row of package cells in a recycling list.</summary>
public sealed class ProductItemHolder : VKListViewHolderObj
{
    /// <summary>The popup that the cells tell when a package is gone.</summary>
    public SceneObject? parent { get; set; }

    public List<ProductPackageUI> productPackageUIs { get; } = [];

    private IRefreshUI? _parentRefresh => parent?.Get<IRefreshUI>();

    public override void Refresh()
    {
        base.Refresh();
        foreach (var (cell, entry) in productPackageUIs.Zip(data))
        {
            if (entry is Product product)
            {
                // A recycled cell may have hidden itself when its last package ran out.
                cell.SceneObject.Active = true;
                cell.SceneObject.Name = $"Product{product.productId}";
                cell.popup = _parentRefresh ?? cell.popup;
                cell.InitSetting(product);
            }
        }
    }
}

namespace Velkaro;

/// <summary>Makes a cell for each listed product of a group when it starts, and hides when there is none.</summary>
public sealed class ProductListUI(Template cellTemplate, Transform gridTr) : Behaviour
{
    private readonly List<BaseProductUI> cells = [];

    public int GroupType { get; init; }

    public int GroupId { get; init; }

    public Transform GridTr => gridTr;

    public List<Product> productList { get; private set; } = [];

    public bool isNothing => productList.Count == 0;

    public void RefreshUI() => cells.ForEach(cell => cell.RefreshUI());

    protected override void OnStart()
    {
        productList = ProductManager.Instance.GetProductsWithGroupNotShow(GroupType, GroupId);
        SceneObject.Active = !isNothing;
        foreach (var product in productList)
        {
            var cell = cellTemplate.Instantiate(GridTr).Named($"Product{product.productId}").Require<BaseProductUI>();
            cell.InitSetting(product);
            cells.Add(cell);
        }
    }
}

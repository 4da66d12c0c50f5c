namespace Velkaro.QX;

/// <summary>The season's chain of products that are bought one after another. It is built when it is first asked for.</summary>
public sealed class RelayProductManager : QX_Singleton<RelayProductManager>, ILoadServer, IRedDotUI, IDisposable
{
    private readonly OrderedDictionary<long, RelayProductVM> products = [];
    private ProductData? firstProduct;

    /// <summary>Raised after each product list, and when a step has been bought.</summary>
    public event Action? OnChange;

    public bool IsInited { get; private set; }

    public DateTime StartTime => firstProduct?.StartTime ?? DateTime.MaxValue;

    /// <summary>The end of the season. A chain without an end of its own starts afresh with each month of the server's clock.</summary>
    public DateTime EndTime { get; private set; }

    public bool IsOpen => products.Count > 0;

    public bool IsNew => products.Values.Any(step => step.IsPreviousPurchased && step.Product.isRedDot);

    public int GetPhaseGroup() => 1;

    public List<RelayProductVM> GetRelayProducts() => [.. products.Values];

    public List<Product> GetProducts() => [.. products.Values.Select(step => step.Product)];

    public RelayProductVM? GetRelayProductViewModel(long id) => products.TryGetValue(id, out RelayProductVM? step) ? step : null;

    public Product? GetProduct(long id) => GetRelayProductViewModel(id)?.Product;

    /// <summary>Answers with the steps in their order, which it first fetches unless this season's are at hand.</summary>
    public void RequestRelayProducts(Action<bool, List<RelayProductVM>?> callBack)
    {
        if (IsInited && Timef.time < EndTime)
        {
            callBack(true, GetRelayProducts());
            return;
        }

        // A failed load keeps the chain at hand, and its red dot.
        ProductManager.Instance.LoadServerDatas(ProductData.RelayGroupType, ok =>
        {
            if (ok)
            {
                Clear();
                _Init();
            }

            callBack(ok, ok ? GetRelayProducts() : null);
        });
    }

    /// <summary>Builds the chain afresh from the products at hand, which the sign-in's load has just replaced.</summary>
    public void LoadServerDatas(Action<bool> callback)
    {
        Clear();
        _Init();
        callback(true);
    }

    public void Clear()
    {
        Dispose();
        products.Clear();
        IsInited = false;
    }

    public void Dispose()
    {
        ProductManager.Instance.OnChange -= RaiseChange;
        GetProducts().ForEach(product => product.OnChange -= StepChanged);
    }

    private static DateTime EndOfMonth(DateTime now) => now.Date.AddDays(1 - now.Day).AddMonths(1);

    private void _Init()
    {
        if (IsInited)
        {
            return;
        }

        List<ProductData> rows = [.. ProductTable.GetRelayProductDatas(GetPhaseGroup()).OrderBy(row => row.Phase)];
        firstProduct = rows.FirstOrDefault();
        EndTime = firstProduct?.EndTime == DateTime.MinValue ? EndOfMonth(Timef.time) : firstProduct?.EndTime ?? DateTime.MinValue;
        RelayProductVM? previous = null;
        foreach (ProductData row in rows)
        {
            if (ProductManager.Instance.Get(row.id) is not { } product)
            {
                break;
            }

            var step = new RelayProductVM(product, previous);
            previous?.SetNextRelayProductVM(step);
            products[step.Id] = previous = step;
            product.OnChange += StepChanged;
        }

        ProductManager.Instance.OnChange += RaiseChange;
        IsInited = true;
        RaiseChange();
    }

    private void StepChanged(Product product) => RaiseChange();

    private void RaiseChange() => OnChange?.Invoke();
}

namespace Velkaro.QX;

/// <summary>The packages that the server has opened for the player.</summary>
public sealed partial class ConditionProductManager : QX_Singleton<ConditionProductManager>, ILoadServer
{
    private readonly List<ConditionProduct> _packages = [];

    /// <summary>Raised after a list load only.</summary>
    public event Action? OnChange;

    public DateTime LastUpdateDate { get; private set; }

    public ConditionProduct? Get(long conditionProductId) => _packages.Find(package => package.conditionProductId == conditionProductId);

    /// <summary>The package that sells a product of the catalogue.</summary>
    public ConditionProduct? GetProduct(long productId) => _packages.Find(package => package.conditionProductData?.ProductId == productId);

    public IReadOnlyList<ConditionProduct> GetDatas() => _packages;

    /// <summary>The packages that can be bought now, by the server's clock that their end times and countdowns use.</summary>
    public List<ConditionProduct> GetActiveDatas() =>
        _packages.FindAll(package => package.isAvailable && package.activeProductDateTime > Timef.time);

    public void Clear() => _packages.Clear();

    public void LoadDatas() => LoadServerDatas(null);

    public void LoadServerDatas(Action<bool>? callback)
    {
        Clear();
        VKWWW.Send(Config.URL_CONDITION_PRODUCT_LIST, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                Updates(result.GetJSONList("activeProducts"));
                LastUpdateDate = Timef.time;
                OnChange?.Invoke();
            }

            callback?.Invoke(ok);
        });
    }

    /// <summary>Reports a package's event. Whether it opens is up to the server, which then sends its record.</summary>
    public void SendConditionProductActive(long conditionProductId, Action<bool> callback) =>
        VKWWW.Send(Config.URL_CONDITION_PRODUCT_ACTIVE, new() { [ConditionProduct.IdKey] = conditionProductId }, (ok, _) => callback(ok));

    public void Updates(List<JSONObject>? list) => list?.ForEach(Update);

    public void Update(JSONObject? data)
    {
        if (data is null || !data.Contains(ConditionProduct.IdKey))
        {
            return;
        }

        if (Get(data.GetLong(ConditionProduct.IdKey)) is { } known)
        {
            known.UpdateData(data);
        }
        else
        {
            _packages.Add(new ConditionProduct(data));
        }
    }

}

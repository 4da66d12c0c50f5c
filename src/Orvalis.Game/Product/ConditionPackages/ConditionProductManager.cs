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

    public void LoadServerDatas(Action<bool>? callback) => Load((ok, _) => callback?.Invoke(ok), handleCommonError: true);

    /// <summary>Loads the list again and tells nothing of a failure, which the caller tells once its own popups are up.</summary>
    public void Reload(Action<bool, JSONObject> done) => Load(done, handleCommonError: false);

    /// <summary>A failed load keeps the packages that were listed: the server still sells them.</summary>
    private void Load(Action<bool, JSONObject> done, bool handleCommonError) =>
        VKWWW.Send(Config.URL_CONDITION_PRODUCT_LIST, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                // The server's list replaces the old one whole, so that a package bought up or closed leaves it.
                Clear();
                Updates(result.GetJSONList("activeProducts"));
                LastUpdateDate = Timef.time;
                OnChange?.Invoke();
            }

            done(ok, reply);
        }, handleCommonError);

    /// <summary>Reports a package's event. Whether it opens is up to the server, which then sends its record.</summary>
    public void SendConditionProductActive(long conditionProductId, Action<bool> callback) =>
        SendConditionProductActive(conditionProductId, handleCommonError: true, (ok, _) => callback(ok));

    public void SendConditionProductActive(long conditionProductId, bool handleCommonError, Action<bool, JSONObject> callback) =>
        VKWWW.Send(Config.URL_CONDITION_PRODUCT_ACTIVE, new() { [ConditionProduct.IdKey] = conditionProductId }, callback, handleCommonError);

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

namespace Velkaro.QX;

/// <summary>The passes, each of which gives a reward on every day that it runs.</summary>
public sealed class PeriodProductManager : QX_Singleton<PeriodProductManager>, ILoadServer, IDailyRefreshable, IRedDotUI
{
    private List<PeriodProduct> mDatas = [];

    public event Action? OnChange;

    /// <summary>Raised when a daily reload has ended, even in failure.</summary>
    public event Action? OnRefreshDayChange;

    public DateTime LastUpdateDate { get; set; }

    public bool IsNew => mDatas.Exists(pass => pass.IsClaimable);

    public PeriodProduct? GetPeriodProductById(long periodProductId) => mDatas.Find(pass => pass.periodProductId == periodProductId);

    public PeriodProduct? GetPeriodProductByProductId(int productId) => mDatas.Find(pass => pass.periodProductData.ProductID == productId);

    /// <summary>The daily reload keeps the passes shown until the new ones arrive.</summary>
    public void LoadDatas(Action<bool, JSONObject> done) => Load(done, daily: true);

    /// <summary>Makes the passes anew from the server's answer; a failed load keeps those shown.</summary>
    public void LoadServerDatas(Action<bool>? callback) => Load((ok, _) => callback?.Invoke(ok), daily: false);

    private void Load(Action<bool, JSONObject> done, bool daily) =>
        VKWWW.Send(Config.URL_GET_PERIOD_PRODUCT_LIST, null, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                // The new passes are whole before any card hears of the products, so that none is drawn without its pass.
                List<PeriodProduct> passes = [.. PeriodProductTable.Rows.Select(row => new PeriodProduct(row))];
                Apply(passes, result);
                (mDatas, LastUpdateDate) = (passes, Timef.time);
                ProductManager.Instance.Updates(result.GetJSONList("productList"));
                OnChange?.Invoke();
            }

            if (daily)
            {
                OnRefreshDayChange?.Invoke();
            }

            done(ok, reply);
        }, handleCommonError: !daily);

    /// <summary>Claims today's reward of a pass.</summary>
    public void AcceptPeriodProduct(PeriodProduct pass, Action<bool> callback, bool isShowRewardPopup = true)
    {
        if (!pass.IsClaimable)
        {
            callback(false);
            return;
        }

        VKWWW.Send(Config.URL_PERIOD_PRODUCT_ACCEPT, new() { ["periodProductId"] = pass.periodProductId }, (ok, reply) =>
        {
            if (ok && reply.GetJSONObject("result") is { } result)
            {
                LobbyUIManager.ShowCommonRewardPopup(isShowRewardPopup ? result : null);
                updatePeriodProductList(result);
            }

            callback(ok);
        });
    }

    /// <summary>Takes the passes' records of a reply, such as a claim's or a pass's purchase.</summary>
    public void updatePeriodProductList(JSONObject result)
    {
        Apply(mDatas, result);
        OnChange?.Invoke();
    }

    private static void Apply(List<PeriodProduct> passes, JSONObject result) => result.GetJSONList("periodProductList")
        .ForEach(data => passes.Find(pass => pass.periodProductId == data.GetLong("periodProductId"))?.UpdateData(data));
}

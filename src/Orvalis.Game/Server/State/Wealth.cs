namespace Velkaro.QX;

/// <summary>Copies the server's currency and ticket balances into <see cref="VKWealth"/>.</summary>
public sealed class Wealth : QX_Singleton<Wealth>, ILoadServer
{
    public void LoadServerDatas(Action<bool> callback) => VKWWW.Send(Config.URL_GET_WEALTH, null, (ok, _) => callback(ok));

    public void Updates(List<JSONObject>? list, string typeKey) => list?.ForEach(record => Update(record, typeKey));

    /// <summary>
    /// Applies a record that names its currency under <paramref name="typeKey"/>. A currency this version lacks is skipped.
    /// </summary>
    public void Update(JSONObject record, string typeKey)
    {
        if (Enum.TryParse(record.GetString(typeKey), ignoreCase: true, out WealthType type))
        {
            Set(type, record.GetLong("quantity"));
        }
        else
        {
            Log.Warning($"The server sent the unknown currency \"{record.GetString(typeKey)}\".");
        }
    }

    public void Set(WealthType type, long amount) => VKDBManager.Wealth.Set(type, amount);
}

using System.Net.NetworkInformation;

namespace Velkaro;

/// <summary>How a request of the older layers ended.</summary>
public enum HttpStatus
{
    Ok = 200,
    BadRequest = 400,
    Forbidden = 403,
    NotFound = 404,
    ServerException = 500,
    ServerMaintenance = 503,
    Unknown = 9999,
    Timeout = 10000,
}

/// <summary>The transport that the two older request layers share. The game itself talks through <see cref="VKWWW"/>.</summary>
internal static class LegacyExchange
{
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private static readonly HttpStatus[] StatusesInErrorTexts =
        [HttpStatus.NotFound, HttpStatus.BadRequest, HttpStatus.Forbidden, HttpStatus.ServerException];

    /// <summary>Posts at once. Without a connection the callback hears <see cref="HttpStatus.Timeout"/> and no reply.</summary>
    public static void Post(string url, Dictionary<string, object?> parameters, bool showBusyProbe, Action<HttpStatus, JSONObject?> done)
    {
        if (NetworkInterface.GetIsNetworkAvailable() || (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.IsLoopback))
        {
            Send(connected: true);
        }
        else
        {
            Probe(showBusyProbe, Send);
        }

        void Send(bool connected)
        {
            if (connected)
            {
                Wire.Post(url, Wire.BodyOf(parameters), result => Read(result, done));
            }
            else
            {
                done(HttpStatus.Timeout, null);
            }
        }
    }

    /// <summary>Asks a public web server whether the internet can be reached.</summary>
    public static void Probe(bool showBusy, Action<bool> action)
    {
        if (showBusy)
        {
            CommonIndicatorManager.Show();
        }

        Http.Head(Config.TimeServerUrls.FirstOrDefault(""), ProbeTimeout, result =>
        {
            CommonIndicatorManager.Hide(showBusy ? 1 : 0);
            action(result.IsSuccess);
        });
    }

    public static HttpStatus StatusOf(string errorText) =>
        StatusesInErrorTexts.FirstOrDefault(status => errorText.Contains($"{(int)status}"), HttpStatus.Unknown);

    /// <summary>An object of the given members, which may be such objects themselves.</summary>
    public static JSONObject Json(params (string Key, object? Value)[] members) =>
        new(members.ToDictionary(member => member.Key, member => member.Value is JSONObject inner ? inner.Data : member.Value));

    /// <summary>The result that stands for an upgrade done locally; empty when the item cannot be upgraded.</summary>
    public static JSONObject UpgradeResult(IMainObj item, string key, VKDBData model) =>
        item.IsUpgrade ? Json((key, Json((API.VKLocalAPIBase.c_updateKey, new List<object?> { model.ExportJson()?.Data })))) : Json();

    public static JSONObject NickResult(string nickName) => Json((VKDBManager.Player.Key, Json(("nickName", nickName))));

    public static JSONObject EquipResult(Character character) =>
        Json((VKDBManager.Player.Key, Json(("equipCharacterSortIndex", character.SortIndex))));

    public static JSONObject EquipResult(Relic relic) => Json((VKDBManager.Relic.Key, Json(("equipSortId", relic.SortIndex))));

    public static JSONObject ReleaseResult(Relic relic) => Json((VKDBManager.Relic.Key, Json(("releaseEquipId", relic.SortIndex))));

    private static void Read(HttpResult result, Action<HttpStatus, JSONObject?> done)
    {
        if (result.IsSuccess && new JSONObject(Wire.Open(result.Text)) is { Data: not null } reply)
        {
            done(HttpStatus.Ok, reply);
        }
        else
        {
            done(StatusOf(result.Error), Json(("Error", result.Error)));
        }
    }
}

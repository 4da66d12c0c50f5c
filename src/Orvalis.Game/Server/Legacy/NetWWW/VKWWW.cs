namespace Velkaro.NetWWW;

/// <summary>Hears the end of a request of the second client.</summary>
public delegate void ResponseCallback(HttpStatus status, bool success, int code, JSONObject? reply);

/// <summary>The second client: it posts at once, without a queue, and imports results into the local database.</summary>
public sealed class VKWWW : Behaviour
{
    public const string GAME_NAME = "orvalis2";
    public const string updateKey = API.VKLocalAPIBase.c_updateKey;
    public const string rewardKey = API.VKLocalAPIBase.c_rewardKey;

    /// <summary>Raised for every reply, with its success and its code.</summary>
    public static event Action<bool, int, JSONObject?>? OnResponse;

    public enum URL_TYPE
    {
        Login,
    }

    public static VKWWW Instance => field ??= KeptObject.Create<VKWWW>(nameof(VKWWW));

    /// <summary>A path may hold "{0}", which the parameter "urlNumber" fills.</summary>
    public static Dictionary<URL_TYPE, string> URL_EndPointList { get; } = new() { [URL_TYPE.Login] = QX.Config.URL_LOGIN };

    public static string USER_ID { get; set; } = "";

    public static string PUSH_TOKEN { get; set; } = "";

    public string deviceToken { get; private set; } = "";

    public bool IsLogin => deviceToken.Length > 0;

    public void CheckInterNetState(bool showBusy, Action<bool> action) => LegacyExchange.Probe(showBusy, action);

    public void Send(URL_TYPE type, Dictionary<string, object?>? paramData, ResponseCallback? callback, bool showBusy = true)
    {
        Dictionary<string, object?> parameters = new(paramData ?? []);
        string path = parameters.Remove("urlNumber", out object? number)
            ? string.Format(URL_EndPointList[type], number)
            : URL_EndPointList[type];
        parameters.TryAdd("game", GAME_NAME);
        if (IsLogin)
        {
            parameters.TryAdd("userId", USER_ID);
            parameters.TryAdd("deviceToken", deviceToken);
        }

        CommonIndicatorManager.Show();
        LegacyExchange.Post(Config.BASE_URL + path, parameters, showBusy, (status, reply) =>
        {
            CommonIndicatorManager.Hide(1);
            bool success = reply?.GetBoolean("success") ?? false;
            int code = reply?.GetInt("code", (int)status) ?? (int)status;
            if (reply is not null)
            {
                _ProcressResponseResult(success, code, reply);
            }

            callback?.Invoke(status, success, code, reply);
        });
    }

    // The operations below send nothing: each makes up its own reply.
    public VKWWWRequestCallback SEND_Nick(string? nick, Action<bool, int, JSONObject?>? callback = null) =>
        AnswerLocally(string.IsNullOrEmpty(nick) ? null : LegacyExchange.NickResult(nick), callback);

    public void SEND_Equip(Relic relic) => AnswerLocally(LegacyExchange.EquipResult(relic));

    public void SEND_Equip(Character character) => AnswerLocally(LegacyExchange.EquipResult(character));

    public void SEND_ReleaseEquip(Relic relic) => AnswerLocally(LegacyExchange.ReleaseResult(relic));

    /// <summary>Does nothing: only the server can awaken, through <see cref="Item.Upgrade"/>.</summary>
    public void SEND_AwakenUp(OwnedModel model)
    {
    }

    public void upgradeModel(IMainObj item, string key, VKDBData model)
    {
        if (item.IsUpgrade)
        {
            AnswerLocally(LegacyExchange.UpgradeResult(item, key, model));
        }
    }

    private VKWWWRequestCallback AnswerLocally(JSONObject? result, Action<bool, int, JSONObject?>? callback = null)
    {
        var request = new VKWWWRequestCallback { callback = callback };
        JSONObject? reply = result is null ? null : LegacyExchange.Json(("result", result));
        request.CompleteFunc(reply is null ? HttpStatus.BadRequest : HttpStatus.Ok, reply is not null, 0, reply);
        _ProcressResponseResult(reply is not null, 0, reply);
        return request;
    }

    private void _ProcressResponseResult(bool success, int code, JSONObject? reply)
    {
        if (!VKDBManager.ErrorCodeCheck(code) && success && reply is not null)
        {
            Wire.SyncClock(reply);
            JSONObject? result = reply.GetJSONObject("result");
            deviceToken = result?.GetString("deviceToken") ?? deviceToken;
            VKDBManager.ImportJson(result);
        }

        OnResponse?.Invoke(success, code, reply);
    }
}

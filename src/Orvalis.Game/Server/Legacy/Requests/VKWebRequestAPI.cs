using static Velkaro.LegacyExchange;

namespace Velkaro.API;

/// <summary>Hears the end of a request object.</summary>
public delegate void RequestCallback(int statusCode, bool success, string errorCode, JSONObject? result);

/// <summary>Base of the request objects: one class per server call, posted by <see cref="VKWWWAPI"/>.</summary>
public abstract class VKWebRequestAPI
{
    public const string GAME_NAME = QX.Config.GAME_NAME;

    private const float LongestTestDelay = 0.8f;

    /// <summary>The requests in flight, by path.</summary>
    private static readonly Dictionary<string, int> API_POST_COUNT_DICTIONARY = [];

    private Dictionary<string, object?>? mParam;
    private RequestCallback? mCallback;

    public static bool WaitingForResponse => API_POST_COUNT_DICTIONARY.Values.Any(count => count > 0);

    /// <summary>The path.</summary>
    public abstract string API { get; }

    public virtual string BaseURL => Config.BASE_URL;

    public virtual string URL => BaseURL + API;

    public virtual Dictionary<string, object?> Param => mParam ??= _CreateDefaultParam();

    public bool IsShowLoading { get; set; } = true;

    public DateTime StartTime { get; } = Timef.time;

    public bool Completed { get; private set; }

    /// <summary>What a routine waits on, with <see cref="Wait.Until"/>.</summary>
    public virtual bool keepWaiting => !Completed;

    public int StatusCode { get; private set; }

    public bool Success { get; private set; }

    public JSONObject? Result { get; private set; }

    public string ErrorCode { get; private set; } = "";

    public bool IsError => ErrorCode.Length > 0;

    public virtual bool IsSuccess => Success && !IsError;

    public static int GetAPIPostCount(VKWebRequestAPI request) => API_POST_COUNT_DICTIONARY.GetValueOrDefault(request.API);

    public void SetCallback(RequestCallback? callback) => mCallback = callback;

    public virtual float GetTestResponseDelayTime() => Rng.Range(0f, LongestTestDelay);

    /// <summary>A reply made up without a server.</summary>
    public JSONObject GetLocalTestResponse(bool success) => Json(
        ("success", success),
        ("code", (int)(success ? HttpStatus.Ok : HttpStatus.BadRequest)),
        ("errorCode", ""),
        ("result", _CreateLocalTestResult()));

    public virtual void PostStart()
    {
        API_POST_COUNT_DICTIONARY[API] = GetAPIPostCount(this) + 1;
        Completed = false;
    }

    public virtual void PostComplete(int statusCode, bool success, string errorCode, JSONObject? reply)
    {
        API_POST_COUNT_DICTIONARY[API] = Math.Max(0, GetAPIPostCount(this) - 1);
        (StatusCode, Success, ErrorCode) = (statusCode, success, errorCode);
        if (reply is not null)
        {
            Wire.SyncClock(reply);
            Result = reply.GetJSONObject("result");
        }

        // Set first, so that a fault below cannot leave the queue waiting for ever.
        Completed = true;
        _PreProcess();
        mCallback?.Invoke(statusCode, success, errorCode, Result);
    }

    protected virtual Dictionary<string, object?> _CreateDefaultParam() =>
        new() { ["udid"] = QX.Config.UDID, ["game"] = GAME_NAME };

    protected virtual JSONObject _CreateLocalTestResult() => new();

    /// <summary>Runs on the result before the callback does.</summary>
    protected abstract void _PreProcess();
}

namespace Velkaro.NetWWW;

/// <summary>The outcome of a request of the second client. A routine waits until it is <see cref="Completed"/>.</summary>
public sealed class VKWWWRequestCallback
{
    public Action<bool, int, JSONObject?>? callback { get; set; }

    public Action<bool, int, List<JSONObject>?>? resultListCallback { get; set; }

    public bool Completed { get; private set; }

    public HttpStatus StatusCode { get; private set; }

    public bool IsSuccess { get; private set; }

    public int ErrorCode { get; private set; }

    public JSONObject? Result { get; private set; }

    public List<JSONObject>? ResultList { get; private set; }

    public void CompleteFunc(HttpStatus status, bool success, int errorCode, JSONObject? reply)
    {
        (StatusCode, IsSuccess, ErrorCode) = (status, success, errorCode);
        if (reply is not null && reply.Contains("result"))
        {
            (Result, ResultList) = (reply.GetJSONObject("result"), reply.GetJSONList("result"));
        }

        callback?.Invoke(success, errorCode, Result);
        resultListCallback?.Invoke(success, errorCode, ResultList);
        Completed = true;
    }
}

/// <summary>Base of the prepared requests of the second client.</summary>
public abstract class VKPostRequset(string url, bool isAddCommon)
{
    public string url { get; } = url;

    public Dictionary<string, object?> paramData => field ??= isAddCommon ? new(GetParam()) { ["udid"] = "" } : GetParam();

    public VKWWWRequestCallback callback { get; } = new();

    protected abstract Dictionary<string, object?> GetParam();
}

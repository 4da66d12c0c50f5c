using System.Diagnostics.CodeAnalysis;

namespace Velkaro.QX;

/// <summary>The one channel to the game server. Requests go out strictly one after another and are never retried.</summary>
/// <remarks>
/// A reply's records reach the managers before its callback runs, and the callback runs before the next request is sent.
/// </remarks>
public sealed partial class VKWWW : Behaviour
{
    private static VKWWW? sInstance;

    private readonly Queue<HttpQueueRequest> mRequestQueue = new();

    private static bool sLeftUntold;

    public static VKWWW instance => sInstance ??= KeptObject.Create<VKWWW>(nameof(VKWWW));

    /// <summary>The id that the last reply gave. A log-out leaves it, like the token, until a reply replaces it.</summary>
    public static int UserID { get; internal set; } = Config.INVALID_INT;

    /// <summary>The login token: never log it.</summary>
    public static string DeviceToken { get; internal set; } = "";

    public bool isProcessing { get; private set; }

    /// <summary>Raised when a request has failed, before anything tells it: the developers' monkey notes the screen.</summary>
    internal static event Action? Failing;

    /// <summary>
    /// Raised after the callback of each request that failed, with its path and reply, unless the callback left the failure
    /// untold on purpose. The developers' monkey checks that the screen then says something.
    /// </summary>
    internal static event Action<string, JSONObject>? Failed;

    public static string Encrypt(string json) => Wire.Seal(json);

    public static string Decrypt(string? text) => Wire.Open(text);

    /// <summary>Queues a request.</summary>
    /// <param name="url">One of the paths in <see cref="Config"/>.</param>
    /// <param name="paramData">The request's own keys; the game's name and the user's id and token are added.</param>
    /// <param name="callback">
    /// Hears whether the server reported success, and the reply. If it throws, it hears of that failure too.
    /// </param>
    /// <param name="handleCommonError">Whether a failure opens the common error popup.</param>
    public static void Send(
        string url,
        Dictionary<string, object?>? paramData = null,
        Action<bool, JSONObject>? callback = null,
        bool handleCommonError = true)
    {
        Dictionary<string, object?> parameters = new(paramData ?? []);
        parameters.TryAdd("game", Config.GAME_NAME);
        if (UserID != Config.INVALID_INT)
        {
            parameters.TryAdd("userId", UserID);
        }

        if (DeviceToken.Length > 0)
        {
            parameters.TryAdd("deviceToken", DeviceToken);
        }

        instance.Enqueue(new HttpQueueRequest(
            url, Velkaro.Config.BASE_URL + url, Wire.BodyOf(parameters), callback, handleCommonError));
    }

    /// <summary>
    /// Called from the callback of a failed request that tells the player nothing on purpose, such as a reload that nobody
    /// asked for during an outage that has been told already.
    /// </summary>
    public static void LeaveUntold() => sLeftUntold = true;

    private static void Deliver(HttpQueueRequest request, HttpResult result)
    {
        Log.Info($"[VKWWW] code={result.Status} result={result.Outcome} err={result.Error}");
        if (!TryAnswer(request, () => ReplyOf(request.Path, result), out Exception? exception))
        {
            TryAnswer(request, () => Failure(0, "CLIENT_EXCEPTION", exception.Message), out _);
        }
    }

    private static bool TryAnswer(HttpQueueRequest request, Func<JSONObject> read, [NotNullWhen(false)] out Exception? failure)
    {
        JSONObject? failedReply = null;
        try
        {
            JSONObject reply = read();
            Wire.SyncClock(reply);
            bool ok = reply.GetBoolean("success");
            if (ok)
            {
                ReplyRouting.Route(reply.GetJSONObject("result"));
            }
            else
            {
                Failing?.Invoke();
                if (request.commonHandleError)
                {
                    CommonErrorCheck(reply);
                }
            }

            sLeftUntold = false;
            request.Callback?.Invoke(ok, reply);
            failedReply = ok || sLeftUntold ? null : reply;
            failure = null;
            if (!ok)
            {
                Resync.After(request.Path, reply);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[VKWWW] Exception: {exception}");
            failure = exception;
        }

        if (failedReply is not null)
        {
            Failed?.Invoke(new Uri(request.Url).AbsolutePath, failedReply);
        }

        return failure is null;
    }

    /// <summary>
    /// The reply, or the client's own failure. A body that holds no reply of the server's is one too, and so is a success
    /// that lacks what its request needs.
    /// </summary>
    private static JSONObject ReplyOf(string path, HttpResult result)
    {
        switch (result.Outcome)
        {
            case HttpOutcome.ConnectionError:
                return Failure(result.Status, NotConnectedTerm, result.Error);
            case HttpOutcome.HttpError:
                return Failure(result.Status, $"HTTP_{result.Status}", result.Error);
        }

        var reply = new JSONObject(Decrypt(result.Text));
        if (reply.Data is null || !reply.Contains("success"))
        {
            return Unreadable(result.Status, null);
        }

        if (reply.GetBoolean("success") && ReplyNeeds.Lack(path, reply))
        {
            Log.Warning($"[VKWWW] {path} reported success without what it needs");
            return Unreadable(result.Status, reply);
        }

        return reply;
    }

    /// <summary>The client's failure for an answer that cannot be acted on; it keeps the server's time, if the answer had it.</summary>
    private static JSONObject Unreadable(int status, JSONObject? answer)
    {
        Dictionary<string, object?> failure = new() { ["code"] = (long)status, ["errorCode"] = UnreadableTerm };
        if (answer?.Get("timeStamp") is { } time)
        {
            failure["timeStamp"] = time;
        }

        return new(failure);
    }

    private static JSONObject Failure(long code, string errorCode, string error) =>
        new(new Dictionary<string, object?> { ["code"] = code, ["errorCode"] = errorCode, ["error"] = error });

    private void Enqueue(HttpQueueRequest request)
    {
        mRequestQueue.Enqueue(request);
        if (!isProcessing)
        {
            isProcessing = true;
            CommonIndicatorManager.Show();
            SendNext();
        }
    }

    private void SendNext()
    {
        if (!mRequestQueue.TryDequeue(out HttpQueueRequest? request))
        {
            isProcessing = false;
            CommonIndicatorManager.Hide(1);
            return;
        }

        // The address only: bodies hold tokens, device ids and receipts.
        Log.Info(request.Url);
        Wire.Post(request.Url, request.PostData, result =>
        {
            Deliver(request, result);
            SendNext();
        });
    }

    /// <param name="Path">One of the paths in <see cref="Config"/>, as the request was sent.</param>
    private sealed record HttpQueueRequest(
        string Path, string Url, byte[] PostData, Action<bool, JSONObject>? Callback, bool commonHandleError);
}

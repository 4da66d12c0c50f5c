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

        instance.Enqueue(new HttpQueueRequest(Velkaro.Config.BASE_URL + url, Wire.BodyOf(parameters), callback, handleCommonError));
    }

    /// <summary>
    /// Called from the callback of a failed request that tells the player nothing on purpose, such as a reload that nobody
    /// asked for during an outage that has been told already.
    /// </summary>
    public static void LeaveUntold() => sLeftUntold = true;

    private static void Deliver(HttpQueueRequest request, HttpResult result)
    {
        Log.Info($"[VKWWW] code={result.Status} result={result.Outcome} err={result.Error}");
        if (!TryAnswer(request, () => ReplyOf(result), out Exception? exception))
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

    /// <summary>The reply, or the client's own failure; a body that holds no reply of the server's is one too.</summary>
    private static JSONObject ReplyOf(HttpResult result) => result.Outcome switch
    {
        HttpOutcome.ConnectionError => Failure(result.Status, NotConnectedTerm, result.Error),
        HttpOutcome.HttpError => Failure(result.Status, $"HTTP_{result.Status}", result.Error),
        _ when new JSONObject(Decrypt(result.Text)) is { Data: not null } reply && reply.Contains("success") => reply,
        _ => new JSONObject(new Dictionary<string, object?> { ["code"] = (long)result.Status, ["errorCode"] = UnreadableTerm }),
    };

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

    private sealed record HttpQueueRequest(string Url, byte[] PostData, Action<bool, JSONObject>? Callback, bool commonHandleError);
}

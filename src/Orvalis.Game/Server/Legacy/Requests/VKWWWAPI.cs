namespace Velkaro.API;

/// <summary>Posts request objects, at once or through a queue that has one in flight at a time.</summary>
public sealed class VKWWWAPI : Singleton<VKWWWAPI>
{
    public const int ERROR_SOLD_OUT_PRODUCT = 409;

    private const float LocalTestSeconds = 0.2f;

    private readonly Queue<VKWebRequestAPI> mPostQueue = new();

    public static string PUSH_TOKEN { get; set; } = "";

    /// <summary>Makes each request answer itself, without a server.</summary>
    public bool IsLocalTest { get; set; }

    public static JSONObject GetTestRespons(bool success) => LegacyExchange.Json(("success", success), ("code", 0));

    public void CheckInterNetState(bool showBusy, Action<bool> action) => LegacyExchange.Probe(showBusy, action);

    /// <summary>Does nothing: this layer raises the busy indicator only while it probes the connection.</summary>
    public void SetLoading(bool loading)
    {
    }

    public void PostQueue(VKWebRequestAPI request) => mPostQueue.Enqueue(request);

    public void Post(VKWebRequestAPI request)
    {
        request.PostStart();
        if (IsLocalTest)
        {
            StartRoutine(AnswerLocally(request));
        }
        else
        {
            LegacyExchange.Post(request.URL, request.Param, request.IsShowLoading, (status, reply) => Complete(request, status, reply));
        }
    }

    protected override void OnCreate()
    {
        if (KeepFirstCopy())
        {
            StartRoutine(WorkOffQueue());
        }
    }

    private static void Complete(VKWebRequestAPI request, HttpStatus status, JSONObject? reply) => request.PostComplete(
        reply?.GetInt("code", (int)status) ?? (int)status,
        reply?.GetBoolean("success") ?? false,
        reply?.GetString("errorCode") ?? "",
        reply);

    private static IEnumerator<Wait?> AnswerLocally(VKWebRequestAPI request)
    {
        yield return Waits.Get(LocalTestSeconds);
        JSONObject reply = request.GetLocalTestResponse(success: true);
        yield return Wait.Seconds(request.GetTestResponseDelayTime());
        Complete(request, HttpStatus.Ok, reply);
    }

    private IEnumerator<Wait?> WorkOffQueue()
    {
        while (true)
        {
            if (mPostQueue.TryDequeue(out VKWebRequestAPI? request))
            {
                Post(request);
            }

            yield return request is null ? Wait.NextFrame : Wait.Until(() => !request.keepWaiting);
        }
    }
}

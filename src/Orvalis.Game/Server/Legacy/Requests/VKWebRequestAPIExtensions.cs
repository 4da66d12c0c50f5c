namespace Velkaro.API;

/// <summary>Short ways to post a request object, and the texts of the server's error codes.</summary>
public static class VKWebRequestAPIExtensions
{
    public static void Post(this VKWebRequestAPI request, RequestCallback? callback = null) =>
        VKWWWAPI.Instance.Post(With(request, callback));

    public static void PostQueue(this VKWebRequestAPI request, RequestCallback? callback = null) =>
        VKWWWAPI.Instance.PostQueue(With(request, callback));

    public static int GetPostCount(this VKWebRequestAPI request) => VKWebRequestAPI.GetAPIPostCount(request);

    /// <summary>What the store's purchase flow shows for an error code; the code itself when it has no text.</summary>
    public static string GetErrorMessage(string? errorCode) =>
        string.IsNullOrEmpty(errorCode) ? Localization.Get("Msg/NetworkFail") : Localization.Find($"ErrorMsg/{errorCode}") ?? errorCode;

    private static VKWebRequestAPI With(VKWebRequestAPI request, RequestCallback? callback)
    {
        if (callback is not null)
        {
            request.SetCallback(callback);
        }

        return request;
    }
}

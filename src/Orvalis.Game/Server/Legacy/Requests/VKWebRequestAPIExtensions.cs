namespace Velkaro.API;

/// <summary>Short ways to post a request object.</summary>
public static class VKWebRequestAPIExtensions
{
    public static void Post(this VKWebRequestAPI request, RequestCallback? callback = null) =>
        VKWWWAPI.Instance.Post(With(request, callback));

    public static void PostQueue(this VKWebRequestAPI request, RequestCallback? callback = null) =>
        VKWWWAPI.Instance.PostQueue(With(request, callback));

    public static int GetPostCount(this VKWebRequestAPI request) => VKWebRequestAPI.GetAPIPostCount(request);

    private static VKWebRequestAPI With(VKWebRequestAPI request, RequestCallback? callback)
    {
        if (callback is not null)
        {
            request.SetCallback(callback);
        }

        return request;
    }
}

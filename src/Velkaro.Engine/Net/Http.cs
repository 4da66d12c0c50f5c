namespace Velkaro.Engine;

/// <summary>The HTTP client. Requests run in the background, never throw, and end on the main thread.</summary>
public static class Http
{
    /// <summary>The time-out of a request that names none.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(30);

    private static HttpMessageHandler? _handler;
    private static HttpClient? _client;

    /// <summary>Posts a raw body.</summary>
    public static HttpTransfer Post(
        string url, byte[] body, string contentType, TimeSpan? timeout = null, Action<HttpResult>? done = null) =>
        Send(new HttpCall(HttpMethod.Post, url)
        {
            Body = body,
            Headers = new Dictionary<string, string> { ["Content-Type"] = contentType },
            Timeout = timeout ?? DefaultTimeout,
        }, done);

    /// <summary>Fetches a whole body into memory.</summary>
    public static HttpTransfer Get(string url, TimeSpan? timeout = null, Action<HttpResult>? done = null) =>
        Send(new HttpCall(HttpMethod.Get, url) { Timeout = timeout ?? DefaultTimeout }, done);

    /// <summary>Asks for the status and headers only.</summary>
    public static HttpTransfer Head(string url, TimeSpan? timeout = null, Action<HttpResult>? done = null) =>
        Send(new HttpCall(HttpMethod.Head, url) { Timeout = timeout ?? DefaultTimeout }, done);

    /// <summary>Streams a body into a ".tmp" file, which replaces <paramref name="path"/> only when the transfer succeeds.</summary>
    public static HttpTransfer Download(string url, string path, Action<HttpResult>? done = null) =>
        Send(new HttpCall(HttpMethod.Get, url) { SaveAs = path }, done);

    /// <summary>Starts any request.</summary>
    public static HttpTransfer Send(HttpCall call, Action<HttpResult>? done = null)
    {
        _client ??= new HttpClient(_handler ?? new SocketsHttpHandler(), disposeHandler: _handler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        return new HttpTransfer(_client, call, done);
    }

    internal static void Start(HttpMessageHandler? transport) => _handler = transport;

    internal static void Close()
    {
        _client?.Dispose();
        _client = null;
    }
}

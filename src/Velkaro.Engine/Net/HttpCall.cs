namespace Velkaro.Engine;

/// <summary>Everything about one request.</summary>
/// <param name="Method">The HTTP method.</param>
/// <param name="Url">The absolute address.</param>
public sealed record HttpCall(HttpMethod Method, string Url)
{
    /// <summary>The raw body, if any.</summary>
    public byte[]? Body { get; init; }

    /// <summary>The headers to send. One that a request cannot carry is left out with a warning.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The real time allowed for the whole request or, for a download, between two blocks.</summary>
    public TimeSpan Timeout { get; init; } = Http.DefaultTimeout;

    /// <summary>The file that a successful answer streams into, in place of memory.</summary>
    public string? SaveAs { get; init; }

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(Method, Url) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            var accepted = !value.AsSpan().ContainsAny('\r', '\n')
                && (message.Headers.TryAddWithoutValidation(name, value)
                    || message.Content?.Headers.TryAddWithoutValidation(name, value) == true);
            if (!accepted)
            {
                Log.Warning($"The header \"{name}\" cannot be sent.");
            }
        }

        return message;
    }
}

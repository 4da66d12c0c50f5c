using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Velkaro;

/// <summary>A web request in the shape of a simple download object. Each constructor starts it at once.</summary>
public sealed class WWW(HttpCall request) : IDisposable
{
    private readonly HttpTransfer _transfer = Http.Send(request);

    public WWW(string url)
        : this(new HttpCall(HttpMethod.Get, url))
    {
    }

    public WWW(string url, IReadOnlyDictionary<string, string> form)
        : this(url, FormBody(form), new() { ["Content-Type"] = "application/x-www-form-urlencoded" })
    {
    }

    public WWW(string url, byte[] postData, Dictionary<string, string>? headers = null)
        : this(new HttpCall(HttpMethod.Post, url) { Body = postData, Headers = headers ?? [] })
    {
    }

    public string url => _transfer.Url;

    public bool isDone => _transfer.IsDone;

    public float progress => _transfer.Progress;

    /// <summary>The body goes out in one piece, so this is 0 until an answer begins.</summary>
    public float uploadProgress => isDone || bytesDownloaded > 0 ? 1 : 0;

    public long bytesDownloaded => _transfer.BytesReceived;

    public byte[] bytes => _transfer.Result?.Body ?? [];

    public int size => bytes.Length;

    public string text => _transfer.Result?.Text ?? "";

    public string? error => _transfer.Result is { IsSuccess: false } failed ? failed.Error : null;

    public IReadOnlyDictionary<string, string>? responseHeaders => _transfer.Result?.Headers;

    public ThreadPriority threadPriority { get; set; } = ThreadPriority.Normal;

    /// <summary>The answer as a picture; null when it is none.</summary>
    public Texture? texture
    {
        get
        {
            SKImageInfo info = size > 0 ? SKBitmap.DecodeBounds(bytes) : SKImageInfo.Empty;
            using SKBitmap? picture = info.IsEmpty
                ? null
                : SKBitmap.Decode(bytes, new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return picture?.Bytes is { } pixels ? new Texture(url, info.Width, info.Height, () => pixels) : null;
        }
    }

    public Texture? textureNonReadable => texture;

    /// <summary>The answer as a resource pack, which is a zip file.</summary>
    public ZipArchive? assetBundle => _transfer.Result is { IsSuccess: true } ? new ZipArchive(new MemoryStream(bytes)) : null;

    // Sound and film are not decoded here.
    public object? audioClip => null;
    public object? oggVorbis => null;
    public object? movie => null;
    public object? data => null;

    public static Texture? GetTextureFromURL(string url) => null;

    public static string GetURL(string url) => "";

    /// <summary>Does nothing: the constructor has started the request.</summary>
    public void LoadWebData()
    {
    }

    /// <summary>
    /// Starts the request for a resource pack. Nothing is cached here, whatever its version; see
    /// <see cref="AssetDownLoader"/>.
    /// </summary>
    public static WWW LoadFromCacheOrDownload(string url, int version) => new(url);

    /// <summary>Gives the text as it is.</summary>
    public static string EscapeURL(string text) => text;

    public static string UnEscapeURL(string text) => System.Net.WebUtility.UrlDecode(text);

    public void InitWWW() => throw new NotImplementedException("WWW.InitWWW");

    public void LoadImageIntoTexture(Texture target) => throw new NotImplementedException("WWW.LoadImageIntoTexture");

    public void Dispose() => _transfer.Dispose();

    private static byte[] FormBody(IReadOnlyDictionary<string, string> form) => Encoding.UTF8.GetBytes(
        string.Join('&', form.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}")));
}

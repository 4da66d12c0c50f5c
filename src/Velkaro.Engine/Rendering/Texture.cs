namespace Velkaro.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first. The host asks for them when it first draws it.</summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> loadPixels)
{
    private byte[]? _preloaded;

    /// <summary>A single white pixel.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    /// <summary>A name for logs and tools.</summary>
    public string Name => name;

    /// <summary>The width in pixels.</summary>
    public int Width => width;

    /// <summary>The height in pixels.</summary>
    public int Height => height;

    /// <summary>The pixels that changed since the host last took them; the host empties it after an upload.</summary>
    public Rect Changed { get; set; }

    /// <summary>All the pixels. They may be read from disk each time, so the caller should not keep them.</summary>
    public byte[] LoadPixels() => Interlocked.Exchange(ref _preloaded, null) ?? loadPixels();

    /// <summary>Reads the pixels now, on any thread, so that the next <see cref="LoadPixels"/> need not.</summary>
    public void Preload() => _preloaded = loadPixels();

    /// <summary>Tells the host to upload an area again.</summary>
    public void MarkChanged(Rect area) =>
        Changed = Changed.IsEmpty ? area : Rect.Between(Vector2.Min(Changed.Min, area.Min), Vector2.Max(Changed.Max, area.Max));
}

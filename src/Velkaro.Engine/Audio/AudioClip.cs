namespace Velkaro.Engine;

/// <summary>An effect or a piece of music.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second, for every clip.</summary>
    public const int SampleRate = 32000;

    /// <summary>Every clip is stereo.</summary>
    public const int Channels = 2;

    private readonly Func<byte[]> _readSamples;

    internal AudioClip(string path, int frames, Func<byte[]> readSamples)
    {
        Path = path;
        Length = (float)frames / SampleRate;
        _readSamples = readSamples;
    }

    /// <summary>The resource path, such as "effect/btn_main".</summary>
    public string Path { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>Fetches or synthesises the sound as interleaved 16-bit samples. Slow: keep the result.</summary>
    public byte[] ReadSamples() => _readSamples();
}

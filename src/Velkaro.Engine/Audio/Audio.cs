namespace Velkaro.Engine;

/// <summary>Clips by resource path, and the device that <see cref="AudioVoice"/>s play them on.</summary>
public static class Audio
{
    private static SoundLibrary? _library;

    /// <summary>Raised whenever a voice starts a clip, with or without a device.</summary>
    public static event Action<AudioClip>? Started;

    /// <summary>The sound device; without one the game is silent and behaves the same.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>Where clips come from: the content's audio folder, unless another library is set.</summary>
    public static SoundLibrary Library
    {
        get => _library ??= SoundLibrary.Scan(Content.PathOf("audio"));
        set => _library = value;
    }

    /// <summary>Real seconds for which sound has been running; a device plays on through a stall, so this is not capped.</summary>
    internal static double Clock { get; private set; }

    /// <summary>The clip at a resource path such as "bgm/bgm_1", or null when there is none.</summary>
    public static AudioClip? Load(string path) => Library.Find(path);

    internal static void Advance(float unscaledSeconds)
    {
        if (!Device.IsPaused)
        {
            Clock += unscaledSeconds;
        }
    }

    internal static void NotifyStarted(AudioClip clip) => Started?.Invoke(clip);
}

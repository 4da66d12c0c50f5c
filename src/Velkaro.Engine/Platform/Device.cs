using System.Security.Cryptography;

namespace Velkaro.Engine;

/// <summary>The device the game runs on: its clock, identity, links, clipboard and life cycle.</summary>
public static class Device
{
    private const string IdKey = "device.id";
    private const int IdHexDigits = 32;

    private static IDevice? _host;

    /// <summary>Raised with true when the game goes to the background, and with false when it returns.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once, just before the game ends.</summary>
    public static event Action? Quitting;

    /// <summary>The source of the device's time.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>The device's time in UTC.</summary>
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's time in its own zone.</summary>
    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>128 random bits in hexadecimal, made once for each data folder. It is a guest's key: never log it.</summary>
    /// <exception cref="IOException">A new id could not be saved, as on a full disk.</exception>
    public static string Id
    {
        get
        {
            // An id that never reached the disk would name an account that the next start cannot find again.
            if (Credentials.Get(IdKey).Length == 0)
            {
                Credentials.SetLasting(IdKey, RandomNumberGenerator.GetHexString(IdHexDigits, lowercase: true));
            }

            return Credentials.Get(IdKey);
        }
    }

    /// <summary>The kind of phone the game behaves as.</summary>
    public static DevicePlatform Platform => Host.Platform;

    /// <summary>The user's language under the name <see cref="Localization"/> gives it, or "Unknown".</summary>
    public static string SystemLanguage => LanguageNames.OfLocale(Host.Locale);

    /// <summary>The program's version, such as "1.0.0".</summary>
    public static string Version => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The number of logical processors.</summary>
    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>Whether there is a network.</summary>
    public static bool IsOnline => Host.IsOnline;

    /// <summary>The machine's model name.</summary>
    public static string Model => Host.Model;

    /// <summary>The operating system's name and version.</summary>
    public static string OperatingSystem => Host.OperatingSystem;

    /// <summary>Whether the game may show notifications.</summary>
    public static bool HasNotificationPermission => Host.HasNotificationPermission;

    /// <summary>The clipboard's text.</summary>
    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Whether the screen is kept from sleeping.</summary>
    public static bool KeepScreenOn
    {
        get => Host.KeepScreenOn;
        set => Host.KeepScreenOn = value;
    }

    /// <summary>Whether the game is in the background.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Whether the game is ending.</summary>
    public static bool IsQuitting { get; private set; }

    private static IDevice Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>A UTC time in the device's zone.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.LocalTimeZone), DateTimeKind.Local);

    /// <summary>Asks the user to allow notifications.</summary>
    public static void RequestNotificationPermission() => Host.RequestNotificationPermission();

    /// <summary>Opens an http, https, mailto or market link. Anything else is refused with a warning.</summary>
    /// <returns>Whether the link went to the system: false when it was refused or nothing could open it.</returns>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto" or "market"))
        {
            Log.Warning($"Refused to open the link \"{url}\".");
            return false;
        }

        return Host.Open(link);
    }

    /// <summary>Ends the game after the current frame.</summary>
    public static void Quit() => Host.Quit();

    /// <summary>For the host: reports that the game went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Audio.Output?.SetPaused(paused);
        Listeners.Notify(PauseChanged, listener => listener(paused));
        Prefs.Save();
    }

    internal static void Start(IDevice device, TimeProvider clock)
    {
        _host = device;
        Clock = clock;
    }

    internal static void AnnounceQuit()
    {
        if (!IsQuitting)
        {
            IsQuitting = true;
            Listeners.Notify(Quitting, listener => listener());
        }
    }
}

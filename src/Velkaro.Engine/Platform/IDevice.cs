namespace Velkaro.Engine;

/// <summary>The kind of phone the game behaves as.</summary>
public enum DevicePlatform
{
    Android,
    IOS,
}

/// <summary>What only the host knows or can do. The game reaches it through <see cref="Device"/>.</summary>
public interface IDevice
{
    /// <summary>The kind of phone to behave as.</summary>
    DevicePlatform Platform { get; }

    /// <summary>The user's locale as a language tag, such as "ko-KR".</summary>
    string Locale { get; }

    /// <summary>The machine's model name.</summary>
    string Model { get; }

    /// <summary>The operating system's name and version.</summary>
    string OperatingSystem { get; }

    /// <summary>Whether the game may show notifications.</summary>
    bool HasNotificationPermission { get; }

    /// <summary>Whether there is a network. A desktop always has one, since its services may all be local.</summary>
    bool IsOnline => true;

    /// <summary>The clipboard's text.</summary>
    string Clipboard { get; set; }

    /// <summary>Whether the screen is kept from sleeping.</summary>
    bool KeepScreenOn { get; set; }

    /// <summary>Asks the user to allow notifications.</summary>
    void RequestNotificationPermission();

    /// <summary>Opens a link whose scheme has already been checked. Must not go through a shell.</summary>
    /// <returns>False when the system has nothing to open it with.</returns>
    bool Open(Uri link);

    /// <summary>Asks the host to end its loop after the current frame.</summary>
    void Quit();
}

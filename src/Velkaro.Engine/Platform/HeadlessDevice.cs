namespace Velkaro.Engine;

/// <summary>A device with no screen and no user, which only remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    /// <inheritdoc/>
    public DevicePlatform Platform { get; init; }

    /// <inheritdoc/>
    public string Locale { get; init; } = "en-US";

    /// <inheritdoc/>
    public string Model => "Headless";

    /// <inheritdoc/>
    public string OperatingSystem => "None";

    /// <inheritdoc/>
    public bool HasNotificationPermission { get; private set; }

    /// <inheritdoc/>
    public bool IsOnline { get; set; } = true;

    /// <inheritdoc/>
    public string Clipboard { get; set; } = "";

    /// <inheritdoc/>
    public bool KeepScreenOn { get; set; }

    /// <summary>The links opened so far.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the game has asked to end.</summary>
    public bool QuitRequested { get; private set; }

    /// <inheritdoc/>
    public void RequestNotificationPermission() => HasNotificationPermission = true;

    /// <summary>Whether the device has a program for links; without one, nothing opens.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <inheritdoc/>
    public bool Open(Uri link)
    {
        if (OpensLinks)
        {
            OpenedLinks.Add(link);
        }

        return OpensLinks;
    }

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;
}

using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using static System.OperatingSystem;

namespace Orvalis.Desktop;

/// <summary>The desktop in the part of a phone.</summary>
internal sealed class DesktopDevice(DevicePlatform platform) : IDevice
{
    public DevicePlatform Platform => platform;

    // Read now, before the game switches every thread to the invariant culture.
    public string Locale { get; } = CultureInfo.CurrentUICulture.Name;

    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    // A desktop program has nobody to ask.
    public bool HasNotificationPermission => true;

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public bool KeepScreenOn
    {
        get;
        set
        {
            field = value;
            (value ? Sdl.DisableScreenSaver : (Action)Sdl.EnableScreenSaver)();
        }
    } = true;

    public bool WantsToQuit { get; private set; }

    public void RequestNotificationPermission()
    {
    }

    public bool Open(Uri link)
    {
        try
        {
            Process.Start(OpenerOf(link))?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot open a {link.Scheme} link: {error.Message}");
            return false;
        }
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>The system's opener, with the link as its one argument: no shell ever reads it.</summary>
    private static ProcessStartInfo OpenerOf(Uri link) => IsWindows()
        ? new("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
        : new(IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
}

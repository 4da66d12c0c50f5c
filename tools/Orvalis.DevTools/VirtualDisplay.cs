using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary>An X server without a monitor (Xvfb), for real windows on machines that have no screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="frameFolder">Where the server keeps its screen as a file, for those who want to read it.</param>
    public VirtualDisplay(int width = 1600, int height = 1400, string? frameFolder = null)
    {
        // With -displayfd the server picks a free number itself, and prints it once it takes connections.
        string[] arguments = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"];
        server = Process.Start(new ProcessStartInfo("Xvfb", frameFolder is null ? arguments : [.. arguments, "-fbdir", frameFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb did not start: {complaints.Result}"));
    }

    public static bool IsNeeded => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        using var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}

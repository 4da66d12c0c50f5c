using System.Buffers.Binary;
using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary>An X server without a monitor (Xvfb), for real windows on machines that have no screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _frameFolder = Directory.CreateTempSubdirectory("orvalis-display-");
    private readonly Process _server;

    public VirtualDisplay(int width = 1600, int height = 1264)
    {
        // With -displayfd the server picks a free number itself, and prints it once it takes connections.
        string[] screen = ["-screen", "0", $"{width}x{height}x24", "-fbdir", _frameFolder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", .. screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb did not start: {complaints.Result}"));
    }

    public static bool IsNeeded => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>The colour of a pixel right now, from the server's frame file (the XWD format).</summary>
    public Color ColorAt(int x, int y)
    {
        const int HeaderLengthField = 0, RowLengthField = 12, PaletteCountField = 19, PaletteEntryLength = 12;
        using var frame = new BinaryReader(_frameFolder.GetFiles()[0].Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var header = frame.ReadBytes((PaletteCountField + 1) * sizeof(int));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * sizeof(int)));

        var firstPixel = Field(HeaderLengthField) + Field(PaletteCountField) * PaletteEntryLength;
        frame.BaseStream.Position = firstPixel + y * Field(RowLengthField) + x * sizeof(int);
        return Color.Hex($"#{frame.ReadInt32() & 0xFFFFFF:x6}");
    }

    /// <summary>Runs xdotool on this display, to move its mouse, keys and windows, and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool {command} failed.");
    }

    public void Dispose()
    {
        // Asked to end rather than killed, so that it removes its socket.
        ChildProcess.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _frameFolder.Delete(recursive: true);
    }
}

namespace Orvalis.Tests.Desktop;

/// <summary>The real window on a display of its own, with real X input.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Width = 900;
    private const int Height = 800;
    private const int PictureLeft = 200;

    private readonly ScratchFolder _data = new();

    private string LogFile => Path.Combine(_data.Path, "game.log");

    [Fact]
    public void AnInstantClickKeysAndTheWheelReachTheSceneBetweenTheBars()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        using var display = new VirtualDisplay(Width, Height);
        using var game = new ChildProcess(ChildProcess.Tools, display, "input", _data.Path);
        game.WaitForLine(LogFile, $"Showed {InputCheck.SceneName}");
        var window = display.Do("search --onlyvisible --name Orvalis");

        // Each lamp is read, and the first is clicked, at the edge of the picture, where a wrong offset would miss it.
        int RowOf(int lamp) => (2 * lamp + 1) * Height / 8;
        Color LampColor(int lamp) => display.ColorAt(PictureLeft + 2, RowOf(lamp));
        void Lights(int lamp, string input)
        {
            Assert.Equal(InputCheck.Waiting, LampColor(lamp));
            display.Do(input);
            game.WaitUntil(() => LampColor(lamp) == InputCheck.Arrived, $"the effect of: {input}");
        }

        display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus {window}");
        game.WaitUntil(
            () => LampColor(3) == InputCheck.Waiting && display.ColorAt(Width - 1, 0) is var bar
                && bar != Color.Black && bar == display.ColorAt(PictureLeft - 1, RowOf(3)),
            "a picture between two bars");

        Lights(0, $"mousemove {Width - PictureLeft - 2} {RowOf(0)} click --delay 0 1 mousemove 0 0");
        Lights(1, "key --delay 0 Escape");
        Lights(2, $"mousemove {Width / 2} {RowOf(2)} click 5");
        display.Do($"mousemove {Width / 2} {RowOf(3)} click 1");
        game.WaitUntil(() => display.Do("type a") is not null && LampColor(3) == InputCheck.Arrived, "typed text");

        ChildProcess.Terminate(game.Process);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogFile));
    }

    public void Dispose() => _data.Dispose();
}

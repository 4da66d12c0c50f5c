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
        OpenInputCheck(display, game);
        Color LampColor(int lamp) => display.ColorAt(PictureLeft + 2, RowOf(lamp));
        void Lights(int lamp, string input)
        {
            Assert.Equal(InputCheck.Waiting, LampColor(lamp));
            display.Do(input);
            game.WaitUntil(() => LampColor(lamp) == InputCheck.Arrived, $"the effect of: {input}");
        }

        Lights(0, $"mousemove {Width - PictureLeft - 2} {RowOf(0)} click --delay 0 1 mousemove 0 0");
        Lights(1, "key --delay 0 Escape");
        Lights(2, $"mousemove {Width / 2} {RowOf(2)} click 5");
        display.Do($"mousemove {Width / 2} {RowOf(3)} click 1");
        game.WaitUntil(() => display.Do("type a") is not null && LampColor(3) == InputCheck.Arrived, "typed text");

        ChildProcess.Terminate(game.Process);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(" Error ", ReadLog());
    }

    [Fact]
    public void BehindOtherWindowsItDrawsAFewFramesAndWhenFocusReturnsAnswersAClickInTheNextFrameAndDrawsFreelyAgain()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        var second = TimeSpan.FromSeconds(1);
        using var display = new VirtualDisplay(Width, Height);
        using var game = new ChildProcess(ChildProcess.Tools, display, "input", _data.Path);
        var window = OpenInputCheck(display, game);
        bool ClickArrived() => display.ColorAt(PictureLeft + 2, RowOf(0)) == InputCheck.Arrived;

        // The last lamp changes colour every frame; the screen is read far more often than that.
        Color Lamp() => display.ColorAt(PictureLeft + 2, RowOf(InputCheck.Lamps - 1));
        int FramesShownIn(TimeSpan span)
        {
            var (last, frames) = (Lamp(), 0);
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < span;)
            {
                var now = Lamp();
                (frames, last) = (frames + (now != last ? 1 : 0), now);
            }

            return frames;
        }

        // A rate is frames in a second of the wall's clock. A loaded machine draws fewer than the chosen rate in front, but
        // still far more than the few behind; the pacer's exact rates are checked on a clock of its own.
        const int Behind = Orvalis.Desktop.FramePacer.FramesBehindPerSecond + 1;
        bool InFront() => FramesShownIn(second) > 2 * Behind;
        game.WaitUntil(InFront, "more frames in front than behind");

        display.Do("windowfocus 0");
        game.WaitUntil(() => FramesShownIn(second) <= Behind, "fewer frames behind");
        display.Do($"windowunmap --sync {window}");
        display.Do($"windowmap --sync {window} windowfocus --sync {window} mousemove {Width / 2} {RowOf(0)} click 1");

        // However slowly the frames come, the click shows in one of the first two.
        var (lastLamp, shown) = (Lamp(), 0);
        game.WaitUntil(() =>
        {
            var now = Lamp();
            (shown, lastLamp) = (shown + (now != lastLamp ? 1 : 0), now);
            return ClickArrived() || shown > 2;
        }, "the click, or a third frame without it");
        Assert.True(ClickArrived() && shown <= 2, $"The click showed after {shown} frames.");
        game.WaitUntil(InFront, "more frames in front once focus is back");

        // Going to the background, the game looks up its scene, and does not know the tool's.
        ChildProcess.Terminate(game.Process);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.DoesNotContain(ReadLog().Split('\n'), line => line.Contains(" Error ") && !line.Contains(InputCheck.SceneName));
    }

    [Fact]
    public void ANewPlayerClicksFromTheLaunchToTheFirstBattleAndWalksOffTheRoad()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        const int GuestButtonRow = Height * 84 / 100;
        const int BannerRow = Height * 11 / 100;
        const int FirstOfferRow = Height * 33 / 100;
        using var display = new VirtualDisplay(Width, Height);
        using var game = new ChildProcess(ChildProcess.Game, display, "--data", _data.Path);
        game.WaitForLine(LogFile, "Showed Title");
        var window = display.Do("search --onlyvisible --name Orvalis");
        display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus {window}");

        // The same spot signs a guest in, turns the story's pages and closes the tutorial card.
        void ClickUntil(Func<bool> done, string what) => game.WaitUntil(() =>
        {
            display.Do($"mousemove {Width / 2} {GuestButtonRow} click 1");
            return done();
        }, what);
        ClickUntil(() => ReadLog().Contains("Showed Tutorial"), "the first battle");

        // The camera follows the player, who starts on a brown road between green fields.
        Color[] Ground() => [.. Enumerable.Range(0, 9).Select(row => display.ColorAt(Width / 2, Height * (60 + 2 * row) / 100))];
        bool IsMostly(Func<Color, bool> kind) => Ground().Count(color => color.G > 0.3f && kind(color)) > 6;

        // The game plays on at its own pace while this test waits for the machine, so the hero may gain a level before it
        // leaves the road. The offer's cards then cover the ground under its red banner, and the first is taken.
        bool IsOffered() => new[] { -125, -115, 115, 125 }
            .All(x => display.ColorAt(Width / 2 + x, BannerRow) is var color && color.R > 0.6f && color.G < 0.4f && color.B < 0.4f);
        bool Shows(Func<Color, bool> ground, string keysHeld = "")
        {
            if (IsOffered())
            {
                var (release, press) = keysHeld.Length > 0 ? ($"keyup {keysHeld} ", $" keydown {keysHeld}") : ("", "");
                display.Do($"{release}mousemove {Width / 2} {FirstOfferRow} click 1{press}");
            }

            return IsMostly(ground);
        }

        ClickUntil(() => Shows(color => color.R > color.G && color.G > color.B), "the road");
        display.Do("keydown d");
        game.WaitUntil(() => Shows(color => color.G > color.R + 0.05f, keysHeld: "d"), "the grass beside the road");
        display.Do("keyup d");

        ChildProcess.Terminate(game.Process);
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains("Showed Synopsis", ReadLog());
        Assert.DoesNotContain(" Error ", ReadLog());
    }

    public void Dispose() => _data.Dispose();

    /// <summary>Each lamp is read, and clicked, at the edge of the picture, where a wrong offset would miss it.</summary>
    private static int RowOf(int lamp) => (2 * lamp + 1) * Height / (2 * InputCheck.Lamps);

    /// <returns>The window's id, once it fills the display with its picture between two bars, and has focus.</returns>
    private string OpenInputCheck(VirtualDisplay display, ChildProcess game)
    {
        game.WaitForLine(LogFile, $"Showed {InputCheck.SceneName}");
        var window = display.Do("search --onlyvisible --name Orvalis");
        display.Do($"windowmove {window} 0 0 windowsize {window} {Width} {Height} windowfocus {window}");
        var lastLamp = RowOf(InputCheck.Lamps - 1);
        game.WaitUntil(
            () => display.ColorAt(PictureLeft + 2, RowOf(3)) == InputCheck.Waiting && display.ColorAt(Width - 1, 0) is var bar
                && bar != Color.Black && bar == display.ColorAt(PictureLeft - 1, lastLamp),
            "a picture between two bars");
        return window;
    }

    private string ReadLog()
    {
        using var log = new StreamReader(new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}

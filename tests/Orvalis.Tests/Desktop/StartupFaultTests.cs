namespace Orvalis.Tests.Desktop;

/// <summary>The real program, kept from starting in each of the ways a user may meet.</summary>
public sealed class StartupFaultTests : IDisposable
{
    private readonly ScratchFolder _data = new();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--platform palm", "palm")]
    [InlineData("--server ftp://example.com", "http or https")]
    [InlineData("--server", "--server")]
    public void ABadFlagIsNamed(string flags, string reason) => AssertRefuses(reason, _data.Path, flags.Split(' '));

    [Fact]
    public void NoDisplayIsAFailure()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have one.");
        AssertRefuses("no display", _data.Path, []);
    }

    [Fact]
    public void ABadSettingIsNamed() => AssertRefuses("ORVALIS_PLATFORM", _data.Path, [], platform: "palm");

    [Fact]
    public void AnUnwritableDataFolderIsNamed()
    {
        // A file in the way stops root too, as permissions would not.
        var obstacle = Path.Combine(_data.Path, "file");
        File.WriteAllText(obstacle, "");
        AssertRefuses($"Cannot write to the data folder {obstacle}", Path.Combine(obstacle, "data"), []);
    }

    [Fact]
    public void ASecondGameOnADataFolderIsTurnedAway() =>
        Play.OnEmptyStage(_ => AssertRefuses("Another game", Storage.DataFolder, []));

    public void Dispose() => _data.Dispose();

    private static void AssertRefuses(string reason, string dataFolder, string[] flags, string? platform = null)
    {
        var start = ChildProcess.StartInfo(ChildProcess.Game, display: null, ["--data", dataFolder, .. flags]);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (null, null);
        start.Environment["ORVALIS_PLATFORM"] = platform ?? "android";
        using var game = new ChildProcess(start);
        var (exitCode, errorOutput) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errorOutput.TrimEnd().Split('\n')));
    }
}

/*
 * Starts the game as a child process with a bad flag, setting, folder or file in its way, and
 * checks how the user is told. Faults that must stop it go through AssertRefuses, which waits for
 * the process to fail by itself. Faults that it must survive are run on a virtual display: the
 * test waits for a line in game.log, terminates the process and expects exit code 0. Each test
 * works in the scratch folder of its own instance, so the damage done in one case does not reach
 * the next.
 */
using System.Diagnostics;
using BackendServer = Orvalis.Backend.BackendServer;
using AccountGift = Orvalis.Backend.AccountGift;

namespace Orvalis.Tests.Desktop;

/// <summary>The real program, kept from starting in each of the ways a user may meet.</summary>
public sealed class StartupFaultTests : IDisposable
{
    private readonly ScratchFolder _data = new();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--platform palm", "palm")]
    [InlineData("--server ftp://example.com", "https address")]
    [InlineData("--server http://example.com", "http one on this machine")]
    [InlineData("--server", "--server")]
    public void ABadFlagIsNamed(string flags, string reason) => AssertRefuses(reason, _data.Path, flags.Split(' '));

    [Fact]
    public void NoDisplayIsAFailure()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have one.");
        // The flags are fine here, so the display that AssertRefuses takes away is the only thing
        // missing.
        AssertRefuses("no display", _data.Path, []);
    }

    /// <summary>
    /// The message must hold the setting's name; the bad value is not looked for.
    /// </summary>
    [Theory]
    [InlineData("ORVALIS_PLATFORM", "palm")]
    [InlineData("ORVALIS_SERVER", "example.com")]
    [InlineData("ORVALIS_TEST_SERVER", "http://example.com")]
    [InlineData("ORVALIS_DEVELOPER", "yes")]
    public void ABadSettingIsNamed(string setting, string value) => AssertRefuses(setting, _data.Path, [], (setting, value));

    [Fact]
    public void AnUnwritableDataFolderIsNamed()
    {
        // A file in the way stops root too, as permissions would not.
        var obstacle = Path.Combine(_data.Path, "file");
        File.WriteAllText(obstacle, "");
        // The file stands two levels above the folder asked for, and the message must name both.
        AssertRefuses($"Cannot write to the data folder {obstacle}/data/saves: {obstacle} is a file", Path.Combine(obstacle, "data", "saves"), []);
        AssertRefuses($"The data folder {obstacle} is a file", obstacle, []);
    }

    /// <summary>
    /// The stage in this process already holds the data folder, so the child process is the second
    /// game.
    /// </summary>
    [Fact]
    public void ASecondGameOnADataFolderIsTurnedAway() =>
        Play.OnEmptyStage(_ => AssertRefuses("Another game", Storage.DataFolder, []));

    [Fact]
    public void WithoutFontsTheGameNamesThePackageAndPlaysOn()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems come with their fonts.");
        var fonts = Path.Combine(_data.Path, "fonts");
        Directory.CreateDirectory(fonts);
        var settings = Path.Combine(_data.Path, "fonts.conf");
        // The only font folder that this configuration lists is empty, so no font of the machine
        // is found.
        File.WriteAllText(settings, $"<?xml version=\"1.0\"?><fontconfig><dir>{fonts}</dir><cachedir>{fonts}</cachedir></fontconfig>");
        using var display = new VirtualDisplay(400, 600);
        var data = Path.Combine(_data.Path, "data");
        var start = ChildProcess.StartInfo(ChildProcess.Game, display, "--data", data);
        start.Environment["FONTCONFIG_FILE"] = settings;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = new ChildProcess(start);

        game.WaitForLine(Path.Combine(data, "game.log"), "Showed Title");
        // Terminated only after the title has shown, so exit code 0 speaks for a game that was
        // playing, not for one that gave up.
        ChildProcess.Terminate(game.Process);
        var (exitCode, errorOutput) = game.WaitForExit();

        Assert.Equal(0, exitCode);
        Assert.Contains("Install the package fonts-noto-cjk.", errorOutput);
    }

    [Fact]
    public void ADamagedDatabaseIsNamedInTheWindowAndLeftAsItIs()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window needs a display of its own.");
        var data = Path.Combine(_data.Path, "data");
        var database = Path.Combine(data, "server", "backend.db");
        Directory.CreateDirectory(Path.GetDirectoryName(database)!);
        // Kept in memory, to be compared with the file once the game has ended.
        var damaged = Enumerable.Repeat((byte)'x', 4096).ToArray();
        File.WriteAllBytes(database, damaged);
        using var display = new VirtualDisplay(400, 600);
        var start = ChildProcess.StartInfo(ChildProcess.Game, display, "--data", data);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = new ChildProcess(start);

        game.WaitForLine(Path.Combine(data, "game.log"), $"{database} is damaged");
        // The matching line is returned, so the path is looked for in the message to the player
        // and not just somewhere in the log.
        var told = game.WaitForLine(Path.Combine(data, "game.log"), "Told the player why the game cannot be played");
        game.WaitForLine(Path.Combine(data, "game.log"), "Showed Title");
        ChildProcess.Terminate(game.Process);

        Assert.Contains(database, told);

        // The exit comes before the comparison, so that a write made while closing would be caught
        // too.
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Equal(damaged, File.ReadAllBytes(database));
    }

    // Each in the language that the player chose, else in the system's, with the file that it names and nothing written.
    [Theory]
    [InlineData("random bytes in the database", "Se ha dejado tal cual.")]
    [InlineData("a folder in the database's place", "hay una carpeta donde guarda uno de sus archivos")]
    [InlineData("settings that are not JSON", "no es JSON válido en la línea 3")]
    [InlineData("settings without a setting", "Al archivo de ajustes le falta el ajuste ORVALIS_SALT")]
    [InlineData("settings that are a folder", "hay una carpeta donde guarda uno de sus archivos")]
    [InlineData("settings that are not there", "El juego no encuentra su archivo de ajustes, settings.json")]
    [InlineData("a language chosen in the game", "ファイルはそのまま残してあります。")]
    public void AFaultOfTheGamesOwnFilesIsToldInTheWindowInThePlayersLanguage(string fault, string told)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window needs a display of its own.");
        var data = Path.Combine(_data.Path, "data");
        var database = Path.Combine(data, "server", "backend.db");
        // The database is the file to be named, unless a settings case below puts another path in
        // its place.
        var (program, named) = (ChildProcess.Game.Location, database);
        if (fault.StartsWith("settings"))
        {
            // The settings file is the one above the program, so the program is copied below a file of its own.
            var copy = Path.Combine(_data.Path, "program");
            CopyFolder(Path.GetDirectoryName(program)!, Path.Combine(copy, "bin"));
            Directory.CreateSymbolicLink(Path.Combine(copy, "content"), Content.Root);
            named = Path.Combine(copy, "settings.json");
            var settings = File.ReadAllText(Settings.FilePath);
            switch (fault)
            {
                case "settings that are not JSON":
                    // The stray word stands on the third line, the number that the expected
                    // message gives.
                    File.WriteAllText(named, "{\n  \"ORVALIS_SERVER\": \"\",\n  oops\n}");
                    break;
                case "settings without a setting":
                    // The key is renamed, not cut out, so the file stays valid JSON and lacks just
                    // this setting. The quotes in the search keep longer names from matching.
                    File.WriteAllText(named, settings.Replace("\"ORVALIS_SALT\"", "\"ORVALIS_SALT_OF_OLD\""));
                    break;
                case "settings that are a folder":
                    Directory.CreateDirectory(named);
                    break;
                default:
                    // Looked for in the program's folder and each above it.
                    named = Path.Combine(copy, "bin");
                    break;
            }

            program = Path.Combine(copy, "bin", Path.GetFileName(program));
        }
        else
        {
            // A real database is made first. Its server has stopped by the time this returns, so
            // the file can be changed.
            MakeAnAccount(Path.GetDirectoryName(database)!);
            if (fault.Contains("folder"))
            {
                // A folder cannot be created where a file stands, so the file goes first.
                File.Delete(database);
                Directory.CreateDirectory(database);
            }
            else
            {
                // Also the branch of the language case. The damage starts in the middle, so the
                // beginning of the file stays intact, and the fixed seed makes it the same in each
                // run. The file must have at least 6000 bytes, or the span would be out of range.
                var bytes = File.ReadAllBytes(database);
                new Random(22).NextBytes(bytes.AsSpan(bytes.Length / 2, 3000));
                File.WriteAllBytes(database, bytes);
            }
        }

        if (fault.Contains("language"))
        {
            // Must win over the Spanish that the environment asks for below. The data folder
            // exists by now, because the server's folder was made inside it.
            File.WriteAllText(Path.Combine(data, "prefs.json"), """{ "Language": "Japanese" }""");
        }

        // Taken before the start, from the folder that holds the named path. A folder put in a
        // file's place is not listed, only the files beside it.
        var files = Directory.GetFiles(Path.GetDirectoryName(named)!).ToDictionary(file => file, File.ReadAllBytes);
        using var display = new VirtualDisplay(400, 600);
        // LC_ALL is removed because it would override LANG, which makes Spanish the system's
        // language.
        var start = new ProcessStartInfo("dotnet", [program, "--data", data]) { Environment = { ["DISPLAY"] = display.Name } };
        (start.Environment["ALSOFT_DRIVERS"], start.Environment["LANG"], start.Environment["LC_ALL"]) = ("null", "es_ES.UTF-8", null);
        using var game = new ChildProcess(start);

        var line = game.WaitForLine(Path.Combine(data, "game.log"), "Told the player why the game cannot be played");
        ChildProcess.Terminate(game.Process);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Contains(told, line);
        Assert.Contains(named, line);
        Assert.All(files, kept => Assert.Equal(kept.Value, File.ReadAllBytes(kept.Key)));
    }

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// Runs a server on the folder just long enough to store a guest account with some progress;
    /// leaving the method disposes of the server.
    /// </summary>
    private static void MakeAnAccount(string serverFolder)
    {
        using var server = BackendServer.StartAsync(new() { DataFolder = serverFolder, ContentFolder = Content.Root }).GetAwaiter().GetResult();
        server.Give(server.GuestAccount("my-device"), new AccountGift { Nickname = "Tester", Currencies = { [1] = 5000 }, ClearedChapters = [1, 2] });
    }

    /// <summary>
    /// Folders are created from the paths of their files, so empty ones are not copied. The copy
    /// fails on a file that already exists, so the target must be new.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// Runs the game to its own end, and wants a failing exit code and the reason in the one line
    /// of error output. The end is trimmed first, since the last line break would count as a second
    /// line.
    /// </summary>
    private static void AssertRefuses(string reason, string dataFolder, string[] flags, params (string Key, string Value)[] settings)
    {
        // With no display to open, a start that gets past the fault under test still ends, but
        // with another reason.
        var start = ChildProcess.StartInfo(ChildProcess.Game, display: null, ["--data", dataFolder, .. flags]);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (null, null);
        // Set before the loop, so that a case with a platform of its own, such as "palm", replaces
        // it.
        start.Environment["ORVALIS_PLATFORM"] = "android";
        foreach (var (key, value) in settings)
        {
            start.Environment[key] = value;
        }
        using var game = new ChildProcess(start);
        var (exitCode, errorOutput) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errorOutput.TrimEnd().Split('\n')));
    }
}

/*
 * Checks that saved data outlasts restarts, damaged files and failed writes. Each RunGame call is
 * one run of the game on the same scratch folder, from start to stop, so what a later run knows
 * must come from disk. Between runs the tests damage or delete files, and what a run learns is
 * passed out through a file or checked inside it.
 */
namespace Orvalis.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void PreferencesKeepTheirTypesAcrossRuns()
    {
        RunGame(() =>
        {
            Prefs.SetInt("count", 7);
            Prefs.SetFloat("volume", 0.25f);
            Prefs.SetString("name", "윅\n\"");
            Prefs.SetInt("gone", 1);
            Prefs.Delete("gone");
        });

        RunGame(() =>
        {
            Assert.Equal((7, 0.25f, "윅\n\""), (Prefs.GetInt("count"), Prefs.GetFloat("volume"), Prefs.GetString("name")));
            // Asking for a value as the wrong type gives the fallback and does not convert: the
            // text "name" is no number, and the number "count" is no text.
            Assert.Equal((-1, "none"), (Prefs.GetInt("name", -1), Prefs.GetString("count", "none")));
            Assert.False(Prefs.Has("gone"));
        });
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutASaveOrAQuit() => RunGame(() =>
    {
        Prefs.SetString("name", "Wick");

        var file = Path.Combine(Storage.DataFolder, "prefs.json");
        // The wait happens inside the run, before Runtime.Stop, so a save made on quitting cannot
        // satisfy it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Contains("Wick", File.ReadAllText(file));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 9")]
    [InlineData("[9]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        RunGame(() => Prefs.SetInt("count", 7));
        var file = _folder.Write("prefs.json", damage);

        RunGame(() => Assert.Equal(7, Prefs.GetInt("count")));

        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Theory]
    [InlineData("prefs.json", "prefs.json.bak")]
    [InlineData("prefs.json.bak", "prefs.json")]
    public void ACopyThatIsLostIsWrittenAgainAtOnceSoThatTheOtherMayBeLostLater(string firstLost, string thenLost)
    {
        RunGame(() => Prefs.SetInt("count", 7));
        _folder.Write(firstLost, "{\"count\": 9");

        // Nothing changes in this run, as with secrets, which are set once.
        RunGame(() => Assert.Equal(7, Prefs.GetInt("count")));
        File.Delete(Path.Combine(_folder.Path, thenLost));

        // The value now survives only in the copy that was damaged first, so this passes only if
        // the run before wrote that copy again.
        RunGame(() => Assert.Equal(7, Prefs.GetInt("count")));
    }

    [Fact]
    public void SecretsThatNeitherCopyHoldsAnyMoreAreSaidToBeLost()
    {
        // Having no files yet is not a loss. Only files that exist but cannot be read, in both
        // copies, count as one.
        RunGame(() => Assert.False(Credentials.CouldNotBeRead));
        RunGame(() => _ = Device.Id);
        RunGame(() => Assert.False(Credentials.CouldNotBeRead));
        _folder.Write("credentials.json", "");
        _folder.Write("credentials.json.bak", "[");

        RunGame(() => Assert.True(Credentials.CouldNotBeRead));
    }

    [Fact]
    public void TheDeviceIdLastsAndOnlyItsOwnerCanReadIt()
    {
        var idFile = _folder.Write("seen-id", "");
        RunGame(() => File.WriteAllText(idFile, Device.Id));
        var id = File.ReadAllText(idFile);
        // The test's own note of the id must go, or the search below would find it and check its
        // permissions too.
        File.Delete(idFile);

        RunGame(() => Assert.Equal(id, Device.Id));

        Assert.Matches("^[0-9a-f]{32}$", id);
        foreach (var file in Directory.GetFiles(_folder.Path).Where(file => File.ReadAllText(file).Contains(id)))
        {
            // The mode must be exactly read and write for the owner. Windows has no such mode, so
            // the check is skipped there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }
    }

    [Fact]
    public void ADeviceIdThatCannotBeSavedIsNeverHandedOut()
    {
        // As a full disk would, something in the way of the file stops every write of it.
        var obstacle = Path.Combine(_folder.Path, "credentials.json.tmp");
        Directory.CreateDirectory(obstacle);
        var idFile = Path.Combine(_folder.Path, "seen-id");
        RunGame(() =>
        {
            // The id must not be returned when saving it fails, or the next run would have another
            // one. Once the obstacle is gone, the same run can make and save an id.
            Assert.Throws<IOException>(() => Device.Id);
            Directory.Delete(obstacle);
            File.WriteAllText(idFile, Device.Id);
        });
        var id = File.ReadAllText(idFile);
        File.Delete(idFile);

        RunGame(() => Assert.Equal(id, Device.Id));
    }

    [Fact]
    public void AnUnfinishedWriteLeavesTheOldFile()
    {
        var path = _folder.Write("save", "old");

        using (var file = new AtomicFile(path))
        {
            file.Stream.Write("new"u8);
            // The flush pushes the new bytes out of the stream, and the target must still show the
            // old text. Disposing without a commit then drops them and leaves no second file.
            file.Stream.Flush();
            Assert.Equal("old", File.ReadAllText(path));
        }

        Assert.Equal([path], Directory.GetFiles(_folder.Path));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void AFolderThatIsTakenOrUnwritableIsRefused()
    {
        var file = _folder.Write("file", "");

        RunGame(() =>
        {
            var taken = Storage.DataFolder;
            // The outer run still holds this folder while Refusal tries to open it from a run of
            // its own.
            Assert.Contains("Another game", Refusal(taken));
            Assert.EndsWith($": {file} is a file, not a folder.", Refusal(Path.Combine(file, "data")));
            Assert.Contains("Cannot write", Refusal(Path.Combine(file, "data", "saves")));
        });

        static string Refusal(string folder) => Isolated.Run(() => Assert.Throws<StartupException>(() => Storage.Open(folder)).Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        var path = Path.Combine(_folder.Path, "game.log");
        using (var log = new LogFile(path, limitBytes: 100))
        {
            // One line fifty times the limit must not break the bound either. The files together
            // may take up to twice the limit.
            log.Append(new string('x', 5000));
            Enumerable.Range(0, 500).ToList().ForEach(line => log.Append($"line {line}"));
        }

        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
        Assert.Equal("line 499", File.ReadLines(path).Last());
    }

    /// <summary>
    /// Starts and stops the runtime around the action, and stops it even when the action throws, so
    /// that the folder is free for the next run.
    /// </summary>
    private void RunGame(Action play)
    {
        var data = _folder.Path;
        Isolated.Run(() =>
        {
            Runtime.Start(new() { DataFolder = data });
            try
            {
                play();
            }
            finally
            {
                Runtime.Stop();
            }
        });
    }
}

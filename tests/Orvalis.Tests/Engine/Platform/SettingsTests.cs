/*
 * Checks where a setting's value comes from and what a player is told when the settings cannot be
 * used. Load reads the file and takes the command line's values as a dictionary, and Get then
 * looks a key up. A failure is a StartupException with a one-line message and a SettingsFault that
 * holds the same facts as separate fields.
 */
namespace Orvalis.Tests.Engine;

public sealed class SettingsTests
{
    [Fact]
    public void TheCommandLineBeatsTheEnvironmentWhichBeatsTheFile()
    {
        using var folder = new ScratchFolder();
        // The file may hold comments and a trailing comma. Numbers and true are accepted beside
        // strings, and true reads back as "true".
        var file = folder.Write("settings.json", """{ "LAYERED_A": 5, /* note */ "LAYERED_B": "file", "LAYERED_C": "file", "LAYERED_E": true, }""");
        Environment.SetEnvironmentVariable("LAYERED_B", "environment");
        Environment.SetEnvironmentVariable("LAYERED_C", "environment");

        Isolated.Run(() =>
        {
            // A is in the file alone, B also in the environment, and C in all three places, so
            // each answer shows which source won. D is in none, and the error must name it.
            Settings.Load(file, new Dictionary<string, string> { ["LAYERED_C"] = "flag" });

            Assert.Equal(
                (5, "environment", "flag", "true"),
                (Settings.GetInt("LAYERED_A"), Settings.Get("LAYERED_B"), Settings.Get("LAYERED_C"), Settings.Get("LAYERED_E")));
            Assert.Contains("LAYERED_D", Assert.Throws<StartupException>(() => Settings.Get("LAYERED_D")).Message);
        });
    }

    [Theory]
    [InlineData("{\n\"A\": oops\n}", "line 2", "NotJson", 2, null)]
    [InlineData("[]", "one JSON object", "NotAnObject", 0, null)]
    [InlineData("{\"A\": \"a\", \"B\": {\"b\": 1}}", "B in", "WrongValue", 0, "B")]
    [InlineData("{\"A\": [\"a\"]}", "A in", "WrongValue", 0, "A")]
    [InlineData("{\"A\": null}", "A in", "WrongValue", 0, "A")]
    public void ABrokenFileGivesOneLineThatNamesItAndWhatTheWindowTells(string text, string hint, string problem, int line, string? key)
    {
        using var folder = new ScratchFolder();
        var file = folder.Write("settings.json", text);

        var (message, told) = Isolated.Run(() =>
        {
            var error = Assert.Throws<StartupException>(() => Settings.Load(file));
            return (error.Message, $"{error.SettingsFault?.FilePath} {error.SettingsFault?.Problem} {error.SettingsFault?.Line} {error.SettingsFault?.Key}");
        });

        Assert.Contains(file, message);
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
        // A null key is written as nothing, so the expected text then ends in a space, just as the
        // one built above does.
        Assert.Equal($"{file} {problem} {line} {key}", told);
    }

    [Theory]
    [InlineData("ORVALIS_SUPPORT_MAIL")]
    [InlineData("ORVALIS_TERMS_URL")]
    [InlineData("ORVALIS_AD_UNIT")]
    public void ASettingThatTheGameReadsLaterIsMissedAtTheStart(string key)
    {
        using var folder = new ScratchFolder();
        // Renames one key in the real settings file and leaves the rest valid. The quotes make
        // sure that only the whole name is matched.
        var file = folder.Write("settings.json", File.ReadAllText(Settings.FilePath).Replace($"\"{key}\"", "\"ORVALIS_UNUSED\""));

        var (message, told) = Isolated.Run(() =>
        {
            Settings.Load(file);
            // Load accepts the file, since it does not know which keys the game needs. This check
            // finds the gap before the setting is first read.
            var error = Assert.Throws<StartupException>(Velkaro.Config.CheckSettings);
            return (error.Message, $"{error.SettingsFault?.FilePath} {error.SettingsFault?.Problem} {error.SettingsFault?.Key}");
        });

        Assert.Equal($"The setting {key} is missing from {file}.", message);
        Assert.Equal($"{file} Missing {key}", told);
    }
}

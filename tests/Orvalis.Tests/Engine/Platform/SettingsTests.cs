namespace Orvalis.Tests.Engine;

public sealed class SettingsTests
{
    [Fact]
    public void TheCommandLineBeatsTheEnvironmentWhichBeatsTheFile()
    {
        using var folder = new ScratchFolder();
        var file = folder.Write("settings.json", """{ "LAYERED_A": 5, /* note */ "LAYERED_B": "file", "LAYERED_C": "file", "LAYERED_E": true, }""");
        Environment.SetEnvironmentVariable("LAYERED_B", "environment");
        Environment.SetEnvironmentVariable("LAYERED_C", "environment");

        Isolated.Run(() =>
        {
            Settings.Load(file, new Dictionary<string, string> { ["LAYERED_C"] = "flag" });

            Assert.Equal(
                (5, "environment", "flag", "true"),
                (Settings.GetInt("LAYERED_A"), Settings.Get("LAYERED_B"), Settings.Get("LAYERED_C"), Settings.Get("LAYERED_E")));
            Assert.Contains("LAYERED_D", Assert.Throws<StartupException>(() => Settings.Get("LAYERED_D")).Message);
        });
    }

    [Theory]
    [InlineData("{\n\"A\": oops\n}", "line 2")]
    [InlineData("[]", "one JSON object")]
    public void ABrokenFileGivesOneLineThatNamesIt(string text, string hint)
    {
        using var folder = new ScratchFolder();
        var file = folder.Write("settings.json", text);

        var message = Isolated.Run(() => Assert.Throws<StartupException>(() => Settings.Load(file)).Message);

        Assert.Contains(file, message);
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData("ORVALIS_SUPPORT_MAIL")]
    [InlineData("ORVALIS_TERMS_URL")]
    [InlineData("ORVALIS_AD_UNIT")]
    public void ASettingThatTheGameReadsLaterIsMissedAtTheStart(string key)
    {
        using var folder = new ScratchFolder();
        var file = folder.Write("settings.json", File.ReadAllText(Settings.FilePath).Replace($"\"{key}\"", "\"ORVALIS_UNUSED\""));

        var message = Isolated.Run(() =>
        {
            Settings.Load(file);
            return Assert.Throws<StartupException>(Velkaro.Config.CheckSettings).Message;
        });

        Assert.Equal($"The setting {key} is missing from {file}.", message);
    }
}

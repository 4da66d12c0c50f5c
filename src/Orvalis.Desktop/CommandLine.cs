/*
 * Defines the command line and turns what was typed into LaunchOptions. Create ties options,
 * validators and action into one command; parsing it runs the validators, and only invoking it
 * calls the given function, whose result becomes the exit code. The data folder travels on its
 * own, while the other flags become settings under the keys of HostSettings.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Orvalis.Desktop;

/// <summary>The flags of <c>./run</c>.</summary>
internal static class CommandLine
{
    /// <summary>Where the system keeps a user's program data, such as ~/.local/share.</summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orvalis");

    public static Command Create(Func<LaunchOptions, int> run)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves, the local server's database and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        var server = new Option<string>("--server")
        {
            Description = "Play on that game server instead of starting a local one.",
            HelpName = "URL",
        };
        var platform = new Option<string>("--platform") { Description = "The kind of phone to behave as." };
        var developer = new Option<bool>("--developer") { Description = "Show the developers' buttons." };

        platform.AcceptOnlyFromAmong("android", "ios");
        Require(data, "a folder", folder => !string.IsNullOrWhiteSpace(folder));
        // Uses the same test as HostSettings.CheckServers, so a flag and a setting accept the same
        // addresses.
        Require(server, HostSettings.ServerAddressRule, HostSettings.IsServerAddress);

        var command = new Command("run", "Orvalis: hold the roads against the restless dead.")
        {
            data, server, platform, developer, new HelpOption(), new VersionOption(),
        };
        command.SetAction(parsed =>
        {
            (string Key, string? Value)[] flags =
            [
                (HostSettings.Server, parsed.GetValue(server)),
                (HostSettings.Platform, parsed.GetValue(platform)),
                (HostSettings.Developer, parsed.GetValue(developer) ? "true" : null),
            ];
            // Flags that were not given are dropped, so they override nothing. "--platform ios"
            // alone yields one entry, ORVALIS_PLATFORM = ios. The developer flag adds "true" or no
            // entry, never "false".
            var given = flags.Where(flag => flag.Value is not null).ToDictionary(flag => flag.Key, flag => flag.Value!);
            return run(new(parsed.GetRequiredValue(data), given));
        });
        return command;
    }

    /// <summary>
    /// Checks only a single typed value. The default of --data has no token and passes unchecked,
    /// and a missing value is left to the parser's own errors.
    /// </summary>
    private static void Require(Option<string> option, string what, Func<string, bool> isValid) => option.Validators.Add(result =>
    {
        if (result.Tokens is [var token] && !isValid(token.Value))
        {
            result.AddError($"{option.Name} needs {what}, not '{token.Value}'.");
        }
    });
}

using System.CommandLine;
using Velkaro;

namespace Orvalis.Desktop;

/// <summary>The game's entry. Whatever keeps it from starting is told in one line, with an exit code that is not 0.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var parsed = CommandLine.Create(options => Run(options, OrvalisGame.Launch)).Parse(args);
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} See --help.", BadUsage)
            : parsed.Invoke();
    }

    /// <summary>Runs the window until it closes, calling <paramref name="launch"/> once everything is ready.</summary>
    public static int Run(LaunchOptions options, Action launch)
    {
        try
        {
            DesktopApp.Run(options, launch);
            return 0;
        }
        catch (StartupException error)
        {
            return Refuse(error.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"Orvalis: {reason}");
        return exitCode;
    }
}

/*
 * Adds the gallery command, which collects the methods marked with TourAttribute and runs the
 * chosen ones. A single tour runs in this process through TourWindow, provided no virtual display
 * is needed. Otherwise RunApart starts one child per tour with the same command and --only, and
 * the child takes the single-tour path. The command's action sets Folder before a tour starts,
 * because TourWindow and the sheets tour read it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary><c>./dev gallery DIR</c>: runs each tour in a process of its own, and saves its shots as PNG files.</summary>
internal static class Gallery
{
    private const int ToursAtOnce = 4;

    /// <summary>
    /// Keyed by language name, which is what --language takes; RunApart goes the other way with
    /// OfLocale to hand the name to a child.
    /// </summary>
    private static readonly Dictionary<string, string> LocaleOfLanguage =
        ((string[])["ko-KR", "en-US", "ja-JP", "zh-CN", "zh-TW", "es-ES"]).ToDictionary(LanguageNames.OfLocale);

    /// <summary>Where the pictures go, for a tour that makes files of its own.</summary>
    public static string Folder { get; private set; } = "";

    /// <summary>Keeps the baked art from one run to the next, beside the built program.</summary>
    public static Bakery Bakery { get; } = new(Path.Combine(AppContext.BaseDirectory, "gallery-cache"));

    [DevCommand]
    private static Command Create()
    {
        var tours = Marked.Methods<TourAttribute>().ToDictionary(found => found.Mark.Name, found => found.Method);
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => LanguageNames.English };
        var only = new Option<string[]>("--only") { Description = "Run this tour only; may be repeated." };
        var size = new Option<Vector2>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        language.AcceptOnlyFromAmong([.. LocaleOfLanguage.Keys]);
        only.AcceptOnlyFromAmong([.. tours.Keys]);

        var command = new Command("gallery", "Save a picture of every screen.") { folder, language, only, size };
        command.SetAction(parsed =>
        {
            Folder = Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName;
            var options = new PlayOptions { Locale = LocaleOfLanguage[parsed.GetRequiredValue(language)] };
            // Without --size, the default of PlayOptions stands, 640x1136.
            options = parsed.GetResult(size) is null ? options : options with { WindowSize = parsed.GetValue(size) };
            var chosen = parsed.GetValue(only) is [_, ..] named ? named : [.. tours.Keys];
            // A child must find IsNeeded false here, or it would start a child of its own for the
            // same tour.
            return chosen is [var tour] && !VirtualDisplay.IsNeeded
                ? TourWindow.Run(tour, tours[tour].CreateDelegate<Action<GameDriver>>(), options)
                : RunApart(chosen, options);
        });
        return command;
    }

    [Tour("sheets")]
    private static void WriteSheets(GameDriver game) => Sheets.WriteAll(Folder);

    private static int RunApart(string[] tours, PlayOptions options)
    {
        // Baked here once, so that the tours only read the cache.
        _ = new Desktop.GameSetup(Bakery);
        using var display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
        var (language, size) = (LanguageNames.OfLocale(options.Locale), $"{options.WindowSize.X}x{options.WindowSize.Y}");
        // ToList runs the query to its end here, while the display is still open for the children.
        // The query is unordered, so failed tours may be listed in any order.
        var failed = tours.AsParallel().WithDegreeOfParallelism(ToursAtOnce).Where(tour =>
        {
            string[] arguments = ["gallery", Folder, "--only", tour, "--language", language, "--size", size];
            using var child = Process.Start(ChildProcess.StartInfo(ChildProcess.Tools, display, arguments))!;
            if (!child.WaitForExit(options.TimeLimit))
            {
                // ExitCode can be read only once a process has ended, so a child that ran out of
                // time counts as failed without it.
                Console.Error.WriteLine($"Tour {tour} was still running after {options.TimeLimit.TotalSeconds} s.");
                child.Kill();
                return true;
            }

            return child.ExitCode != 0;
        }).ToList();

        if (failed.Count > 0)
        {
            Console.Error.WriteLine($"Tours that failed: {string.Join(", ", failed)}");
        }

        return failed.Count > 0 ? 1 : 0;
    }

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // A side that is no number, or is over 65535, becomes 0 and fails the pattern, as does any
        // count of sides but two: 640x1136 gives [640, 1136], while 640 and 0x1136 are turned
        // down.
        if (result.Tokens[0].Value.Split('x').Select(side => ushort.TryParse(side, out var pixels) ? pixels : 0).ToArray()
            is [> 0 and var width, > 0 and var height])
        {
            return new(width, height);
        }

        result.AddError("--size needs a width and a height, such as 640x1136.");
        return default;
    }
}

using System.Globalization;

namespace Velkaro;

/// <summary>Small helpers shared by the whole game. This file holds the constants and the cell, number and enum readers.</summary>
public sealed partial class Util
{
    public const int INVALID_INT = -1;
    public const float FLOAT_ZERO = 0;

    /// <summary>100 %: rates and chances are kept in ten-thousandths.</summary>
    public const int FullRate = 10_000;

    public const float ManualWidth = 640;
    public const float ManualHeight = 1136;

    public const string COLOR_RED = "#f24b4b";
    public const string COLOR_YELLOW = "#ffd71a";
    public const string COLOR_PURPLE = "#ee79ff";
    public const string COLOR_BLUE = "#26ece0";
    public const string COLOR_GRAY = "#c7c2c2";
    public const string COLOR_GREEN = "#0fff17";
    public const string COLOR_DARKBLUE = "#0086FF";
    public const string COLOR_WHITE = "#FFFFFF";
    public const string ICON_DIMED_COLOR = "#6f6161";
    public const string PatternMasterHexColor = "#572406";

    /// <summary>The form of every server and table time, which is in UTC.</summary>
    public const string ServerTimeFormat = "yyyyMMddHHmmss";

    public static readonly string[] SkillGradeBGHexColor = ["#303335", "#22433e", "#4c320d", "#611316"];

    /// <summary>A stored time equal to this one was never set.</summary>
    public static readonly DateTime DefaultTime = new(1970, 1, 1);

    /// <summary>Makes <see cref="NumberSymbol"/> abbreviate every number.</summary>
    public static bool numberSymbol { get; set; }

    public static string[]? GetStringtoStrtingArray(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? null : text.Split(separator);

    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static int[]? GetStringtoIntArray(string? text, char separator) => ParseAll<int>(text, separator);

    /// <summary>The UTC moment of a text in <see cref="ServerTimeFormat"/>, or null for any other text.</summary>
    public static DateTime? ParseServerTime(string? text, string format = ServerTimeFormat) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : null;

    public static long Floor(double value) => (long)Math.Floor(value);

    public static long Floor(float value) => (long)MathF.Floor(value);

    /// <summary>
    /// A count as the player's language groups it in thousands (1,050; 1.050 in Spanish) or, on request, cut down to
    /// whole K, M or G. Every large number on screen is written here.
    /// </summary>
    public static string NumberSymbol(long lnum, bool numberSym = false) => (numberSym || numberSymbol ? lnum : 0) switch
    {
        >= 1_410_065_409 => string.Create(Localization.Culture, $"{lnum / 1_000_000_000:#,##0.0}G"),
        > 10_000_000 => string.Create(Localization.Culture, $"{lnum / 1_000_000:#,##0.0}M"),
        > 10_000 => string.Create(Localization.Culture, $"{lnum / 1_000:#,##0.#}K"),
        _ => Localization.Number(lnum),
    };

    /// <summary>The enum member of that name, in any letter case.</summary>
    public static T Parse<T>(string? input) where T : struct =>
        Enum.Parse<T>(CheckEnumInput<T>(input, "Input is undefined"), ignoreCase: true);

    public static bool TryParse<T>(string? input, out T output) where T : struct =>
        Enum.TryParse(CheckEnumInput<T>(input, "Input is undefined : " + input), ignoreCase: true, out output);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path.Replace('\\', '/'));

    private static T[]? ParseAll<T>(string? text, char separator) where T : IParsable<T> =>
        GetStringtoStrtingArray(text, separator)?.Select(part => T.Parse(part, CultureInfo.InvariantCulture)).ToArray();

    private static string CheckEnumInput<T>(string? input, string whenEmpty)
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("Generic Type 'T' must be an Enum");
        }

        return string.IsNullOrEmpty(input) ? throw new ArgumentException(whenEmpty) : input;
    }
}

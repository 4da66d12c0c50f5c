using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velkaro;

public sealed partial class JSONObject
{
    [GeneratedRegex(@"^\s*[+-]?[1-9]\d{0,2}(,\d{3})+(\.\d+)?\s*$")]
    private static partial Regex GroupedNumber { get; }

    /// <summary>A JSON escape sequence, which a cell may use, or one character that JSON forbids in a text.</summary>
    [GeneratedRegex("""\\(?:["\\/bfnrt]|u[0-9a-fA-F]{4})|["\\\x00-\x1f]""")]
    private static partial Regex EscapeOrForbidden { get; }

    /// <summary>Turns tab-separated text under a header line into a JSON array with one object per row.</summary>
    /// <exception cref="FormatException">There is no row, or a row has more or fewer fields than the header.</exception>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? TsvToJson(string? value) => value is null ? null : TableToJson(value, '\t', logMismatch: true);

    /// <summary>The fields of a line. A quoted field may hold the separator, and keeps its quotes.</summary>
    public static string[] SplitQuotedLine(string value, char separator)
    {
        value = value.Replace("\r", "");
        if (!value.Contains('"'))
        {
            return value.Split(separator);
        }

        string escaped = $"\\u{(int)separator:x4}";
        return [.. Regex.Matches(value, $"(?<=^|{escaped})(\"(?:[^\"]|\"\")*\"|[^{escaped}]*)").Select(field => field.Value)];
    }

    private static string TableToJson(string text, char separator, bool logMismatch)
    {
        string[] lines = text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2)
        {
            throw new FormatException("Must have header line.");
        }

        string[] header = SplitQuotedLine(lines[0], separator);
        string[] keys = Array.ConvertAll(header, QuoteCell);
        var json = new StringBuilder("[");
        for (int row = 1; row < lines.Length; row++)
        {
            string[] fields = SplitQuotedLine(lines[row], separator);
            if (fields.Length != header.Length)
            {
                if (logMismatch)
                {
                    Log.Info($"Error Header:{string.Join('/', header)}/");
                    Log.Info($"Error Field:{string.Join('/', fields)}/");
                }

                throw new FormatException("Field count must match header count.");
            }

            json.Append(row == 1 ? "{" : ",\n{");
            for (int column = 0; column < fields.Length; column++)
            {
                json.Append(column == 0 ? "" : ",").Append(keys[column]).Append(':');
                json.Append(BareCell(fields[column]) ?? QuoteCell(fields[column]));
            }

            json.Append('}');
        }

        return json.AppendLine("]").ToString();
    }

    /// <summary>The JSON form of a cell that is plainly a number or a boolean, however the designer spelled it.</summary>
    private static string? BareCell(string cell)
    {
        if (cell.Contains(',') && GroupedNumber.IsMatch(cell))
        {
            cell = cell.Replace(",", "");
        }

        if (long.TryParse(cell, CultureInfo.InvariantCulture, out long whole))
        {
            return whole.ToString(CultureInfo.InvariantCulture);
        }

        // A run of digits too long for 64 bits stays a text, which keeps every digit.
        if (cell.AsSpan().ContainsAny(".eE")
            && double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out double fraction)
            && double.IsFinite(fraction))
        {
            // The reader tells a fraction from a whole number by its decimal point.
            string text = fraction.ToString(CultureInfo.InvariantCulture);
            return text.Contains('.') ? text : text.Insert(text.Contains('E') ? text.IndexOf('E') : text.Length, ".0");
        }

        return bool.TryParse(cell, out bool flag) ? (flag ? "true" : "false") : null;
    }

    private static string QuoteCell(string cell) => '"' + EscapeOrForbidden.Replace(cell, match => match.Value switch
    {
        ['"' or '\\'] => '\\' + match.Value,
        [char control] => $"\\u{(int)control:x4}",
        _ => match.Value,
    }) + '"';
}

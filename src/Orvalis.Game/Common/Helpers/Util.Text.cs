using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Velkaro;

public sealed partial class Util
{
    private static readonly Dictionary<string, string> m_response_data = [];

    public static string GetUniqueID() => GetGUID();

    public static string GetGUID() => Guid.NewGuid().ToString();

    public static string GetDeviceKey() => Device.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The time since 1970 of now, or of <paramref name="timevalue"/>, in ticks unless a coarser unit is asked for.
    /// </summary>
    public static string TickIdGet(bool getSecondsNotTicks, bool getMillisecondsNotTicks, bool getHexValue, string? timevalue)
    {
        if (DateTime.TryParse(timevalue, out DateTime time))
        {
            Log.Info(timevalue);
        }
        else
        {
            time = Device.UtcNow;
        }

        TimeSpan since = time - DefaultTime;
        long count = getSecondsNotTicks || getMillisecondsNotTicks
            ? (long)Math.Round(getSecondsNotTicks ? since.TotalSeconds : since.TotalMilliseconds, MidpointRounding.AwayFromZero)
            : since.Ticks;
        return count.ToString(getHexValue ? "X" : "D", CultureInfo.InvariantCulture);
    }

    /// <summary>Cuts a text to a width, in which an ASCII character counts 1 and any other 2, and adds "...".</summary>
    public static string CutLongText(string longText, int byteLength)
    {
        int cost = 0;
        for (int i = 0; i < longText.Length; i++)
        {
            cost += char.IsAscii(longText[i]) ? 1 : 2;
            if (cost > byteLength)
            {
                return $"{longText[..(char.IsLowSurrogate(longText[i]) && i > 0 ? i - 1 : i)]}...";
            }
        }

        return longText;
    }

    /// <summary>The characters that lie wholly inside a range of the text's UTF-8 bytes.</summary>
    public static string SubStringB(string? str, int nStart, int nLen)
    {
        var taken = new StringBuilder();
        long start = Math.Max(0, nStart);
        long position = 0;
        foreach (Rune character in (str ?? "").EnumerateRunes())
        {
            if (position >= start && position + character.Utf8SequenceLength <= start + nLen)
            {
                taken.Append(character.ToString());
            }

            position += character.Utf8SequenceLength;
        }

        return taken.ToString();
    }

    public static int TextByteLength(string text) => Encoding.UTF8.GetByteCount(text);

    /// <summary>The text with its ill-formed characters replaced.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetUTF8Encoding(string? text) => Recode(text, Encoding.UTF8);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? GetUTF16Encoding(string? text) => Recode(text, Encoding.Unicode);

    /// <summary>Opens the player's mail program. Pass the subject and body as plain text; they are escaped here.</summary>
    public static void SendMail(string address, string subject, string body) =>
        Device.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>Appends a pair, as it stands, to the query of a URL.</summary>
    public static string GeturlAppend(string url, string key, string value)
    {
        var builder = new UriBuilder(url);
        builder.Query = builder.Query.Length > 1 ? $"{builder.Query[1..]}&{key}={value}" : $"{key}={value}";
        return builder.ToString();
    }

    public static Dictionary<string, object?> CreateEntityReq(string name, int id, object[]? fieldNames, object? query)
    {
        var request = new Dictionary<string, object?> { ["name"] = name };
        if (id != INVALID_INT)
        {
            request["id"] = id;
        }

        if (query is not null)
        {
            request["query"] = query;
        }

        if (fieldNames is not null)
        {
            request["fields"] = fieldNames;
        }

        return request;
    }

    /// <summary>Reads "a=1&amp;b=2" for <see cref="GetParseData"/>. A part without "=" or a repeated key throws.</summary>
    public static void ParseData(string param)
    {
        ResetParseData();
        foreach (string[] pair in param.Split('&').Select(part => part.Split('=')))
        {
            m_response_data.Add(pair[0], pair[1]);
        }
    }

    public static string? GetParseData(string key) => m_response_data.GetValueOrDefault(key);

    public static void ResetParseData() => m_response_data.Clear();

    private static string? Recode(string? text, Encoding encoding) =>
        text is null ? null : encoding.GetString(encoding.GetBytes(text));
}

/*
 * Writes times as fixed-width text and reads stamps back, under the invariant culture so that the
 * machine's locale cannot alter them; no method converts between time zones.
 */
using System.Globalization;

namespace Orvalis.Backend;

/// <summary>The forms in which tables and replies write UTC times.</summary>
internal static class WireTime
{
    private const string StampFormat = "yyyyMMddHHmmss";

    public static string ToStamp(this DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);

    public static string ToDayText(this DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null for text that is null, empty or not exactly such a stamp. A parsed time has the kind
    /// Unspecified, not Utc.
    /// </summary>
    public static DateTime? ParseStamp(string text) =>
        DateTime.TryParseExact(text, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}

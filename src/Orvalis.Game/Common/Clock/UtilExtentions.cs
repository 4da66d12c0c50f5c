using System.Globalization;

namespace Velkaro;

/// <summary>Countdown texts in the player's language, and conversions of date-times.</summary>
public static partial class UtilExtentions
{
    private const DateTimeStyles AsUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;

    /// <summary>The two largest units of a span, such as "1d 5h".</summary>
    public static string RemainTimeText(this TimeSpan remainTime) => remainTime switch
    {
        { TotalDays: >= 1 } => $"{RemainTimeText_Simple(remainTime)} {Unit("FORMAT_RemainHour", remainTime.Hours)}",
        { TotalHours: >= 1 } => $"{RemainTimeText_Simple(remainTime)} {Unit("FORMAT_Minute", remainTime.Minutes)}",
        { TotalMinutes: >= 1 } => $"{RemainTimeText_Simple(remainTime)} {Unit("FORMAT_Second", remainTime.Seconds)}",
        _ => Unit("FORMAT_Second", remainTime.TotalSeconds),
    };

    /// <summary>The largest unit of a span.</summary>
    public static string RemainTimeText_Simple(this TimeSpan remainTime) => remainTime switch
    {
        { TotalDays: >= 1 } => Unit("FORMAT_Day", remainTime.TotalDays),
        { TotalHours: >= 1 } => Unit("FORMAT_RemainHour", remainTime.TotalHours),
        { TotalMinutes: >= 1 } => Unit("FORMAT_Minute", remainTime.TotalMinutes),
        _ => Unit("FORMAT_JustNow", remainTime.TotalSeconds),
    };

    /// <summary>Every unit of a span that is not zero, from days to seconds, such as "1d 5m".</summary>
    public static string RemainTimeText_Full(this TimeSpan remainTime)
    {
        (string Term, int Count)[] parts =
            [("FORMAT_Day", remainTime.Days), ("FORMAT_RemainHour", remainTime.Hours), ("FORMAT_Minute", remainTime.Minutes), ("FORMAT_Second", remainTime.Seconds)];
        return string.Join(' ', parts.Where(part => part.Count > 0).Select(part => Unit(part.Term, part.Count)));
    }

    /// <summary>A number of minutes, such as "5m".</summary>
    public static string MinutesText(int minutes) => Unit("FORMAT_Minute", minutes);

    /// <summary>A countdown on a clock face, hours unpadded and minutes and seconds in two digits, such as "7:17:07".</summary>
    public static string ClockText(this TimeSpan remainTime) =>
        string.Create(CultureInfo.InvariantCulture, $"{(long)remainTime.TotalHours}:{remainTime.Minutes:00}:{remainTime.Seconds:00}");

    /// <summary>A day as the player's language writes it, such as 01/28/2027 in English and 2027.01.28 in Korean.</summary>
    public static string DateText(this DateTime dateTime) => dateTime.ToString("d", Localization.Culture);

    /// <summary>A day and the time of day, such as 01/28/2027 08:28.</summary>
    public static string DateTimeText(this DateTime dateTime) => dateTime.ToString("g", Localization.Culture);

    /// <summary>
    /// Reads a UTC time in any common form, else in <paramref name="format"/>, else gives <see cref="Util.DefaultTime"/>.
    /// </summary>
    public static DateTime ToDateTime(this string? dateTimeStr, string format = Util.ServerTimeFormat) =>
        DateTime.TryParse(dateTimeStr, CultureInfo.InvariantCulture, AsUtc, out DateTime time)
        || DateTime.TryParseExact(dateTimeStr, format, CultureInfo.InvariantCulture, AsUtc, out time)
            ? time
            : Util.DefaultTime;

    private static string Unit(string term, double amount) => Localization.Get(term, Util.Floor(amount));
}

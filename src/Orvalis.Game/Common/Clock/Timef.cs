using System.Globalization;

namespace Velkaro;

/// <summary>The clock of the game's rules: the server's time once a reply has given it, until then the device's.</summary>
public static partial class Timef
{
    private static readonly long EpochMilliseconds = MillisecondsOf(DateTime.UnixEpoch);

    /// <summary>Turns the device's milliseconds since the year 1 into the server's since 1970.</summary>
    private static long timeSyncPrefix = -EpochMilliseconds;

    private static long _syncedTimestamp;
    private static long _syncedAt;

    public static bool Synced { get; private set; }

    /// <summary>Milliseconds since 1970. Once set, it runs on the monotonic clock, so the player cannot move it.</summary>
    public static long timestamp
    {
        get => Synced
            ? _syncedTimestamp + (long)Device.Clock.GetElapsedTime(_syncedAt).TotalMilliseconds
            : ToTimestamp(Device.UtcNow);
        set
        {
            (_syncedTimestamp, _syncedAt) = (value, Device.Clock.GetTimestamp());
            timeSyncPrefix = value - MillisecondsOf(Device.UtcNow);
            Synced = true;
        }
    }

    /// <summary>The current time in UTC.</summary>
    public static DateTime time => DateTime.UnixEpoch.AddMilliseconds(Math.Max(timestamp, 0));

    public static DateTime ToDateTime(double second) => DateTime.UnixEpoch.AddSeconds(Math.Max(second, 0));

    /// <summary>The server's timestamp of a moment on the device's clock.</summary>
    public static long ToTimestamp(DateTime dateTime) => MillisecondsOf(dateTime) + timeSyncPrefix;

    public static bool EqualDayOfYear(DateTime dateTime) => dateTime.Date == time.Date;

    private static void AskTimeServers(string[] urls, Action<DateTime> callback)
    {
        if (urls is not [string url, .. string[] others])
        {
            callback(DateTime.MinValue);
            return;
        }

        Http.Head(url, done: result =>
        {
            string? header = result.Headers.GetValueOrDefault("Date");
            if (result.IsSuccess && DateTimeOffset.TryParse(header, CultureInfo.InvariantCulture, out DateTimeOffset date))
            {
                callback(date.UtcDateTime);
            }
            else
            {
                AskTimeServers(others, callback);
            }
        });
    }

    private static long MillisecondsOf(DateTime dateTime) => dateTime.Ticks / TimeSpan.TicksPerMillisecond;
}

namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public static partial class Timef
{
    /// <summary>The time that the first of the configured web servers to answer gives, else the earliest date.</summary>
    public static void GetServerTime(Action<DateTime> callback) => AskTimeServers(Config.TimeServerUrls, callback);
}

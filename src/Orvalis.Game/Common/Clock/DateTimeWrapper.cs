namespace Velkaro;

/// <summary>Holds a date-time, beside a class-wide note of when the game was paused.</summary>
public sealed class DateTimeWrapper(DateTime dateTime)
{
    public static bool IsPaused { get; private set; }

    public static DateTime PauseTime { get; private set; }

    public DateTime DateTime { get; set; } = dateTime;

    public static void SetPause(bool pause)
    {
        if (pause && !IsPaused)
        {
            PauseTime = Timef.time;
        }

        IsPaused = pause;
    }
}

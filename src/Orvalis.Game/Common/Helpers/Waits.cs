namespace Velkaro;

/// <summary>One shared wait per duration, so that routines which wait in a loop allocate nothing.</summary>
public static class Waits
{
    private static readonly Dictionary<float, TimedWait> cache = [];

    public static TimedWait Get(float seconds) =>
        cache.TryGetValue(seconds, out TimedWait? wait) ? wait : cache[seconds] = Wait.Seconds(seconds);
}

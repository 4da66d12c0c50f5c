using System.Collections.Concurrent;

namespace Velkaro;

/// <summary>Enum names from a per-type cache, for the names that double as paths, keys and server values.</summary>
public static class EnumHelper
{
    public static string FastToString<T>(T value) where T : struct => typeof(T).IsEnum
        ? Cache<T>.Values.GetOrAdd(value, static member => member.ToString()!)
        : throw new ArgumentException($"Type {typeof(T).Name} is not an enumeration.");

    private static class Cache<T> where T : struct
    {
        public static readonly ConcurrentDictionary<T, string> Values = new();
    }
}

using System.Globalization;

namespace Velkaro.QX;

/// <summary>Lenient readers of list cells ("1/2/3", "1/2|3/4"): an unreadable number counts as 0.</summary>
public static partial class QXUtil
{
    public static int[]? ParseIntList(JSONObject data, string key) => ParseInts(data.GetString(key));

    /// <summary>Unlike <see cref="ParseIntList"/>, this reads an empty cell as a single 0.</summary>
    public static float[]? ParseFloatList(JSONObject data, string key, char splitFormat) =>
        data.GetString(key) is { } text ? Array.ConvertAll(text.Split(splitFormat), NumberOrZero<float>) : null;

    /// <summary>One entry per group; an empty group leaves its entry null.</summary>
    public static int[]?[]? ParseIntList2d(JSONObject data, string key) =>
        data.GetString(key) is { Length: > 0 } text ? Array.ConvertAll(text.Split('|'), ParseInts) : null;

    /// <summary>Reads a list of int, long, float or double.</summary>
    public static List<T> TryParse<T>(string? input)
    {
        var numbers = new List<T>();
        foreach (string part in string.IsNullOrEmpty(input) ? [] : input.Split('/'))
        {
            switch (numbers)
            {
                case List<int> list:
                    list.Add(NumberOrZero<int>(part));
                    break;
                case List<long> list:
                    list.Add(NumberOrZero<long>(part));
                    break;
                case List<float> list:
                    list.Add(NumberOrZero<float>(part));
                    break;
                case List<double> list:
                    list.Add(NumberOrZero<double>(part));
                    break;
                default:
                    Log.Error($"Unsupported type: {typeof(T)}");
                    break;
            }
        }

        return numbers;
    }

    public static T NumberOrZero<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out T number) ? number : default;

    private static int[]? ParseInts(string? text) =>
        string.IsNullOrEmpty(text) ? null : Array.ConvertAll(text.Split('/'), NumberOrZero<int>);
}

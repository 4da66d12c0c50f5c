using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Velkaro;

/// <summary>A read-only view of one JSON object whose getters answer a missing or mistyped key with a default.</summary>
public sealed partial class JSONObject(Dictionary<string, object?>? data)
{
    public JSONObject()
        : this(new Dictionary<string, object?>())
    {
    }

    /// <summary>Views the object in <paramref name="jsonString"/>; any other text gives a view without data.</summary>
    public JSONObject(string? jsonString)
        : this(Deserialize(jsonString) as Dictionary<string, object?>)
    {
    }

    /// <summary>The viewed map itself, shared with every other view of it.</summary>
    public Dictionary<string, object?>? Data { get; } = data;

    public static object? Deserialize(string? jsonString) => JsonTree.Read(jsonString);

    public static string Serialize(object? obj) => JsonTree.Write(obj);

    public object? Get(string name) => Data?.GetValueOrDefault(name);

    public bool Contains(string name) => Data is not null && Data.ContainsKey(name);

    /// <summary>Rounds a fraction to the nearest integer, ties to even; a number beyond 32 bits throws.</summary>
    public int GetInt(string name, int defaultValue = 0) => GetNumber(name)?.ToInt32(null) ?? defaultValue;

    /// <summary>Reads whole numbers only: a fraction gives 0.</summary>
    public long GetLong(string name) => Get(name) switch
    {
        long whole => whole,
        int whole => whole,
        _ => 0,
    };

    public float GetFloat(string name, float defaultValue = 0) => GetNumber(name)?.ToSingle(null) ?? defaultValue;

    public double GetDouble(string name, double defaultValue = 0) => GetNumber(name)?.ToDouble(null) ?? defaultValue;

    public bool GetBoolean(string name, bool defaultValue = false) => Get(name) as bool? ?? defaultValue;

    /// <summary>A text as it is stored, or a number as its text.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string name, string? defaultValue = null) =>
        Get(name) as string ?? GetNumber(name)?.ToString(CultureInfo.InvariantCulture) ?? defaultValue;

    public JSONObject? GetJSONObject(string name) => Get(name) is Dictionary<string, object?> map ? new JSONObject(map) : null;

    /// <summary>A view of each object in the list; empty when there is no list.</summary>
    public List<JSONObject> GetJSONList(string name) =>
        Get(name) is IList list ? [.. list.OfType<Dictionary<string, object?>>().Select(map => new JSONObject(map))] : [];

    /// <summary>The elements that are, or widen to, a <typeparamref name="T"/>; null when there is no list.</summary>
    public List<T>? GetList<T>(string name)
    {
        object? stored = Get(name);
        if (stored is List<T> same)
        {
            return same;
        }

        if (stored is not IList list)
        {
            return null;
        }

        bool wantsFraction = typeof(T) == typeof(float) || typeof(T) == typeof(double);
        bool wantsNumber = wantsFraction || typeof(T) == typeof(int) || typeof(T) == typeof(long);
        var result = new List<T>(list.Count);
        foreach (object? element in list)
        {
            if (element is T match)
            {
                result.Add(match);
            }
            else if ((wantsNumber && element is int or long) || (wantsFraction && element is float or double))
            {
                result.Add((T)Convert.ChangeType(element, typeof(T), CultureInfo.InvariantCulture));
            }
        }

        return result;
    }

    /// <summary>The JSON text of the object; empty for a view without data.</summary>
    public override string ToString() => Data is null ? "" : Serialize(Data);

    private IConvertible? GetNumber(string name) => Get(name) is var value and (long or double or int or float)
        ? (IConvertible)value
        : null;
}

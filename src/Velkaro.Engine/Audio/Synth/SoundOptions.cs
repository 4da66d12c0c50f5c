/*
 * Holds the options of one line and checks them as they are read. Reading an option removes it, so
 * a caller reads all it knows and then calls EnsureAllTaken, which rejects what is left. Mistakes
 * are thrown as FormatException, to which SoundText adds file and line.
 */
using System.Globalization;

namespace Velkaro.Engine;

/// <summary>The name=value words of a line. Each is taken once, and what nobody takes is a mistake.</summary>
internal sealed class SoundOptions
{
    private readonly Dictionary<string, string> _values = [];

    public SoundOptions(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var value] || !_values.TryAdd(name, value))
            {
                throw new FormatException($"expected name=value, each name once, but found \"{word}\"");
            }
        }
    }

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and is refused too.
    /// </summary>
    public static float ParseNumber(string word, float min, float max) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"\"{word}\" is not a number from {min} to {max}"));

    public string? Text(string name) => _values.Remove(name, out var value) ? value : null;

    /// <summary>
    /// An absent option gives null without a range check, so callers supply their default with ??.
    /// </summary>
    public float? Number(string name, float min = 0, float max = 30) => Text(name) is { } word ? ParseNumber(word, min, max) : null;

    /// <summary>Numbers separated by commas; all zero when the option is absent.</summary>
    public float[] Numbers(string name, int count) => Text(name)?.Split(',') switch
    {
        null => new float[count],
        var words when words.Length == count => Array.ConvertAll(words, word => ParseNumber(word, 0, 1000)),
        _ => throw new FormatException($"{name} takes {count} numbers separated by commas"),
    };

    /// <summary>
    /// The namespace is needed because this method's name hides the type.
    /// </summary>
    public Sweep? Sweep(string name) => Text(name) is { } word ? Engine.Sweep.Parse(word) : null;

    public void EnsureAllTaken()
    {
        if (_values.Count > 0)
        {
            throw new FormatException($"unknown option \"{_values.Keys.First()}\"");
        }
    }
}

using System.Collections.Concurrent;

namespace Orvalis.DevTools;

/// <summary>Keeps the log of a scenario, and tells the errors it expected from those it did not.</summary>
public sealed class ErrorWatch
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _unexpected = new();
    private readonly ConcurrentDictionary<string, bool> _wasSeen = new();
    private readonly ConcurrentBag<string> _allowed = [];

    internal ErrorWatch() => Log.Written += Note;

    /// <summary>Every line logged so far, of any level.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>The errors that were neither expected nor allowed.</summary>
    public IReadOnlyCollection<string> Unexpected => _unexpected;

    /// <summary>From now on errors that contain the text are fine, and at least one must come before the scenario ends.</summary>
    public void Expect(string text) => _wasSeen[text] = false;

    /// <summary>From now on errors that contain the text are fine, whether or not any comes.</summary>
    public void Allow(string text) => _allowed.Add(text);

    internal void ThrowIfUnexpected()
    {
        if (!_unexpected.IsEmpty)
        {
            throw new ScenarioException($"The game logged an error:\n{string.Join('\n', _unexpected.Distinct().Take(10))}");
        }
    }

    internal void ThrowIfMissing()
    {
        if (_wasSeen.FirstOrDefault(expected => !expected.Value).Key is { } missing)
        {
            throw new ScenarioException($"The game logged no error with \"{missing}\".");
        }
    }

    private void Note(LogLevel level, string line)
    {
        _lines.Enqueue(line);
        if (level != LogLevel.Error)
        {
            return;
        }

        var expected = _wasSeen.Keys.Where(line.Contains).ToList();
        expected.ForEach(text => _wasSeen[text] = true);
        if (expected.Count == 0 && !_allowed.Any(line.Contains))
        {
            _unexpected.Enqueue(line);
        }
    }
}

namespace Orvalis.DevTools;

/// <summary>What a monkey run came to.</summary>
public sealed record MonkeyReport(
    int Actions, int Errors, int Stuck, int Silent, IReadOnlyList<string> Problems, IReadOnlyCollection<string> Seen)
{
    public override string ToString() => $"actions={Actions} errors={Errors} stuck={Stuck} silent={Silent}";
}

/// <summary>
/// Counts the actions and the problems of a monkey run. It holds only framework objects, which a restart of the game
/// shares instead of copying, so the count goes on through every life of the game.
/// </summary>
internal sealed class MonkeyTally(int actions)
{
    private const string ErrorMark = "error: ";
    private const string StuckMark = "stuck: ";
    private const string SilentMark = "silent: ";

    private readonly List<string> _problems = [];
    private readonly int[] _done = [0];
    private readonly SortedSet<string> _seen = [];
    private int _errorsSeen;

    public bool IsDone => _done[0] >= actions;

    public MonkeyReport Report => new(_done[0], Count(ErrorMark), Count(StuckMark), Count(SilentMark), _problems, _seen);

    /// <summary>Starts counting the log of a new game from its beginning.</summary>
    public void StartLife() => _errorsSeen = 0;

    /// <summary>The scenes and popups that the run has been to.</summary>
    public IReadOnlyCollection<string> Seen => _seen;

    public void Acted()
    {
        _done[0]++;
        _seen.Add(PopupUI.popupStack.Count > 0 ? $"{Scenes.Current}/{PopupUI.popupStack[^1].popupType}" : Scenes.Current);
    }

    public void Error(string what) => _problems.Add(ErrorMark + what);

    public void Stuck(string what) => _problems.Add(StuckMark + what);

    /// <summary>Counts the failed requests that the screen said nothing about, since the last look.</summary>
    public void NoteSilences(SilenceWatch watch, string after) =>
        watch.TakeSilent().ToList().ForEach(silence => _problems.Add($"{SilentMark}after {after}: {silence}"));

    /// <summary>Counts the errors that the game logged since the last look, but for those that the faults explain.</summary>
    public void NoteErrors(GameDriver game, string after, Func<string, bool>? isExplained = null)
    {
        foreach (var line in game.Errors.Unexpected.Skip(_errorsSeen).ToList())
        {
            if (isExplained?.Invoke(line) != true)
            {
                Error($"after {after}: {line}");
            }

            _errorsSeen++;
        }
    }

    private int Count(string mark) => _problems.Count(problem => problem.StartsWith(mark));
}

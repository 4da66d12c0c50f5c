using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>
/// Finds the failed requests that nothing on screen answers. A failure is answered when, within
/// <see cref="GraceFrames"/> frames of its callback, a message (a check popup or a toast) is the top popup, or the top
/// popup shows a text that it did not show when the request failed, as a field's warning does: a hidden label shown, or a
/// shown one given another term (a label that counts down changes its text, not its term, and says nothing). A message that another popup covers
/// at once says nothing. A request whose callback leaves its failure untold on purpose (<see cref="VKWWW.LeaveUntold"/>)
/// is not watched.
/// </summary>
internal sealed class SilenceWatch : IDisposable
{
    /// <summary>An answer may wait for a frame, as a routine does, or for the show of a popup.</summary>
    private const int GraceFrames = 10;

    private static readonly PopupType[] Messages =
        [PopupType.CommonOKPopup, PopupType.CommonCheckPopup, PopupType.TostMessagePopup, PopupType.ActiveToastPopup];

    private readonly GameDriver _game;
    private readonly List<Failure> _watched = [];
    private readonly List<string> _silent = [];
    private (PopupUI? Top, Dictionary<Label, (bool Active, string? Term)> Shown) _beforeAnswer = (null, []);

    public SilenceWatch(GameDriver game)
    {
        _game = game;
        VKWWW.Failing += NoteScreen;
        VKWWW.Failed += Watch;
        game.FrameEnded += Look;
    }

    /// <summary>The failures that nothing answered since the last call, each with its path and error.</summary>
    public IReadOnlyList<string> TakeSilent()
    {
        var silent = _silent.ToList();
        _silent.Clear();
        return silent;
    }

    public void Dispose()
    {
        VKWWW.Failing -= NoteScreen;
        VKWWW.Failed -= Watch;
        _game.FrameEnded -= Look;
    }

    private static string ErrorOf(JSONObject reply) =>
        reply.GetString("errorCode") is { Length: > 0 } error ? error : $"code {reply.GetDouble("code", 0)}";

    private static IEnumerable<Label> LabelsOf(PopupUI popup) => popup.SceneObject.GetAllInChildren<Label>();

    private void NoteScreen()
    {
        var top = PopupUI.popupStack.LastOrDefault();
        _beforeAnswer = (top, top is { IsAlive: true } ? LabelsOf(top).ToDictionary(label => label, label => (label.IsActive, label.Term)) : []);
    }

    private void Watch(string path, JSONObject reply) =>
        _watched.Add(new($"{path} ({ErrorOf(reply)})", _beforeAnswer.Top, _beforeAnswer.Shown));

    private void Look()
    {
        foreach (var failure in _watched.ToList())
        {
            if (IsAnswered(failure))
            {
                _watched.Remove(failure);
            }
            else if (++failure.Frames >= GraceFrames)
            {
                _watched.Remove(failure);
                _silent.Add($"{failure.What} failed in '{Scenes.Current}' and nothing on screen said so");
            }
        }
    }

    private static bool IsAnswered(Failure failure) => PopupUI.popupStack.LastOrDefault() is { IsAlive: true } top
        && (Messages.Contains(top.popupType) || top == failure.Top && LabelsOf(top).Any(label => IsNewlyShown(label, failure)));

    private static bool IsNewlyShown(Label label, Failure failure) =>
        label.IsActive && label.Text.Length > 0 && failure.Shown.TryGetValue(label, out var before)
        && (!before.Active || label.Term is not null && label.Term != before.Term);

    private sealed record Failure(string What, PopupUI? Top, Dictionary<Label, (bool Active, string? Term)> Shown)
    {
        public int Frames { get; set; }
    }
}

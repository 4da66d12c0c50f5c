namespace Orvalis.Sandbox;

/// <summary>A service's own screen. Like a phone's, it lies above all of the game, outlasts its scenes and has the back key.</summary>
public sealed class SandboxScreen(Action? cancelled) : Behaviour
{
    private bool _isClosed;

    /// <summary>Opens a sheet with a title and rows.</summary>
    public static SandboxScreen Open(
        string name, string titleTerm, Action? cancelled, Func<SandboxScreen, IEnumerable<SceneObject>> rows) =>
        Open(name, cancelled, screen => SandboxLook.Sheet(titleTerm, rows(screen)));

    /// <summary>Opens any content over the dimmed game. It must show <see cref="SandboxLook.Notice"/>.</summary>
    public static SandboxScreen Open(string name, Action? cancelled, Func<SandboxScreen, SceneObject> content)
    {
        var screen = new SandboxScreen(cancelled);
        var dim = Ui.Solid(Theme.Night.Fade(0.6f), content(screen)).Animated(Tween.Fade(0, 1, 0.15f));
        Scenes.Keep(Ui.Canvas(name, CanvasOrder.Platform, dim).SceneObject.With(screen).Place());
        return screen;
    }

    public void Close() => CloseThen(null);

    /// <summary>Closes the screen as the back key does.</summary>
    public void Cancel() => CloseThen(cancelled);

    /// <summary>Closes the screen and gives its answer. It answers once, however often its buttons are pressed.</summary>
    public void CloseThen(Action? answer)
    {
        if (!_isClosed)
        {
            _isClosed = true;
            SceneObject.Destroy();
            answer?.Invoke();
        }
    }

    protected override void OnCreate() => CommonUIManager.PlatformScreens++;

    protected override void OnDestroy() => CommonUIManager.PlatformScreens--;

    protected override void OnFrame()
    {
        if (Input.WasBackPressed)
        {
            Cancel();
        }
    }
}

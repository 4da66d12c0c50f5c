namespace Velkaro;

/// <summary>Shows a busy object until the next scene has loaded.</summary>
public sealed class LoadingIndicator(SceneObject loadingIndicator) : Behaviour
{
    public void StartLoad()
    {
        loadingIndicator.Active = true;
        Scenes.Loaded += Hide;
    }

    private void Hide(string scene)
    {
        Scenes.Loaded -= Hide;
        loadingIndicator.Active = false;
    }
}

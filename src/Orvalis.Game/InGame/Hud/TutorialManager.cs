namespace Velkaro;

/// <summary>Opens the first run with the card that explains it.</summary>
public sealed class TutorialManager(SceneObject tutorialPopup) : Behaviour
{
    protected override void OnStart() => tutorialPopup.Active = true;
}

/// <summary>Holds the battle still for as long as its card is up.</summary>
public sealed class TutorialGamePopup : Behaviour
{
    protected override void OnEnable()
    {
        Time.Scale = 0;
        CommonUIManager.Instance.ActiveIngamePopup(true);
    }

    protected override void OnDisable() => CommonUIManager.Instance?.ActiveIngamePopup(false);
}

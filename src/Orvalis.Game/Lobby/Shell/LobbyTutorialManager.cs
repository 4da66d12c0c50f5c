namespace Velkaro;

/// <summary>Shows the lobby's tutorial card to each player once.</summary>
public sealed class LobbyTutorialManager : Behaviour
{
    public SceneObject? tutorialPopup { get; set; }

    protected override void OnStart() => PlayerMarks.ShowOnce(tutorialPopup, PlayerMarks.LobbyTutorial);
}

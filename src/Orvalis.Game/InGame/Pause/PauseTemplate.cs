/*
 * Lays out the pause panel, closed at first, and leaves all pausing and resuming to the given
 * PausePopup.
 */
namespace Velkaro;

/// <summary>The pause panel.</summary>
internal static class PauseTemplate
{
    /// <summary>
    /// Does not set pausePopupObj, which must be assigned before either button is clicked, since
    /// both end in SetPaused.
    /// </summary>
    public static SceneObject Build(PausePopup pause) => OfferParts.Panel("PausePopup", Kit.Window(
        Kit.Term("Pause_Title", Theme.Title),
        Kit.Heading("Pause_Skills"),
        SkillRowTemplate.Summary().Margin(0, 0, 0, 24),
        Kit.Button("Pause_Resume", ButtonStyle.Primary, pause.returnTouch).Named("Resume"),
        Kit.Button("Pause_Leave", ButtonStyle.Quiet, pause.GotoLobby).Named("Lobby").Height(72),
        Kit.Caption("Pause_LeaveHint")), dim: 0.72f);
}

/*
 * Lays out the quit question over two buttons wired to the popup's own handlers, so that only OK
 * reaches the code that quits.
 */
namespace Velkaro;

/// <summary>The layout of <see cref="LobbyQuitPopup"/>.</summary>
internal static class LobbyQuitPopupTemplate
{
    [Template("ZT/Popup/LobbyQuitPopup")]
    public static SceneObject Build() => Kit.Dialog<LobbyQuitPopup>("Quit_Title", popup =>
    [
        Kit.Paragraph("Quit_Desc").AtLeast(height: 104),
        Kit.Row(
            Kit.Button("Cancel", ButtonStyle.Quiet, popup.OnClickCancel),
            Kit.Button("OK", ButtonStyle.Primary, popup.OnClickOK)),
    ]);
}

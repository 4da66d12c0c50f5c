namespace Velkaro;

/// <summary>The layout of the lobby.</summary>
internal static class LobbyScene
{
    [Scene("Lobby")]
    public static SceneObject Build() =>
        new SceneObject("Lobby", new LobbyUIManager(), new RedDotManager(), new LobbyScheduler())
            .WithChildren(Ui.Canvas("LobbyCanvas", CanvasOrder.Scene, Kit.Backdrop()));
}

namespace Orvalis.DevTools;

/// <summary>The lobby and the ways from it into a run.</summary>
internal static class LobbyTour
{
    [Tour("lobby")]
    private static void Run(GameDriver game)
    {
        game.EnterLobby();
        game.Seconds(1);
        game.Shot("Lobby");
    }
}

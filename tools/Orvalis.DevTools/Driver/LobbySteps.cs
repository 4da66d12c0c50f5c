using Orvalis.Backend;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for getting into the lobby.</summary>
public static class LobbySteps
{
    extension(GameDriver game)
    {
        /// <summary>Signs a guest in and opens the lobby. Only a newcomer meets the tutorial cards and the three-day offer.</summary>
        public void EnterLobby(AccountGift? gift = null, bool asNewcomer = false)
        {
            game.SignIn(gift is { Nickname: null } ? gift with { Nickname = "Tester" } : gift);
            if (!asNewcomer)
            {
                Array.ForEach(PlayerMarks.Tutorials, mark => Prefs.SetInt(PlayerMarks.KeyOf(mark), 1));
                Prefs.SetString(LobbyUIManager.DaysPackageShownKey, "Y");
            }

            game.ReturnToLobby();
        }

        /// <summary>Loads the lobby for the player who is signed in, and waits until it takes clicks.</summary>
        public void ReturnToLobby()
        {
            SceneController.Instance.LoadScene(SceneEnum.Lobby);
            game.Frames(2);
            game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        }
    }
}

public static partial class Play
{
    /// <summary>Plays in the lobby of a new guest. For a player who owns more, call <c>game.EnterLobby(gift)</c> on an empty stage.</summary>
    public static void InLobby(Action<GameDriver> scenario, PlayOptions? options = null) => OnEmptyStage(game =>
    {
        game.EnterLobby();
        scenario(game);
    }, options);
}

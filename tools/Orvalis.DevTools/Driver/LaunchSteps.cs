namespace Orvalis.DevTools;

/// <summary>The driver's steps along the road from the launch, through the screens that a player sees.</summary>
public static class LaunchSteps
{
    extension(GameDriver game)
    {
        /// <summary>Runs frames until the title offers its sign-in buttons or its prompt.</summary>
        public void WaitForTitle() =>
            game.WaitUntil(() => game.IsShown("Title/SignIn") || game.IsShown("Title/Prompt"), what: "the title's buttons");

        /// <summary>Launches and signs in with the title's one click, as a returning player does, until the lobby opens.</summary>
        public void SignInAgain()
        {
            game.Launch();
            game.WaitForTitle();
            game.Tap("Title/Start");
            game.WaitForScene("Lobby");
        }

        /// <summary>Accepts the terms where the title asks for them, as it does in Korean until they are accepted.</summary>
        public void AcceptTermsIfAsked()
        {
            if (game.IsShown("PolicyPopup"))
            {
                game.Tap("Policy_AgreeAll");
                game.Tap("Policy_Start");
                game.WaitUntil(() => !game.IsShown("PolicyPopup"), what: "the terms to close");
            }
        }

        /// <summary>Clicks through every page of the story.</summary>
        public void ReadStory()
        {
            game.WaitForScene("Synopsis");
            while (Scenes.Current == "Synopsis")
            {
                game.Tap("Synopsis/Next");
            }
        }
    }
}

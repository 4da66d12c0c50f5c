using Velkaro.QX;

namespace Orvalis.DevTools;

/// <summary>A claim whose answer is lost, before and after the game reads the server's state again, and an error status.</summary>
internal static class UnsureReplyTour
{
    [Tour("unsure")]
    private static void Run(GameDriver game)
    {
        game.EnterLobby();
        game.Tap("Tabs/quest");
        game.Network.Fail(NetworkFault.LostReply, "/quest/daily/rewardReceive", times: 1);
        game.Show("LostClaim", "Quest601/Claim");
        game.Tap("CommonOKPopup/OK");
        game.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
        game.Show("LostClaimAfter");
        game.Tap("QuestPopup/Close");

        // Something on the way answers with a status that has no text of its own.
        VKWWW.CommonErrorCheck(new("""{"code":507,"errorCode":"HTTP_507"}"""));
        game.Show("Status507");
        game.Tap("CommonOKPopup/OK");
    }
}

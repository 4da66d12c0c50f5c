/*
 * Plays a first launch in order, from the splash through sign-in and the story to the nickname
 * popup, then loads the title again as a returning player. On the way it makes the version check
 * and the downloads fail in turn to shoot each prompt. Answers and faults are set just before the
 * step that uses them up, so they must stay next to it.
 */
namespace Orvalis.DevTools;

/// <summary>A new player's first screens: splash, title, sign-in, story and nickname.</summary>
internal static class LaunchTour
{
    [Tour("launch")]
    private static void Run(GameDriver game)
    {
        Prefs.SetInt(TitleUI.PolicyKey, 1);
        game.Launch();
        game.Seconds(1.3f);
        game.Shot("Splash");

        // Closed with no answer, the prompt neither quits nor stops the tour: the title is simply started again.
        game.Network.AnswerOnce("/game/version", """{"success":true,"result":{"isEnabledVersion":false}}""");
        game.Reach("CommonOKPopup/OK");
        game.Seconds(1);
        game.Shot("Title-Update");
        game.Device.OpensLinks = false;
        game.Tap("CommonOKPopup/OK");
        // The prompt just tapped was a CommonOKPopup too, so its being shown proves nothing alone;
        // the clipboard holding the store page tells that the second one has come.
        game.WaitUntil(() => Device.Clipboard == Config.StorePage && game.IsShown("CommonOKPopup"));
        game.Seconds(1);
        game.Shot("Title-UpdateNotOpened");
        game.Device.OpensLinks = true;
        PopupUI.CancelAllPopup();
        game.Seconds(1);

        game.Network.AnswerOnce("/game/version", """{"success":false,"code":408,"errorCode":"HTTP_408"}""");
        game.LoadScene("Title");
        game.Reach("CommonOKPopup/OK");
        game.Seconds(1);
        game.Shot("Title-Status");
        game.Tap("CommonOKPopup/OK");

        game.Network.Fail(NetworkFault.Slow, "/files/tables/lang.txt", times: 1);
        // Each fault is spent on one request. The retry after the offline prompt can therefore go
        // through, while the slow table holds the download on screen long enough to shoot.
        game.Network.Fail(NetworkFault.Down, "/statics", times: 1);
        game.Reach("CommonOKPopup/OK");
        game.Seconds(1);
        game.Shot("Title-Offline");
        game.Tap("CommonOKPopup/OK");
        game.Seconds(2);
        game.Shot("Title-Download");
        game.WaitForTitle();
        game.Seconds(1);
        game.Shot("Title");

        TitleUI.Instance.appleBtnObj.Active = true;
        game.Shot("Title-IPhone");
        game.Tap("Title_Google");
        game.Seconds(0.5f);
        game.Shot("AccountChooser");
        game.Tap("AccountChooser/Alder");

        game.WaitForScene("Synopsis");
        // Runs until a tap on Next leaves the scene, so the number of story pages isn't fixed
        // here.
        for (var page = 1; Scenes.Current == "Synopsis"; page++)
        {
            game.Seconds(2.5f);
            game.Shot($"Story-{page}");
            game.Tap("Synopsis/Next");
        }

        game.Tap("TutorialCard");
        ShowPopup(game, PopupType.NickNamePopup);
        game.Tap("NickNamePopup/OK");
        game.Seconds(0.5f);
        game.Shot("NickNamePopup-Empty");
        game.Wording.Allow("Alder");
        game.Type("InputField", "Alder");
        game.Seconds(0.5f);
        game.Shot("NickNamePopup-Typed");
        game.LoadScene("Title");
        game.Seconds(2);
        game.Shot("Title-Returning");
        ShowPopup(game, PopupType.PolicyPopup);
        Sandbox.EventLogScreen.Open();
        game.Seconds(0.5f);
        game.Shot("EventLog");
    }

    private static void ShowPopup(GameDriver game, PopupType type)
    {
        PopupUI.ShowPopup(type);
        game.Seconds(0.5f);
        game.Shot(type.ToString());
    }
}

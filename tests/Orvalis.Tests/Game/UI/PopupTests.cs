/*
 * Opens popups on an empty stage and checks input, animation, stacking and the delivery of
 * answers. Ask shows a two-button popup and returns a list that its callbacks fill later, so a
 * test can see which answer came, how often and when. Closing is animated and the answer arrives
 * only after it, so the tests press, check that nothing has come yet, let time run and look again.
 * PopupUI.popupStack holds the open popups, and queued ones wait until it is empty.
 */
using Velkaro.Data;
using Velkaro.QX;

namespace Orvalis.Tests.UI;

public class PopupTests
{
    private const string Ok = "CommonCheckPopup/OK";

    [Fact]
    public void APopupBlocksWhatLiesBeneathAndADoubleClickRunsOkOnceEvenWhileTimeStands() => Play.OnEmptyStage(game =>
    {
        // Popups have to work while the game is paused, so their animation must not depend on
        // scaled time.
        Time.Scale = 0;
        Ui.Canvas("Stage", CanvasOrder.Scene, Kit.Button("Close", ButtonStyle.Quiet).At(Anchor.Top)).SceneObject.Place();
        var answers = Ask();
        var button = game.Reach(Ok);
        Assert.False(game.CanTap("Stage/Close"));

        game.TapAt(button);
        game.TapAt(button);
        // The second tap and Escape arrive while the popup is closing, and neither may add an
        // answer to the first one.
        game.Press(Key.Escape);
        Assert.Empty(answers);
        game.Seconds(1);

        Assert.Equal(["ok"], answers);
        Assert.True(game.CanTap("Stage/Close"));
    });

    [Fact]
    public void ButtonsAnswerThePointerAndPopupsAnimateInAndOutWhileTimeStands() => Play.OnEmptyStage(game =>
    {
        Time.Scale = 0;
        var answers = Ask();
        var popup = PopupUI.popupStack[0];
        game.Frames(4);
        // An alpha strictly between the ends shows that the popup is fading in and did not appear
        // at once.
        Assert.InRange(popup.SceneObject.Box.Alpha, 0.05f, 0.95f);

        var point = game.Reach(Ok);
        var button = game.Find(Ok).Require<Button>();
        Assert.Equal((1f, 1f), (popup.SceneObject.Box.Alpha, popup.Contents!.Transform.LocalScale.X));
        game.PointerMove(point);
        game.Frames(10);
        Assert.True(button.Swell > 1, "no hover");
        game.PointerDown(point);
        game.Frames(1);
        Assert.True(button.Swell < 1, "no press");

        game.PointerUp();
        game.Frames(3);
        // The release starts the fade-out, and the answer has to wait until it is over.
        Assert.InRange(popup.SceneObject.Box.Alpha, 0.05f, 0.95f);
        Assert.Empty(answers);
        game.Seconds(0.5f);
        Assert.Equal(["ok"], answers);
    });

    [Fact]
    public void EscapeCancelsOnlyTheTopPopupAndTheQueueWaitsForAnEmptyStack() => Play.OnEmptyStage(game =>
    {
        var (lower, upper) = (Ask(), Ask());
        PopupUI.ShowQueuePopup(PopupType.LobbyQuitPopup);
        game.Seconds(1);

        game.Press(Key.Escape);
        // The second press comes while the upper popup is still closing and must not fall through
        // to the lower one.
        game.Press(Key.Escape);
        game.Seconds(1);
        Assert.Equal(["cancel"], upper);
        Assert.Empty(lower);
        // The lower popup is still open, so the queued one has to keep waiting until that is
        // answered.
        Assert.False(game.IsShown("LobbyQuitPopup"));

        game.Tap(Ok);
        game.Tap("LobbyQuitPopup/OK");
        Assert.True(game.Device.QuitRequested);
    });

    [Fact]
    public void APopupOpenedAgainWhileItClosesKeepsTheAnswersOfTheTwoShowingsApart() => Play.OnEmptyStage(game =>
    {
        var answers = Ask();
        var popup = PopupUI.popupStack[0];
        game.TapAt(game.Reach(Ok));

        // The same popup object is shown again before its first answer is delivered. The earlier
        // "ok" must still arrive, and the later Escape must run only the new cancel action.
        PopupUI.ShowPopup(popup, new CommonCheckPopupData("Title", "Again"), cancelAction: () => answers.Add("cancel again"));
        game.Seconds(1);
        game.Press(Key.Escape);
        game.Seconds(1);

        Assert.Equal(["ok", "cancel again"], answers);
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void APopupsOwnCloseTakesEffectDuringTheShowWhileAPressWaitsForIt() => Play.OnEmptyStage(game =>
    {
        var answers = Ask();
        var popup = PopupUI.popupStack[0];
        game.Frames(2);
        Assert.False(popup.isanimfinish);

        // The press comes while the opening animation runs and is held back, so the Close after it
        // wins and the press is dropped. The second Close must not cancel twice.
        popup.OnClickOK();
        popup.Close();
        popup.Close();
        game.Seconds(1);

        Assert.Equal(["cancel"], answers);
        Assert.Empty(PopupUI.popupStack);
    });

    [Fact]
    public void EscapeCannotSkipTheOnlyAnswerOfANotice() => Play.OnEmptyStage(game =>
    {
        var retries = 0;
        PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData("No such term"), () => retries++);
        game.Seconds(1);
        Assert.Contains("No such term", game.Texts);

        // A notice has only an OK action, so Escape runs that instead of closing the popup without
        // an answer.
        game.Press(Key.Escape);
        game.Seconds(1);

        Assert.Equal((1, 0), (retries, PopupUI.popupStack.Count));
    });

    [Fact]
    public void ASceneChangeTakesItsOpenAndWaitingPopupsAlong() => Play.OnEmptyStage(game =>
    {
        Scenes.Register("None", () => new SceneObject("Empty"));
        var answers = Ask();
        PopupUI.ShowQueuePopup(PopupType.LobbyQuitPopup);

        game.LoadScene("None");
        Assert.Empty(PopupUI.popupStack);
        // The toast closes by itself and empties the stack, which is the moment a queued popup
        // left over from the old scene would appear.
        PopupUI.ShowPopup(PopupType.ActiveToastPopup, new ActiveToastPopupData("OK"));
        game.Seconds(3);

        Assert.Empty(PopupUI.popupStack);
        Assert.Empty(answers);
    });

    [Fact]
    public void ALongRewardListScrollsAndASecondShowingReplacesTheFirst() => Play.OnEmptyStage(game =>
    {
        DesignTables.LoadBuiltIn();
        // The leading entry adds no text to the grid: Lines(2) holds three entries but shows only
        // "1" and "2".
        static GachaResultPopupData Lines(int count) =>
            new([new(15, 1, 1), .. Enumerable.Range(1, count).Select(amount => new ConsumeData(1, 1, amount))]);

        var popup = PopupUI.ShowPopup(PopupType.CommonRewardPopup, Lines(30));
        // Index 29 is the last of thirty cells, so reaching it requires the list to scroll. The
        // tap must leave the popup open.
        game.Tap(game.FindAll("RewardCell")[29]);
        Assert.True(game.CanTap("CommonRewardPopup/OK"));

        PopupUI.ShowPopup(popup, Lines(2));
        game.Seconds(1);
        Assert.Equal("1\n2", game.TextOf("CommonRewardPopup/Grid"));
    });

    /// <summary>
    /// Each call returns its own list, so the answers of two stacked popups can be told apart.
    /// </summary>
    private static List<string> Ask()
    {
        List<string> answers = [];
        PopupUI.ShowPopup(PopupType.CommonCheckPopup, new CommonCheckPopupData("Title", "Text"),
            () => answers.Add("ok"), () => answers.Add("cancel"));
        return answers;
    }
}

/*
 * Walks the trail of stepping stones, a season's chain of eight gifts taken in order, some free,
 * some for sapphires, an ad or real money. The tests read the steps both from the cells' data and
 * from what the popup shows, and take them with TakeRelayStep. Others cover the season's closing
 * date, a failed request, and the red dot that tells of a waiting gift across a restart and a
 * failed fetch.
 */
using System.Globalization;
using Velkaro.QX;
using static Orvalis.Tests.Shop.Shopper;

namespace Orvalis.Tests.Shop;

public class RelayChainTests
{
    [Fact]
    public void TheSeasonsEndIsWrittenInALanguageChosenWhileTheTrailIsOpen() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 100));
        game.Tap("Side/SteppingStone");
        game.WaitUntil(() => game.IsShown("SteppingStonesPopup"));
        // The popup is already open, so its text must be written anew by the change of language
        // itself, with the date in that language's order.
        Localization.Language = LanguageNames.Spanish;
        game.Frames(1);

        Assert.Equal("Termina el 31/03/2027 (quedan 21 d)", game.TextOf("SteppingStonesPopup/EndTime"));
    });

    [Fact]
    public void TheStepsZigzagAndAreTakenOnlyInOrderByEachRoad() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 100));
        game.Tap("Side/SteppingStone");
        game.WaitUntil(() => game.IsShown("SteppingStonesPopup"));
        // Four rows hold two steps each, and every second row runs from right to left. Read cell
        // by cell, that gives 1 2, 4 3, 5 6, 8 7.
        Assert.Equal(4, game.Find("SteppingStonesPopup/Path").Require<VKListView>().ItemCount);
        var path = game.Find("SteppingStonesPopup/Path").GetAllInChildren<RelayProductCellUI>().ToList();
        Assert.Equal([1, 2, 4, 3, 5, 6, 8, 7], path.Select(cell => cell.Step!.ProductData.Phase));
        // Joins the names of all arrows shown, so a step with two of them would give a longer word
        // and fail. Step 2 points down to 3, which lies beneath it, and step 8 has none.
        string Arrows(int phase) => string.Concat(new[] { "Right", "Left", "Down" }.Where(arrow => game.IsShown($"Step{phase}/{arrow}")));
        Assert.Equal(["Right", "Down", "Left", "Down", "Right", "Down", "Left", ""], Enumerable.Range(1, 8).Select(Arrows));
        Assert.Equal(("Free", "100", "Take the prize"), (game.TextOf("Step1/Price"), game.TextOf("Step4/Price"), game.TextOf("Step8/Price")));
        // A step taken by an ad shows the ad sign in place of a price.
        Assert.Equal((true, false), (game.IsShown("Step2/AD"), game.IsShown("Step2/Price")));
        int[] PhasesWhere(Func<ProductData, bool> road) => [.. path.Select(cell => cell.Step!.ProductData).Where(road).Select(row => row.Phase).Order()];
        Assert.Equal([2, 6], PhasesWhere(row => row.IsADProduct));
        Assert.Equal([7], PhasesWhere(row => row.IsInAppProduct));
        Assert.Equal("Ends 03/31/2027 (21d left)", game.TextOf("SteppingStonesPopup/EndTime"));
        Assert.True(game.IsShown("Step1/RedDot") && RelayProductManager.Instance.IsNew);

        // Nothing has been taken yet, so step 3 must be refused. The message is dismissed so that
        // it does not lie over the steps below.
        game.Tap("Step3/Buy");
        Assert.Equal("Take the previous step first.", game.TextOf("TostMessagePopup/Message"));
        game.Tap("TostMessagePopup/OK");

        // The order matters: each step opens only when the one before it is complete.
        for (var phase = 1; phase <= 8; phase++)
        {
            game.TakeRelayStep(phase);
            Assert.True(game.IsShown($"Step{phase}/Complete"));
            Assert.Equal("Claimed", game.TextOf($"Step{phase}/Price"));
            Assert.False(game.IsShown($"Step{phase}/AD"));
        }

        Assert.Equal("You have taken every gift on the trail! Look out for the next season.", game.TextOf("SteppingStonesPopup/Desc"));

        Assert.Equal(0, Sapphires - 40 - 400);
        Assert.False(RelayProductManager.Instance.IsNew);
        // A step already taken gets its own message, not the one about the previous step.
        game.Tap("Step8/Buy");
        Assert.Equal("You have already bought this.", game.TextOf("TostMessagePopup/Message"));
    });

    [Fact]
    public void AStepWhoseRequestFailsSaysOnlyWhyItFailed() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby(Purse(sapphires: 100));
        game.Tap("Side/SteppingStone");
        game.WaitUntil(() => game.IsShown("SteppingStonesPopup"));
        game.Network.Fail(NetworkFault.Down, "/product/purchase", times: 1);
        game.Tap("Step1/Buy");
        // Leaves time for a second message to appear, so that the exact stack below proves there
        // is just one, lying above the trail.
        game.Seconds(1);

        Assert.Equal([PopupType.SteppingStonesPopup, PopupType.CommonOKPopup], PopupUI.popupStack.Select(popup => popup.popupType));
        Assert.Equal(Localization.Find("NETWORK_NOT_CONNETED"), game.TextOf("CommonOKPopup/Desc"));
    });

    /// <summary>
    /// The end is the first moment at which the season is closed. Midnight on 1 April therefore
    /// leaves 31 March as the last day, while a single second past midnight makes it 1 April.
    /// </summary>
    [Theory]
    [InlineData("2027-04-01 00:00:00", "2027-03-31")]
    [InlineData("2027-04-01 18:30:00", "2027-04-01")]
    [InlineData("2027-04-01 00:00:01", "2027-04-01")]
    public void ASeasonNamesTheLastDayOnWhichItIsOpen(string end, string lastDay) => Assert.Equal(
        DateTime.Parse(lastDay, CultureInfo.InvariantCulture),
        SteppingStonesPopup.LastDay(DateTime.Parse(end, CultureInfo.InvariantCulture)));

    [Fact]
    public void AWaitingGiftShowsItsDotFromTheLobbysFirstFrameAfterARestartAndAFailedReloadKeepsIt() => Play.OnEmptyStage(game =>
    {
        game.EnterLobby();
        Assert.True(game.IsShown("Side/SteppingStone/RedDot"));
        game.Restart(second =>
        {
            second.SignInAgain();
            // Checked straight after signing in, before the wait for running requests, so the dot
            // must not depend on them.
            Assert.True(second.IsShown("Side/SteppingStone/RedDot"));

            // Next season's steps are fetched when the trail is opened; a fetch that fails keeps the gift and its dot.
            second.WaitUntil(() => !CommonIndicatorManager.IsShowIndicator);
            second.Clock.Advance(TimeSpan.FromDays(31));
            // The fault is used up by the first tap on the trail, so the second tap below fetches
            // the steps and opens the popup.
            second.Network.Fail(NetworkFault.Down, "/product/list/types", times: 1);
            second.Tap("Side/SteppingStone");
            second.Tap("CommonOKPopup/OK");
            Assert.False(second.IsShown("SteppingStonesPopup"));
            // Builds the lobby anew, so the dot must come from the steps that were kept and not
            // from a picture left on the screen.
            second.ReturnToLobby();
            Assert.True(second.IsShown("Side/SteppingStone/RedDot"));
            second.Tap("Side/SteppingStone");
            second.WaitUntil(() => second.IsShown("SteppingStonesPopup/Step1/RedDot"));
        });
    });
}

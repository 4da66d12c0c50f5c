/*
 * Plays small scenarios on an empty stage and checks that the driver fails where a player would be
 * stopped, and that its message says why. A scenario that must succeed is run straight through
 * Play.OnEmptyStage, while FailureOf runs one that must fail and returns the message. Waits and
 * network delays are measured on the scenario's clock, not the machine's.
 */
namespace Orvalis.Tests.DevTools;

/// <summary>Every scenario trusts the driver to fail when a player would be stopped, so that is checked here.</summary>
public sealed class GameDriverTests
{
    [Fact]
    public void ATapFailsOnACoveredButtonAndWaitsForOneThatSlidesIn() => Play.OnEmptyStage(game =>
    {
        var clicks = 0;
        var button = Ui.Solid(Color.White).Size(100, 40).Named("OK").AsButton(() => clicks++);
        var cover = Ui.Solid(Color.Black).Named("Cover");
        Ui.Canvas("Popup", 0, button, cover).SceneObject.Place();

        Assert.Contains("covered by Popup/Cover", Assert.Throws<ScenarioException>(() => game.Tap("Popup/OK")).Message);
        Assert.Throws<ScenarioException>(() => game.Tap("Other/OK"));
        // Neither failed tap may have reached the button.
        Assert.Equal(0, clicks);

        cover.SceneObject.Active = false;
        // The button starts 2000 units away and needs half a second to arrive, so a tap that did
        // not wait would miss it.
        button.AddTweener(Tween.Move(new(0, 2000), Vector2.Zero, 0.5f)).Restart();
        game.Tap("Popup/OK");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void ATapScrollsToItsRow() => Play.OnEmptyStage(game =>
    {
        var tapped = new List<int>();
        var rows = Enumerable.Range(0, 100)
            .Select(SceneObject (row) => Ui.Solid(Color.White).Height(80).Named($"Row{row}").AsButton(() => tapped.Add(row)));
        // The rows are 8000 high in a view of 400, so Row70 lies far below it, and Row3 then needs
        // scrolling back up.
        Ui.Canvas("List", 0, Ui.Scroll(rows).Height(400)).SceneObject.Place();

        game.Tap("Row70");
        game.Tap("Row3");

        Assert.Equal([70, 3], tapped);
    });

    [Fact]
    public void AnErrorInTheLogFailsUnlessItWasExpected()
    {
        // The three outcomes in turn: an error nobody expected, an expected error that never came,
        // and one that came as expected. Part of the text is enough, as "boom" is for "a big
        // boom".
        Assert.Contains("boom", FailureOf(_ => Log.Error("boom")));
        Assert.Contains("no error with \"boom\"", FailureOf(game => game.Errors.Expect("boom")));
        Play.OnEmptyStage(game =>
        {
            game.Errors.Expect("boom");
            Log.Error("a big boom");
            game.Frames(1);
        });
    }

    [Fact]
    public void AScenarioThatCannotEndSaysWhy()
    {
        // The message quotes the condition as it is written in the source.
        Assert.Contains("Time.Scale == 2", FailureOf(game => game.WaitUntil(() => Time.Scale == 2)));

        var endless = new TaskCompletionSource();
        var hung = FailureOf(_ => endless.Task.Wait(), new() { TimeLimit = TimeSpan.Zero });
        // Lets the blocked scenario end, as its task would otherwise never complete.
        endless.SetResult();
        Assert.Contains("still running", hung);
    }

    [Fact]
    public void ARestartKeepsTheDataFolderAndTheClockButNoStatics() => Play.OnEmptyStage(game =>
    {
        // Its value is read after the restart, which shows that the restart raised Quitting and
        // kept what was saved.
        Device.Quitting += () => Prefs.SetInt("SavedOnQuit", 1);
        Time.Scale = 2;
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => game.Clock.GetUtcNow() > game.Options.StartTime.AddDays(1));
        var before = (Device.Id, Device.UtcNow);

        game.Restart(_ =>
        {
            Assert.Equal(before, (Device.Id, Device.UtcNow));
            // The first 1 was saved on quitting; the second is the time scale, back from 2.
            Assert.Equal((1, 1), (Prefs.GetInt("SavedOnQuit"), Time.Scale));
        });
    });

    [Theory]
    [InlineData(NetworkFault.None, HttpOutcome.Success, 0)]
    [InlineData(NetworkFault.Down, HttpOutcome.ConnectionError, 0)]
    [InlineData(NetworkFault.Slow, HttpOutcome.Success, 5)]
    [InlineData(NetworkFault.Silent, HttpOutcome.ConnectionError, 15)]
    [InlineData(NetworkFault.ServerError, HttpOutcome.HttpError, 0)]
    [InlineData(NetworkFault.LostReply, HttpOutcome.ConnectionError, 0)]
    public void ANetworkFaultTakesItsTimeOnTheScenariosClock(NetworkFault fault, HttpOutcome outcome, double seconds) =>
        Play.OnEmptyStage(game =>
        {
            const string Table = "/files/tables/lang.txt";
            HttpTransfer Ask() => Http.Get(Config.BASE_URL + Table, TimeSpan.FromSeconds(15));
            // Only the first request meets the fault, so the second must succeed within one frame.
            game.Network.Fail(fault, Table, times: 1);

            var first = Ask();
            game.WaitUntil(() => first.IsDone);
            Assert.Equal(outcome, first.Result!.Outcome);
            // A silent server takes the whole 15 seconds that Ask allows, a slow one answers after
            // 5.
            Assert.Equal(seconds, Time.UnscaledNow, tolerance: 0.05);

            var second = Ask();
            game.Frames(1);
            Assert.Equal(HttpOutcome.Success, second.Result?.Outcome);
        });

    /// <summary>
    /// A scenario that ends without an exception fails the test here.
    /// </summary>
    private static string FailureOf(Action<GameDriver> scenario, PlayOptions? options = null) =>
        Assert.ThrowsAny<Exception>(() => Play.OnEmptyStage(scenario, options)).Message;
}

/*
 * Runs the game against the sandbox services and checks the entries they write to the event log.
 * One test plays a whole session from launch to restart; the others call the push and attribution
 * managers directly on an empty stage. They compare through Logged, which flattens each entry to
 * its name and details.
 */
using Orvalis.Sandbox;

namespace Orvalis.Tests.Product;

/// <summary>What reaches the push, analytics and attribution services, as the sandbox's event log shows it.</summary>
public sealed class ReportingTests
{
    /// <summary>
    /// Evaluated anew at each read, so it shows the log as it stands then. The trim drops the space
    /// left by empty details, which lets a bare "SignIn" match a whole entry.
    /// </summary>
    private static IEnumerable<string> Logged => EventLog.Events.Select(entry => $"{entry.Name} {entry.Details}".TrimEnd());

    [Fact]
    public void ASessionReportsItsTopicItsUserAndItsEnd() => Play.FromLaunch(game =>
    {
        game.WaitUntil(() => game.IsShown("Title_Guest"));
        game.Tap("Sandbox_Events");
        game.Tap("EventLog/Close");
        game.Tap("Title_Guest");
        game.WaitForScene("Synopsis");
        ((SandboxPush)PhoneServices.Push).Broadcast("common", "Hello", "from the road");
        // Switched off between two broadcasts, so exactly one "Push message (" line may appear
        // below.
        PushNoticeSetting.Apply(off: true);
        ((SandboxPush)PhoneServices.Push).Broadcast("common", "Unheard", "");

        Assert.Contains("subscribe \"common\"", Logged);
        Assert.Contains($"user \"{VKDBManager.AccountInfo.userId}\"", Logged);
        Assert.Contains("SignIn", Logged);
        Assert.Single(game.Errors.Lines, line => line.Contains("Push message ("));

        // The end is logged only as the session closes, so it is read from the file, before the
        // restarted game adds lines.
        game.Restart(_ => Assert.EndsWith("analytics game_end", File.ReadLines(Path.Join(SandboxServices.Folder, "events.log")).Last()));
    }, new() { Developer = true });

    [Theory]
    [InlineData(DependencyStatus.Available, """endgame_Skill_7|rich {"count":2,"share":0.5,"name":"x"}|subscribe "news" """)]
    [InlineData(DependencyStatus.Missing, "")]
    public void EventsAndTopicsNeedTheDependencyCheck(DependencyStatus status, string expected) => Play.OnEmptyStage(game =>
    {
        game.Errors.Allow("cannot start: Missing");
        ((SandboxPush)PhoneServices.Push).Dependencies = Task.FromResult(status);
        var push = PushMessageManager.Instance;
        game.WaitUntil(() => push.initComplete);

        push.EndGameResult("Skill", 7);
        // Only the number and text values survive: the expected entry lacks both the true flag and
        // the null.
        push.TrackRichEvent(
            "rich",
            new Dictionary<string, object?> { ["count"] = 2, ["flag"] = true, ["share"] = 0.5f, ["none"] = null, ["name"] = "x" });
        push.Subscribe("news");

        // The expected text carries a trailing space because a raw string cannot end in a quote
        // right before its closing quotes. Missing dependencies leave the log empty, which joins
        // to "".
        Assert.Equal(expected.TrimEnd(), string.Join('|', Logged));
    });

    [Fact]
    public void AttributionSkipsWhatIsEmptyOrNegativeAndTheLogHoldsNoReceipt() => Play.OnEmptyStage(game =>
    {
        var receipt = SigningKey.Sign("store", "1");
        AttributionEventManager.SetUser("");
        AttributionEventManager.TrackAdRevenue(new(-1));
        AttributionEventManager.TrackPurchase(new("no product", null));

        Assert.Empty(Logged);

        // Zero is the boundary: revenue of -1 was dropped above, 0 is reported. A product without
        // a price is reported too, with value 0 and an empty currency, and the receipt appears
        // only as "#" and twelve characters.
        AttributionEventManager.TrackAdRevenue(new(0));
        AttributionEventManager.TrackPurchase(new(receipt, new("gems", "Gems", Price: null)));

        Assert.Collection(
            Logged,
            ad => Assert.Contains("""
                "value":0,"currency":"USD","adPartners":{"sandbox":{"revenue":0,
                """, ad),
            order => Assert.Matches("""^OrderCompleted {"value":0,"currency":"","transactionID":"#\w{12}",.*"productID":"gems""", order));
    });
}

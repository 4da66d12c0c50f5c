namespace Orvalis.Tests.DevTools;

public sealed class MonkeyTests
{
    [Fact]
    public void RandomInputOnAFaultyNetworkBreaksNothingAndTheSameSeedRepeatsIt()
    {
        const int Actions = 250;
        var first = MonkeyRun.Play(seed: 13, Actions);
        var again = MonkeyRun.Play(seed: 13, Actions);

        Assert.Empty(first.Problems);
        Assert.Equal($"actions={Actions} errors=0 stuck=0", first.ToString());
        Assert.Equal(first.Seen, again.Seen);
        Assert.Contains("Lobby", first.Seen);
    }
}

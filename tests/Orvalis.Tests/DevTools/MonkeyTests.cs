/*
 * Plays seeded random input through MonkeyRun and checks its report, then drives SilenceWatch by
 * hand to pin down which failed requests count as silent. The report's text gives its counts, and
 * Seen holds what the run came across, so two plays of one seed can be compared.
 */
using Velkaro.QX;
using Paths = Velkaro.QX.Config;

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
        Assert.Equal($"actions={Actions} errors=0 stuck=0 silent=0", first.ToString());
        Assert.Equal(first.Seen, again.Seen);
        Assert.Contains("Lobby", first.Seen);
    }

    [Fact]
    public void TheLastCheckAcceptsTheTermsThatAKoreanTitleAsksFor()
    {
        // One action is too few to accept them by chance, so the new sign-in at the end meets them.
        var report = MonkeyRun.Play(seed: 1, actions: 1, locale: "ko-KR");

        Assert.Equal("actions=1 errors=0 stuck=0 silent=0", report.ToString());
    }

    [Fact]
    public void AFailedRequestIsSilentUnlessAMessageComesUpOnTopOrItIsLeftUntoldOnPurpose() => Play.OnEmptyStage(game =>
    {
        using var watch = new SilenceWatch(game);
        game.Network.Fail(NetworkFault.Down);
        List<string> heard = [];
        // Sends a request that fails because the network is down, runs "then" inside the reply
        // before done, and after 20 frames records what the watch took for silent, which is an
        // empty text if there was nothing.
        void Send(bool tells, Action? then = null)
        {
            game.Request(done => VKWWW.Send(Paths.URL_GAME_VERSION, null, (ok, reply) =>
            {
                then?.Invoke();
                done(ok, reply);
            }, tells));
            game.Frames(20);
            heard.Add(string.Join(' ', watch.TakeSilent()));
        }

        Send(tells: false);
        Send(tells: true);
        game.Tap("CommonOKPopup/OK");
        Send(tells: false, VKWWW.LeaveUntold);
        Send(tells: true, () => PopupUI.ShowPopup(PopupType.NickNamePopup));

        // A warning that already stands beneath the field tells the answer only by saying something else.
        var label = ((NickNamePopup)PopupUI.popupStack[^1]).warningLabel;
        (label.SceneObject.Active, label.Term) = (true, "NickName_Needed");
        Send(tells: false, () => label.Term = "NICKNAME_TAKEN");
        Send(tells: false, () => label.Text = "9");

        // In the order of the sends: untold is reported, told is not, left untold on purpose is
        // not, a nickname popup opened in the reply does not count as telling, a changed term in
        // the standing warning does, and a bare "9" does not.
        Assert.Equal(
            [$"{Paths.URL_GAME_VERSION} (NETWORK_NOT_CONNETED) failed in '' and nothing on screen said so", "", "", heard[0], "", heard[0]],
            heard);
    });
}

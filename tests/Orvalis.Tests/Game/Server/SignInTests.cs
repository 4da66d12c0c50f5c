/*
 * Drives Google and Apple sign-in by tapping through the game, then compares the user ids that
 * login leaves in VKDBManager. The SignIn helper does one login through the account chooser and
 * returns the id, so two equal ids mean the same account came back. Tests about returning players
 * go on inside game.Restart, where the new driver must launch and reach the title before anything
 * is tapped.
 */
using Orvalis.Sandbox;
using Velkaro.QX;
using Provider = Velkaro.LoginManager.UserInfo.LoginType;

namespace Orvalis.Tests.Server;

/// <summary>Google and Apple sign-in, from the title's buttons through the sandbox to the real server.</summary>
public sealed class SignInTests
{
    private static readonly PlayOptions OnIPhone = new() { Platform = DevicePlatform.IOS };

    private static int UserId => VKDBManager.Player.playerData.UserId;

    [Theory]
    [InlineData("Title_Google")]
    [InlineData("Title_Apple")]
    public void AChosenAccountComesBackWithOneClickUntilItLogsOut(string button) => Play.FromLaunch(game =>
    {
        var briar = SignIn(game, button, "Briar");
        var user = LoginManager.Instance.User!;

        // Neither the login token nor the device id may end up in the error log.
        Assert.DoesNotContain(game.Errors.Lines, line => line.Contains(user.token) || line.Contains(Device.Id));

        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart(again =>
        {
            again.Launch();
            again.WaitForTitle();
            again.Tap("Title/Start");
            again.WaitForScene("Synopsis");

            Assert.Equal(briar, UserId);

            // Counted before the logout, so that Skip leaves just the later requests: one logout,
            // and nothing sent while the button comes back.
            var sent = again.Network.Requests.Count;
            again.Outcome(done => WJWWW.Logout(done));
            again.Reach(button);

            Assert.Equal(["/user/logout"], again.Network.Requests.Skip(sent));
            Assert.NotEqual(briar, SignIn(again, button, "Clove"));
        });
    }, OnIPhone);

    [Fact]
    public void TheBackKeyClosesOnlyTheChooserAndAndroidHasNoAppleSignIn() => Play.FromLaunch(game =>
    {
        game.Tap("Title_Google");
        game.Press(Key.Escape);
        game.Seconds(1);

        // The options are the default ones here, not OnIPhone, so the Apple button must be absent
        // as well.
        Assert.False(game.IsShown("AccountChooser") || game.IsShown("LobbyQuitPopup") || game.IsShown("Title_Apple"));
        Assert.False(game.Outcome(done => LoginManager.Instance.SignIn(Provider.APPLE, silently: false, (ok, _) => done(ok))));

        // A full login afterwards shows that closing the chooser left the button working.
        SignIn(game, "Title_Google", "Alder");
    });

    [Fact]
    public void ARevokedAppleAccountIsAskedForAgain() => Play.FromLaunch(game =>
    {
        var alder = SignIn(game, "Title_Apple", "Alder");
        game.Restart(again =>
        {
            again.Launch();
            again.WaitForTitle();
            ((SandboxAppleSignIn)PhoneServices.Apple).Revoke();

            // Without the revocation Title/Start would go straight to Synopsis; here the helper
            // needs the chooser to appear after it.
            Assert.Equal(alder, SignIn(again, "Title/Start", "Alder"));
        });
    }, OnIPhone);

    [Fact]
    public void ATransferredAppleAccountFailsTheSignInAndIsAskedForInFullNextTime() => Play.FromLaunch(game =>
    {
        var alder = SignIn(game, "Title_Apple", "Alder");
        game.Restart(again =>
        {
            again.Launch();
            again.WaitForTitle();
            ((SandboxAppleSignIn)PhoneServices.Apple).Transfer();
            // This resumed sign-in has to fail and leave the title usable, or the Apple button on
            // the next step could not be tapped.
            again.Tap("Title/Start");

            Assert.Equal(alder, SignIn(again, "Title_Apple", "Alder"));
            Assert.Equal(Provider.APPLE, LoginManager.Instance.LoginType);
        });
    }, OnIPhone);

    [Fact]
    public void AGuestStaysAGuestWhenLinkingFailsAndKeepsTheAccountWhenItSucceeds() => Play.OnEmptyStage(game =>
    {
        game.SignIn();
        var (guest, login) = (UserId, LoginManager.Instance);
        // The chooser is answered inside the callback because Outcome waits for done, which comes
        // only after an account is picked.
        bool Link() => game.Outcome(done =>
        {
            WJWWW.ConversionGuestPlatformLogin(Provider.GOOGLE, (ok, _) => done(ok));
            game.Tap("AccountChooser/Alder");
        });

        // One fault only, so the first Link fails and the second goes through.
        game.Network.Fail(NetworkFault.Down, times: 1);
        Assert.False(Link());
        Assert.Equal((Provider.GUEST, 0), (login.LoginType, login.prevLoginType));

        Assert.True(Link());
        // Logs in afresh with the Google token: the server must answer with the guest's id, which
        // shows that linking kept the account.
        var (_, reply) = game.Request(done => WJWWW.SendLogin("GOOGLE", login.User!.token, null, done));
        Assert.Equal((Provider.GOOGLE, guest), (login.LoginType, reply.GetJSONObject("result")!.GetInt("userId")));
    });

    /// <summary>
    /// Returns the id only after Synopsis is reached, as the player data is filled by the login
    /// before it.
    /// </summary>
    private static int SignIn(GameDriver game, string button, string account)
    {
        game.Tap(button);
        game.Tap($"AccountChooser/{account}");
        game.WaitForScene("Synopsis");
        return UserId;
    }
}

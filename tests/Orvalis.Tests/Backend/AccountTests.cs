/*
 * Signs accounts in, converts, renames and deletes them through the server's request paths, and
 * checks replies and error codes. A test starts with Me signed in as the guest of "my-device";
 * further clients come from Device, which has yet to log in, or Guest, which already has. IdToken
 * and Receipt make the signed inputs, whose age is judged by the test clock. The requests of one
 * test build on each other, because logins, logouts and claims change what the next one finds.
 */
using System.Security.Cryptography;
using System.Text;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>Who gets into which account, and what is left of one afterwards.</summary>
public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task ANewAccountIsReadyToPlay()
    {
        var items = await Me.Ok("/item");
        Assert.Single(items.List("userItemInfos")).Is(new { itemId = Wick, quantity = 1, upgrade = 0 });
        // The list has an entry for each slot, filled or not, and -1 marks an empty one.
        Assert.Equal([Wick, -1, -1, -1, -1, -1, -1], items.List("equipInfos").Select(slot => slot.Int("itemModelId")));
        // The time is written out, so this holds only while the test clock starts at that moment.
        Assert.Single((await Me.Ok("/playResources")).List("playResources"))
            .Is(new { moneyId = Hearts, resources = Tables.Moneys.Require(Hearts).ChargeMax, lastUsedTime = "20270310120000" });
        Assert.Single((await Me.Ok("/step")).List("userStepInfos"))
            .Is(new { stepTypeId = 1, step = 0, isPayed = false, receivingRewards = Array.Empty<int>() });

        // Record looks a row up by its key, so a balance of zero must be listed and not left out.
        var wealth = await Me.Ok("/wealth");
        wealth.Record("userWealthInfos", "wealthType", "SOUL").Is(new { wealthType = "SOUL", quantity = 0 });
        wealth.Record("userTicketInfos", "ticketType", "SWEEP_TICKET").Is(new { ticketType = "SWEEP_TICKET", quantity = 0 });
    }

    [Fact]
    public async Task ALoginIgnoresThePreviousAccountsTokenAndLogOutEndsIt()
    {
        // Kept aside because each login below replaces Me.UserId.
        var guestId = Me.UserId;
        await Me.Ok("/user/setName", new { nickName = "Ember" });
        await Me.Ok("/user/logout");
        Assert.Equal("INVALID_TOKEN", await Me.Error("/wealth"));

        Assert.Equal("", (string?)(await Me.LoginAsync("GOOGLE", IdToken("ada"))).Result()["nickName"]);
        Assert.NotEqual(guestId, Me.UserId);

        // The Google account is signed in at this point, so getting Ember back shows that a guest
        // login goes by the device and not by the current session.
        Assert.Equal("Ember", (string?)(await Me.LoginAsync()).Result()["nickName"]);
        Assert.Equal(guestId, Me.UserId);
    }

    [Fact]
    public async Task AReturningSignInThatNoAccountHasIsRefusedAndMakesNone()
    {
        var stranger = Device("stranger-device");
        // The second login carries a valid token, so it is refused only because no account belongs
        // to it.
        object[] returning =
        [
            new { udid = "stranger-device", authProvider = "GUEST", returning = true },
            new { udid = "stranger-device", authProvider = "GOOGLE", accessToken = IdToken("ada"), returning = true },
        ];
        foreach (var login in returning)
        {
            Assert.Equal("ACCOUNT_NOT_FOUND", await stranger.Error("/user/login", login));
        }

        // Account ids run in sequence. The next guest getting the very next id shows that neither
        // refused login created an account.
        Assert.Equal(Me.UserId + 1, (await Guest("next-device")).UserId);
        Assert.Equal(Me.UserId, (await Me.Ok("/user/login", new { udid = "my-device", authProvider = "GUEST", returning = true })).Int("userId"));
    }

    [Fact]
    public async Task OnlyAFreshIdTokenOfATrustedKeyIsBelieved()
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Made before the clock moves on an hour, which is enough for it to expire.
        var expired = IdToken("ada");
        Clock.Advance(TimeSpan.FromHours(1));
        var good = IdToken("ada").Split('.');
        // Besides malformed, expired and wrongly issued tokens, the last two are tampered with:
        // one puts eve's payload between ada's header and signature, the other puts a different
        // header before ada's payload and leaves the signature part empty.
        string[] bad =
        [
            "", "junk", expired, IdToken("ada", key: stranger), IdToken("ada", SignedTokens.AppleIssuer),
            IdToken("ada", audience: "x"), IdToken(""), Receipt(1, "t"),
            $"{good[0]}.{IdToken("eve").Split('.')[1]}.{good[2]}", $"eyJhbGciOiJub25lIn0.{good[1]}.",
        ];
        foreach (var token in bad)
        {
            // The token is part of the compared pair so that a failure names the entry of the list
            // that caused it.
            Assert.Equal((token, "SIGN_IN_FAILED"), (token, (await Me.LoginAsync("GOOGLE", token)).ErrorCode()));
        }

        await Restart();
        Assert.Null((await Me.LoginAsync("GOOGLE", IdToken("ada"))).ErrorCode());
        // The same sign-in passed a moment ago, so only the missing keys can make it fail: an
        // empty list trusts nobody, not everybody.
        await Restart(options => options with { TrustedKeys = [] });
        Assert.Equal("SIGN_IN_FAILED", (await Me.LoginAsync("GOOGLE", IdToken("ada"))).ErrorCode());
    }

    [Fact]
    public async Task ASilentAppleSignInNeedsTheBoundDevice()
    {
        Assert.Equal("SIGN_IN_FAILED", (await Me.LoginAsync("APPLE", "")).ErrorCode());
        // Signing in with a real token binds the account to this device, which the silent sign-ins
        // below rely on.
        var appleId = (await Me.LoginAsync("APPLE", IdToken("ada", SignedTokens.AppleIssuer))).Result().Int("userId");

        // The other device takes over Me's id and token and is still refused, so a session does
        // not stand in for the binding.
        var thief = Device("other-device");
        (thief.UserId, thief.Token) = (Me.UserId, Me.Token);
        Assert.Equal("SIGN_IN_FAILED", (await thief.LoginAsync("APPLE", "")).ErrorCode());
        Assert.Equal(appleId, (await Device("my-device").LoginAsync("APPLE", "")).Result().Int("userId"));

        // This sign-in still works right before the logout, so the refusal after it shows that
        // logging out ends the binding.
        await Me.LoginAsync("APPLE", "");
        await Me.Ok("/user/logout");
        Assert.Equal("SIGN_IN_FAILED", (await Me.LoginAsync("APPLE", "")).ErrorCode());
    }

    [Fact]
    public async Task AConvertedGuestBelongsToThePlatformUserAlone()
    {
        object To(string subject) => new { authProvider = "GOOGLE", accessToken = IdToken(subject) };
        var id = Me.UserId;
        // Gives the subject "taken" an account of its own, so that the conversion below has
        // something to collide with.
        await Device("other-device").LoginAsync("GOOGLE", IdToken("taken"));

        Assert.Equal("ACCOUNT_ALREADY_LINKED", await Me.Error("/user/guest/conversion", To("taken")));
        await Me.Ok("/user/guest/conversion", To("ada"));
        // Repeating the conversion with the same subject succeeds, so a client may send it again;
        // only a different subject is refused.
        await Me.Ok("/user/guest/conversion", To("ada"));
        Assert.Equal("NOT_A_GUEST", await Me.Error("/user/guest/conversion", To("bea")));

        Assert.Equal(id, (await Device("third-device").LoginAsync("GOOGLE", IdToken("ada"))).Result().Int("userId"));
        // The conversion also releases the device: a guest login from it starts a new account and
        // does not reach the converted one.
        Assert.NotEqual(id, (await Guest("my-device")).UserId);
    }

    [Fact]
    public async Task ANicknameIsShortPlainAndUnique()
    {
        await (await Guest("other-device")).Ok("/user/setName", new { nickName = "Ember" });
        // "elevenchars" is one letter over the limit. The escapes stand for characters that are
        // invisible, reverse the text direction or are no characters at all.
        foreach (var nickName in new[] { "", "   ", "elevenchars", "<b>x</b>", "a\nb", "a\0", "a\u202Eb", "\u3164", "a\uFFFF" })
        {
            Assert.Equal((nickName, "NICKNAME_INVALID"), (nickName, await Me.Error("/user/setName", new { nickName })));
        }

        // Names are compared without regard to case, outer spaces or full-width letters, so all
        // three count as Ember.
        foreach (var nickName in new[] { "Ember", "eMBER ", "Ｅｍｂｅｒ" })
        {
            Assert.Equal((nickName, "NICKNAME_TAKEN"), (nickName, await Me.Error("/user/setName", new { nickName })));
        }

        // The first name has exactly ten characters, the longest allowed. The repeated one shows
        // that an account's own name does not count as taken.
        foreach (var nickName in new[] { "등불지기 Ñu 10", "'; DROP --", "'; DROP --" })
        {
            (await Me.Ok("/user/setName", new { nickName })).Is(new { userId = Me.UserId, nickName });
        }
    }

    [Fact]
    public async Task DeletingAnAccountLeavesNothingOfIt()
    {
        Give(new() { Nickname = "Vanishing", Currencies = { [RankingTickets] = 1 } });
        await Me.Play(RankingChapter, 500);
        // Both are kept for after the deletion, when the id must not return and the receipt is
        // presented again.
        var (oldId, receipt) = (Me.UserId, Receipt(SapphirePack, "paid-once"));
        (await Me.Redeem(SapphirePack, receipt)).Result();

        await Me.Ok("/user/delete");

        Assert.Equal("INVALID_TOKEN", await Me.Error("/wealth"));
        Assert.NotEqual(oldId, (await Me.LoginAsync()).Result().Int("userId"));
        Assert.Empty((await Me.Ok("/chapter/rankingList", new { chapterId = RankingChapter })).List("totalRankList"));
        // The receipt outlives its account, so deleting and starting again does not let a purchase
        // be redeemed twice.
        Assert.Equal("RECEIPT_OF_OTHER_ACCOUNT", (await Me.Redeem(SapphirePack, receipt)).ErrorCode());

        await Restart();
        var disk = string.Concat(Directory.GetFiles(Folder, "*.db").Select(ReadShared));
        // Proves that the files were really read; on an empty text the search below would pass
        // without testing anything.
        Assert.Contains("GUEST", disk);
        // The new account is using "my-device" and Me.Token, and the receipt was recognised above,
        // so these are absent because they are not stored as plain text, not because they are
        // unknown.
        Assert.All(["Vanishing", "paid-once", "my-device", Me.Token!], secret => Assert.DoesNotContain(secret, disk));
    }

    private static string ReadShared(string path)
    {
        // Sharing for reading and writing lets the file open while the server holds it. Latin-1
        // turns every byte into one character, so plain ASCII text can be found among binary data.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}

namespace Orvalis.Backend;

/// <summary>An account's life: login, guest conversion, log-out and deletion.</summary>
internal static class SignIn
{
    /// <summary>
    /// Reads neither "userId" nor "deviceToken": they may still be those of the previous account. With "returning", the
    /// device signs in as it did before, so an identity without an account is refused rather than given a new one.
    /// </summary>
    public static object Login(Turn turn, Request request)
    {
        if (turn.World.Options.Maintenance)
        {
            var texts = turn.World.Catalog.Terms.Translate(nameof(ErrorCode.SERVER_MAINTENANCE));
            var maintenanceTexts = texts.Select(text => new { text.Lang, maintenanceText = text.Text });
            return new { maintenance = true, maintenanceTexts };
        }

        var deviceId = request.Text("udid");
        var deviceHash = Identity.HashDevice(deviceId);
        var returning = request.Switch("returning");
        var userId = request.Text("authProvider") switch
        {
            Identity.GuestProvider => AccountOf(turn, Identity.Guest(deviceId), returning),

            // A silent Apple sign-in has no token, so the device has to vouch for it.
            Identity.AppleProvider when request.Text("accessToken").Length == 0 =>
                LoginTokens.BoundAccount(turn.Sql, deviceHash, Identity.AppleProvider)
                    ?? throw Refusal.Of(ErrorCode.SIGN_IN_FAILED),
            _ => AccountOf(turn, Identity.FromIdToken(turn, request), returning),
        };
        return new
        {
            userId,
            deviceToken = LoginTokens.Issue(turn.Sql, userId, deviceHash),
            nickName = Nicknames.Of(turn.Sql, userId),
            maintenance = false,
        };
    }

    /// <summary>Moves the account from its device to a platform's user; the device's next guest starts afresh.</summary>
    public static object ConvertGuest(Player player, Request request)
    {
        var identity = Identity.FromIdToken(player.Turn, request);
        var owner = identity.FindAccount(player.Sql);
        if (owner != player.Id)
        {
            var provider = player.Sql.Text("SELECT provider FROM users WHERE id = $1", player.Id);
            Refusal.Unless(provider == Identity.GuestProvider, ErrorCode.NOT_A_GUEST);
            Refusal.Unless(owner is null, ErrorCode.ACCOUNT_ALREADY_LINKED);
            player.Sql.Run(
                "UPDATE users SET provider = $1, subject_hash = $2 WHERE id = $3", identity.Provider, identity.SubjectHash, player.Id);
        }

        return new { userId = player.Id, nickName = Nicknames.Of(player.Sql, player.Id) };
    }

    public static object Logout(Player player, Request request)
    {
        LoginTokens.Revoke(player.Sql, request);
        return new { };
    }

    public static object DeleteAccount(Player player, Request request)
    {
        player.Sql.Run("DELETE FROM users WHERE id = $1", player.Id);
        return new { };
    }

    public static int AccountOf(Turn turn, Identity identity, bool returning = false) =>
        identity.FindAccount(turn.Sql) ?? (returning ? throw Refusal.Of(ErrorCode.ACCOUNT_NOT_FOUND) : NewAccount.Create(turn, identity));
}

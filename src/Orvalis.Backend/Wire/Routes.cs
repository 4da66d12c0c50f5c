/*
 * Maps request paths to the handlers that answer them. Three entries, the version check, the table
 * list and the login, take the turn and the request directly and do their work without a loaded
 * player. The others are written against a Player and pass through SignedIn, which turns such a
 * handler into a Route. The wrapper fixes the order around the handler: maintenance check, token,
 * player, handler, save, changed records. Handlers registered that way therefore leave loading and
 * saving the player to it.
 */
using System.Collections.Frozen;

namespace Orvalis.Backend;

/// <summary>Answers one path with the reply's "result", or throws a <see cref="Refusal"/>.</summary>
internal delegate object Route(Turn turn, Request request);

/// <summary>Every path that the server answers.</summary>
internal static class Routes
{
    /// <summary>
    /// Paths match by exact spelling and case, as in "/chapter/nomalList", since no other comparer
    /// is given. The indexer syntax lets a repeated path silently replace the earlier entry, where
    /// Add would throw, so check that a new path is not taken.
    /// </summary>
    public static readonly FrozenDictionary<string, Route> ByPath = new Dictionary<string, Route>
    {
        ["/game/version"] = StartUp.CheckVersion,
        ["/statics"] = StartUp.ListTables,
        ["/user/login"] = SignIn.Login,
        ["/user/setName"] = SignedIn(Nicknames.Set),
        ["/user/guest/conversion"] = SignedIn(SignIn.ConvertGuest),
        ["/user/logout"] = SignedIn(SignIn.Logout),
        ["/user/delete"] = SignedIn(SignIn.DeleteAccount),

        ["/wealth"] = SignedIn(Balances.ListCurrencies),
        ["/playResources"] = SignedIn(Balances.ListHearts),
        ["/wealth/inGameAdv"] = SignedIn(RunPurchases.Approve),

        ["/item"] = SignedIn(Collection.List),
        ["/item/model/open"] = SignedIn(Collection.Open),
        ["/item/model/upgrade"] = SignedIn(Collection.Upgrade),
        ["/item/sell"] = SignedIn(Collection.Sell),
        ["/item/model/equip/change"] = SignedIn(Equipment.Change),

        ["/step"] = SignedIn(Laboratory.List),
        ["/step/upgrade"] = SignedIn(Laboratory.Learn),
        ["/step/reward"] = SignedIn(Laboratory.ClaimBox),

        ["/chapter/nomalList"] = SignedIn(ChapterProgress.List),
        ["/chapter/play"] = SignedIn(Runs.Start),
        ["/chapter/play/complete"] = SignedIn(Runs.Complete),
        ["/chapter/ad/complete"] = SignedIn(Runs.ClaimAdReward),
        ["/ticket/use/sweepTicket"] = SignedIn(Runs.Sweep),
        ["/chapter/rankingList"] = SignedIn(Rankings.List),

        ["/achievement/list"] = SignedIn(Achievements.List),
        ["/achievement/accept"] = SignedIn(Achievements.Claim),
        ["/quest/daily/list"] = SignedIn(DailyQuests.List),
        ["/quest/daily/rewardReceive"] = SignedIn(DailyQuests.Claim),
        ["/attendance/check"] = SignedIn(Attendance.Check),

        ["/message/getMessage"] = SignedIn(Mailbox.List),
        ["/message/receive"] = SignedIn(Mailbox.Claim),
        ["/notice/list"] = SignedIn(Notices.List),
        ["/notice/detail"] = SignedIn(Notices.Read),

        ["/product/list"] = SignedIn(ProductLists.All),
        ["/product/list/types"] = SignedIn(ProductLists.ByGroupType),
        ["/product/list/ids"] = SignedIn(ProductLists.ById),
        ["/product/purchase"] = SignedIn(Purchases.Buy),
        ["/product/purchase/condition"] = SignedIn(Purchases.BuyConditionPackage),
        ["/product/purchase/inapp"] = SignedIn(Receipts.Redeem),
        ["/periodProduct/list"] = SignedIn(Passes.List),
        ["/periodProduct/accept"] = SignedIn(Passes.Claim),
        ["/daysPackage/list"] = SignedIn(DayPackages.List),
        ["/daysPackage/accept"] = SignedIn(DayPackages.Claim),
        ["/condition/list"] = SignedIn(ConditionPackages.List),
        ["/condition/active"] = SignedIn(ConditionPackages.Trigger),
        ["/advReward/info"] = SignedIn(AdOffers.Info),
        ["/advReward/accept"] = SignedIn(AdOffers.Claim),
    }.ToFrozenDictionary();

    /// <summary>Checks the token, runs the handler on its player, saves the player and adds the records that changed.</summary>
    private static Route SignedIn(Func<Player, Request, object> handler) => (turn, request) =>
    {
        // Comes first so that during maintenance the request is refused before its token is
        // checked or a player is loaded.
        Refusal.When(turn.World.Options.Maintenance, ErrorCode.SERVER_MAINTENANCE);
        var player = Player.Load(turn, LoginTokens.Authenticate(turn.Sql, request));
        // The answer becomes a JSON node before the save, so it shows the player as the handler
        // left it. A handler that throws skips the lines below, and nothing it changed on the
        // player reaches Save.
        var result = Json.Node(handler(player, request));
        player.Save();
        // Runs after Save, so changes noted while saving are included too. The records go into the
        // result node itself, beside the handler's own answer.
        player.Changes.AddTo(result);
        return result;
    };
}

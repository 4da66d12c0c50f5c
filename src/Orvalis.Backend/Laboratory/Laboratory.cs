/*
 * Sells the steps of one track in order and hands out the boxes along it. Learn takes the payment
 * and moves the player one step on, which is also what makes further boxes earned. ClaimBox grants
 * one earned box and remembers its row id. Both raise a change flag, from which ChangedRecords
 * calls Record once the reply is built, so the client sees the track as it stands after the
 * change.
 */
namespace Orvalis.Backend;

/// <summary>The laboratory track: steps bought one after another, and the boxes along it.</summary>
internal static class Laboratory
{
    public const int PassProductId = 701999001;

    private const int TrackId = 1;

    public static object List(Player player, Request request)
    {
        // The answer itself stays empty; the flag makes the reply carry the track's record.
        player.Changes.Laboratory = true;
        return new { };
    }

    /// <summary>A row's cost buys the step after it.</summary>
    public static object Learn(Player player, Request request)
    {
        Refusal.Unless(request.Int("stepTypeId") == TrackId, ErrorCode.UNKNOWN_ID);
        var track = player.State.Laboratory;
        // Checked before the payment, so the end of the track costs nothing. With rows for steps 0
        // to 3, a player at 2 pays row 2's price and reaches 3; the next call finds no row 4 and
        // is refused.
        Refusal.Unless(Steps(player).Any(row => row.Step == track.Step + 1), ErrorCode.MAX_LEVEL_REACHED);
        player.Wallet.Pay(Steps(player).First(row => row.Step == track.Step).Price);
        track.Step++;
        player.Changes.Laboratory = true;
        player.Count(Activity.LaboratoryStep);
        return new { };
    }

    public static object ClaimBox(Player player, Request request)
    {
        var row = player.Catalog.Steps.Require(request.Int("stepId"));
        Refusal.Unless(HasEarnedBox(player, row), ErrorCode.REWARD_NOT_READY);
        // Add returns false for an id that is already there, so one call both tests and records
        // the claim.
        Refusal.Unless(player.State.Laboratory.ClaimedBoxes.Add(row.Id), ErrorCode.REWARD_ALREADY_CLAIMED);
        player.Changes.Laboratory = true;
        return new { rewards = player.Grant(row.Rewards) };
    }

    public static object Record(Player player) => new
    {
        stepTypeId = TrackId,
        player.State.Laboratory.Step,
        isPayed = HasPass(player),
        receivingRewards = Steps(player).Where(row => HasEarnedBox(player, row)).Select(row => row.Id)
            .Except(player.State.Laboratory.ClaimedBoxes),
    };

    private static IEnumerable<StepRow> Steps(Player player) => player.Catalog.Steps.Where(row => row.Track == TrackId);

    private static bool HasPass(Player player) => player.State.Purchases.ContainsKey(PassProductId);

    /// <summary>
    /// Nothing is stored when a box is earned, so buying the pass also opens the rare boxes of
    /// steps already passed.
    /// </summary>
    private static bool HasEarnedBox(Player player, StepRow row) => row.Track == TrackId
        && row.Step <= player.State.Laboratory.Step
        && (row.Box == StepBox.Basic || (row.Box == StepBox.Rare && HasPass(player)));
}

/// <summary>A player's place on the laboratory track.</summary>
internal sealed class LaboratoryState
{
    public int Step { get; set; }

    /// <summary>Ids of step rows.</summary>
    public HashSet<int> ClaimedBoxes { get; set; } = [];
}

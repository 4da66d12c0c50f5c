/*
 * Opens offers for a limited time and keeps track of whether they were bought. Trigger stores an
 * offer under its condition row's id, IsOpen tells whether the product can be bought now, and
 * OnPurchase marks it bought. A product finds its offer through the condition row that names it.
 * Closed offers stay in the state, because their count and closing time decide whether they may
 * open again.
 */
namespace Orvalis.Backend;

/// <summary>Products that are offered to one player for a while, after a cleared chapter or a character's upgrade.</summary>
internal static class ConditionPackages
{
    public static object List(Player player, Request request) => new
    {
        activeProducts = player.State.Offers.Where(offer => offer.Value.Closes > player.Now)
            .Select(offer => Record(offer.Key, offer.Value)),
    };

    /// <summary>The client reports every win and shows any refusal, so an offer that stays shut is an empty success.</summary>
    public static object Trigger(Player player, Request request)
    {
        var row = player.Catalog.Conditions.Require(request.Int("conditionProductId"));
        // A package that was never opened counts as closed since the earliest date, so its pause
        // is long over.
        var last = player.State.Offers.GetValueOrDefault(row.Id) ?? new Offer(0, default, false);
        // The pause runs from the closing time, so this also holds back an offer that is still
        // open. One that closes at 12:00 with a pause of 60 minutes can open again from 13:00.
        if (!IsEarned(player, row) || last.TimesOpened >= row.MaxOpenings || player.Now < last.Closes + row.Pause)
        {
            return new { };
        }

        // Replaces the last opening, so a package bought earlier can be bought again.
        var offer = player.State.Offers[row.Id] = new Offer(last.TimesOpened + 1, player.Now + row.Duration, false);
        return new { activeProduct = Record(row.Id, offer) };
    }

    public static bool IsOpen(Player player, ProductRow product) =>
        OfferOf(player, product) is (_, { Bought: false } offer) && offer.Closes > player.Now;

    public static void OnPurchase(Player player, ProductRow product)
    {
        if (OfferOf(player, product) is var (id, offer))
        {
            // Only the mark changes; the count and closing time stay for the next Trigger.
            player.State.Offers[id] = offer with { Bought = true };
        }
    }

    public static object? RecordOf(Player player, ProductRow product) =>
        OfferOf(player, product) is var (id, offer) ? Record(id, offer) : null;

    /// <summary>
    /// Null when no condition row names the product or its package has never opened. The first
    /// matching row decides.
    /// </summary>
    private static (int Id, Offer Offer)? OfferOf(Player player, ProductRow product) =>
        player.Catalog.Conditions.FirstOrDefault(row => row.ProductId == product.Id) is { } row
        && player.State.Offers.TryGetValue(row.Id, out var offer)
            ? (row.Id, offer)
            : null;

    /// <summary>
    /// A trigger without a case here is never earned.
    /// </summary>
    private static bool IsEarned(Player player, ConditionRow row) => row.Trigger switch
    {
        OfferTrigger.ChapterCleared => ChapterProgress.IsCleared(player, player.Catalog.Chapters.Require(row.Subject)),
        OfferTrigger.CharacterGrade => player.Inventory.GradeOf(row.Subject) >= row.Grade,
        _ => false,
    };

    private static object Record(int conditionProductId, Offer offer) =>
        new { conditionProductId, purchasable = !offer.Bought, activeProductDateTime = offer.Closes.ToStamp() };
}

/// <summary>The latest opening of a condition package for one player.</summary>
internal sealed record Offer(int TimesOpened, DateTime Closes, bool Bought);

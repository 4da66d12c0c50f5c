/*
 * Turns sign-ins, store transactions and ad revenue into events for the phone's attribution
 * service. Each method checks its input, builds the attributes and sends them at once; no state is
 * kept between calls.
 */
using Attributes = System.Collections.Generic.Dictionary<string, object>;

namespace Velkaro;

/// <summary>Tells the attribution service who signed in, which orders completed and what each ad earned.</summary>
public static class AttributionEventManager
{
    private static IAttributionService Service => PhoneServices.Attribution;

    public static void SetUser(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            // The id goes first, so that the service knows the user when the sign-in event
            // arrives.
            Service.SetUserId(userId);
            Service.Send(AttributionEvent.SignIn);
        }
    }

    public static void TrackPurchase(StoreTransaction? transaction)
    {
        if (transaction?.Product is not { } product)
        {
            return;
        }

        // A product without a price is still reported, with 0 and an empty currency.
        var (price, currency) = ((double)(product.Price?.Value ?? 0), product.Price?.CurrencyCode ?? "");
        Attributes line = new()
        {
            ["productID"] = product.Id,
            ["name"] = product.Title,
            ["price"] = price,
            ["currency"] = currency,
            ["quantity"] = 1,
        };
        // The order's value equals its single line's price, as the quantity is 1: a product at
        // 4.99 gives 4.99 in both.
        Service.Send(AttributionEvent.OrderCompleted, new Attributes
        {
            ["value"] = price,
            ["currency"] = currency,
            ["transactionID"] = transaction.Id,
            ["inAppPurchased"] = true,
            ["products"] = new List<Attributes> { line },
        });
    }

    public static void TrackAdRevenue(AdRevenueInfo? info)
    {
        // Drops null, negative and NaN revenue, since NaN fails the comparison too. Zero passes
        // and is sent.
        if (info is not { Revenue: >= 0 })
        {
            return;
        }

        Attributes partner = new()
        {
            ["revenue"] = info.Revenue,
            ["country_code"] = info.CountryCode,
            ["network_name"] = info.NetworkName,
            ["network_placement"] = info.NetworkPlacement,
            ["adunit_identifier"] = info.AdUnit,
            ["creative_identifier"] = info.Creative,
            ["placement"] = info.Placement,
            ["ad_revenue_format"] = info.Format,
            ["ad_revenue_precision"] = info.Precision,
        };
        // The currency is fixed because AdRevenueInfo holds US dollars. The details are nested
        // under a key that the attribution service itself supplies.
        Service.Send(AttributionEvent.AdImpression, new Attributes
        {
            ["action"] = info.NetworkName,
            ["label"] = info.NetworkPlacement,
            ["value"] = info.Revenue,
            ["currency"] = "USD",
            ["adPartners"] = new Attributes { [Service.MediationPartnerKey] = partner },
        });
    }
}

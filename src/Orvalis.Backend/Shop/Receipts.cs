/*
 * Turns a signed store receipt into rewards. Redeem has Verify match the receipt to product and
 * player, then looks for the transaction in the receipts table: a known one is answered from its
 * stored rewards, a new one goes through Purchases.Deliver and is stored. Grant and row must share
 * one database transaction, or a retry could grant twice.
 */
using System.Globalization;

namespace Orvalis.Backend;

/// <summary>Store purchases. A transaction is granted once; sent again, it lists the same rewards.</summary>
internal static class Receipts
{
    private const string AndroidKey = "token";
    private const string IPhoneKey = "transactionId";

    public static bool IsIn(Request request) => request.Has(AndroidKey) || request.Has(IPhoneKey);

    /// <summary>The money has been paid, so an offer that has closed or a limit that was reached meanwhile does not stop it.</summary>
    public static object Redeem(Player player, Request request)
    {
        // Called only to refuse a quantity other than 1.
        request.Quantity("buyQuantity", 1);
        var (product, transactionId) = Verify(player, request);
        var earlier = player.Sql.Text(
            "SELECT rewards FROM receipts WHERE user_id = $1 AND transaction_id = $2", player.Id, transactionId);
        if (earlier is not null)
        {
            player.Changes.IncludeAllHoldings();
            return Purchases.Result(player, product, Json.Read<List<Reward>>(earlier));
        }

        // Stands after the lookup, so that a resent transaction gets its rewards listed and not
        // this refusal.
        Refusal.When(product.Period == LimitPeriod.Account && !Limits.Allow(player, product, 1), ErrorCode.RECEIPT_ALREADY_OWNED);
        var rewards = Purchases.Deliver(player, product, 1);
        player.Sql.Run("INSERT INTO receipts VALUES ($1, $2, $3)", player.Id, transactionId, Json.Write(rewards));
        return Purchases.Result(player, product, rewards);
    }

    private static (ProductRow Product, string TransactionId) Verify(Player player, Request request)
    {
        // Must be a JSON string here, whereas Purchases.Buy reads a number.
        var productId = request.Text("productId");
        var signed = request.Text(request.Has(AndroidKey) ? AndroidKey : IPhoneKey);
        var receipt = player.Turn.World.Signatures.Verify(signed, SignedTokens.StoreIssuer);
        if (receipt is not { Id.Length: > 0 }
            || !receipt.TryGetClaim(SignedTokens.ProductClaim, out var paidFor)
            || paidFor.Value != productId
            || !int.TryParse(productId, CultureInfo.InvariantCulture, out var id)
            || player.Catalog.Products.Find(id) is not { IsStoreProduct: true } product)
        {
            throw Refusal.Of(ErrorCode.INVALID_RECEIPT);
        }

        // Tested last, so an invalid receipt gives 409 and only a valid one of another player
        // gives 405.
        Refusal.Unless(receipt.Subject == player.Id.ToString(CultureInfo.InvariantCulture), ErrorCode.RECEIPT_OF_OTHER_ACCOUNT);
        return (product, receipt.Id);
    }
}

/*
 * Sells a product for currency or a watched ad, and hands out what a paid product contains. Buy
 * runs its checks, takes the payment and then calls Deliver; Receipts.Redeem joins at Deliver once
 * a store receipt is verified. Result builds the reply and must run after Deliver, so that the
 * records it reads include this purchase.
 */
namespace Orvalis.Backend;

/// <summary>Buying for currency or for a watched ad, and what every road does once a product is paid.</summary>
internal static class Purchases
{
    private const int MaxQuantity = 100;

    public static object Buy(Player player, Request request)
    {
        var product = player.Catalog.Products.Require(request.Int("productId"));
        // A product sold singly accepts only 1, others 1 to 100; any other number is refused.
        var quantity = request.Quantity("buyQuantity", IsSoldSingly(player, product) ? 1 : MaxQuantity);
        Refusal.When(product.IsStoreProduct, ErrorCode.PRODUCT_STORE_ONLY);
        Refusal.Unless(Limits.Allow(player, product, quantity) && !Passes.IsRunning(player, product), ErrorCode.LIMIT_REACHED);
        Refusal.Unless(IsOffered(player, product), ErrorCode.PRODUCT_NOT_ON_SALE);
        if (product.IsAdProduct)
        {
            player.Count(Activity.Ad);
        }
        else
        {
            player.Wallet.Pay(product.Price, quantity);
        }

        return Result(player, product, Deliver(player, product, quantity));
    }

    /// <summary>The path of condition packages takes both a currency payment and a receipt.</summary>
    public static object BuyConditionPackage(Player player, Request request)
    {
        var package = player.Catalog.Conditions.Require(request.Int("conditionProductId"));
        if (Receipts.IsIn(request))
        {
            return Receipts.Redeem(player, request);
        }

        // Buy looks up productId on its own, so a request that names one package with the product
        // of another is refused here.
        Refusal.Unless(package.ProductId == request.Int("productId"), ErrorCode.UNKNOWN_ID);
        return Buy(player, request);
    }

    public static List<Reward> Deliver(Player player, ProductRow product, int quantity)
    {
        Limits.Note(player, product, quantity);
        Passes.OnPurchase(player, product);
        DayPackages.OnPurchase(player, product);
        ConditionPackages.OnPurchase(player, product);
        player.Count(Activity.Purchase, quantity);
        if (product.IsBox)
        {
            // A ConsumeValue of 10 bought 3 times counts as 30 draws.
            player.Count(Activity.BoxDraw, (int)product.Reward.ConsumeValue * quantity);
        }

        // Or-ing keeps a flag that an earlier step of the request has set.
        player.Changes.Laboratory |= product.Id == Laboratory.PassProductId;
        return player.Grant(product.Contents, quantity);
    }

    public static object Result(Player player, ProductRow product, List<Reward> rewards) => new
    {
        rewards,
        productResult = Limits.Record(player, product),
        daysPackage = DayPackages.RecordOf(player, product),
        activeProduct = ConditionPackages.RecordOf(player, product),
        periodProductList = Passes.SoldBy(player, product) is null ? null : Passes.Records(player),
    };

    private static bool IsSoldSingly(Player player, ProductRow product) => product.IsAdProduct
        || product.IsConditionPackage
        || product.Reward.ConsumeType == RewardType.DayPackage
        || Passes.SoldBy(player, product) is not null;

    /// <summary>
    /// A relay step opens once no earlier phase of its chain can be bought again: phase 3 needs the
    /// limits of phases 1 and 2 used up. The first phase has none before it, so All is true.
    /// </summary>
    private static bool IsOffered(Player player, ProductRow product) => product.IsOnSale(player.Now)
        && (!product.IsConditionPackage || ConditionPackages.IsOpen(player, product))
        && (!product.IsRelayStep || player.Catalog.Products
            .Where(step => step.IsRelayStep && step.Chain == product.Chain && step.Phase < product.Phase)
            .All(step => !Limits.Allow(player, step, 1)));
}

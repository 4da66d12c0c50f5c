namespace Orvalis.Backend;

/// <summary>The purchase counts of the catalogue. The client shows only products that it was told of, so none is left out.</summary>
internal static class ProductLists
{
    public static object All(Player player, Request request) => List(player, player.Catalog.Products);

    public static object ByGroupType(Player player, Request request)
    {
        var groupTypes = request.Ints("productGroupTypes");
        return List(player, player.Catalog.Products.Where(product => groupTypes.Contains(product.GroupType)));
    }

    public static object ById(Player player, Request request) =>
        List(player, request.Ints("productIds").Select(player.Catalog.Products.Require));

    private static object List(Player player, IEnumerable<ProductRow> products) =>
        new { productList = products.Select(product => Limits.Record(player, product)) };
}

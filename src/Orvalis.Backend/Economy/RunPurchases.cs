namespace Orvalis.Backend;

/// <summary>Revives and rerolls paid with currency during a run. The first battle has no play id, so none is asked for.</summary>
internal static class RunPurchases
{
    public static object Approve(Player player, Request request)
    {
        player.Wallet.Pay(player.Catalog.RunPurchases.Require(request.Int("inGameAdvType")).Price);
        return new { };
    }
}

/// <summary>A row of "InGameAdv": the price of one kind of in-run purchase.</summary>
internal sealed class RunPurchaseRow(TableRow row)
{
    public Price Price { get; } = row.Price("CostID", "CostValue");
}

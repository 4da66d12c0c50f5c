/*
 * Handles the requests that spend pieces: Open and Upgrade turn them into a grade of a model, and
 * Sell turns them into currency. The grade rows drive the first two, as each names its model, its
 * cost in pieces and the row that follows it. Both finish in Reach, and all changes to holdings go
 * through Inventory, which refuses to go below zero.
 */
namespace Orvalis.Backend;

/// <summary>Opening characters and relics from pieces, upgrading them, and selling pieces.</summary>
internal static class Collection
{
    private const int UpgradeSucceeded = 0;

    public static object List(Player player, Request request)
    {
        player.Changes.Items.UnionWith(player.State.Items.Keys);
        player.Changes.Equipment = true;
        return new { };
    }

    /// <summary>The request names the pieces, not the model.</summary>
    public static object Open(Player player, Request request)
    {
        var pieceId = request.Int("itemId");
        // The row of grade 0 links a piece to the model it opens.
        var first = player.Catalog.Grades.FirstOrDefault(row => row.PieceId == pieceId && row.Grade == 0)
            ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID);
        Refusal.Unless(player.Inventory.GradeOf(first.ModelId) is null, ErrorCode.ITEM_ALREADY_OWNED);
        Reach(player, first);
        return new { };
    }

    public static object Upgrade(Player player, Request request)
    {
        var modelId = request.Int("itemModelId");
        var kind = player.Catalog.Items.Require(modelId).Kind;
        var grade = player.Inventory.GradeOf(modelId);
        // An unowned model has a null grade, which equals no row's grade, so it is refused here.
        var current = player.Catalog.Grades.FirstOrDefault(row => row.ModelId == modelId && row.Grade == grade)
            ?? throw Refusal.Of(ErrorCode.ITEM_NOT_OWNED);
        // The last grade is recognised by a NextRowId that finds no row.
        var next = player.Catalog.Grades.Find(current.NextRowId) ?? throw Refusal.Of(ErrorCode.MAX_LEVEL_REACHED);
        player.Wallet.Pay(next.Price);
        Reach(player, next);
        player.Count(kind == ItemKind.Character ? Activity.CharacterGrade : Activity.RelicGrade);
        return new { resultType = UpgradeSucceeded };
    }

    public static object Sell(Player player, Request request)
    {
        List<Reward> proceeds = [];
        foreach (var entry in request.Objects("itemList"))
        {
            var itemId = entry.Int("itemId");
            var quantity = entry.Quantity("quantity", Wallet.MaxBalance);
            var item = player.Catalog.Items.Require(itemId);
            Refusal.Unless(item is { Kind: ItemKind.Piece, SellsFor.ConsumeValue: > 0 }, ErrorCode.ITEM_NOT_SELLABLE);
            // Pieces leave at once, so a repeated item is checked against what remains: with 5
            // held, two entries of 3 are refused at the second.
            player.Inventory.Add(itemId, -quantity);
            proceeds.Add(item.SellsFor with { ConsumeValue = item.SellsFor.ConsumeValue * quantity });
        }

        Refusal.When(proceeds.Count == 0, ErrorCode.INVALID_QUANTITY);
        return new { rewards = player.Grant(proceeds) };
    }

    private static void Reach(Player player, GradeRow row)
    {
        // Taking the pieces comes first because Add refuses when too few are held, and then no
        // grade is set.
        player.Inventory.Add(row.PieceId, -row.Pieces);
        player.Inventory.SetGrade(row.ModelId, row.Grade);
    }
}

/*
 * Looks up the model's entry, its pieces and their number once, on construction; that number
 * becomes the upper limit of the sale's stepper.
 */
namespace Velkaro;

/// <summary>The model whose pieces are to be sold.</summary>
public sealed class ExchangePopupData(ItemModelAwakenData row) : PopupData
{
    public ItemModelAwakenData ItemModelAwakenData { get; } = row;

    public Item? Item { get; } = ItemManager.Instance.Get(row.ItemModelID);

    public Item? Piece { get; } = ItemManager.Instance.Get(row.NeedItemId);

    public int pieaceCount { get; } = ItemManager.Instance.GetPiece(row.NeedItemId);
}

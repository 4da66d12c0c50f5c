/*
 * Draws a model's picture, rarity colour and piece count from one grade row.
 */
namespace Velkaro;

/// <summary>A model's picture, with the number of its pieces that the player holds.</summary>
public sealed class ItemUI : Behaviour
{
    public Image icon { get; set; } = null!;
    public Image gradeImage { get; set; } = null!;
    public Image fill { get; set; } = null!;
    public Label quantityText { get; set; } = null!;

    public void RefreshUI(ItemModelAwakenData row)
    {
        // Without a model, the picture and frame colour stay as they were.
        if (row.GetItemModelData() is { } model)
        {
            Util.SetUISpriteFileName(icon, model.Icon);
            gradeImage.Color = ZTUtill.GradeColor(model.Rarity);
        }

        if (row.IsMax)
        {
            fill.Color = Color.Hex(Util.COLOR_YELLOW);
        }

        // The row holds only the piece's id, so the number comes from the inventory at the moment
        // of drawing.
        quantityText.Text = Util.NumberSymbol(ItemManager.Instance.GetPiece(row.NeedItemId));
    }
}

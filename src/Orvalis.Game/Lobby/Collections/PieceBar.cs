/*
 * Shows pieces held against pieces needed, as text and as a filled bar.
 */
namespace Velkaro;

/// <summary>A model's pieces against those that its next step takes.</summary>
public sealed class PieceBar(Slider bar, Label numbers) : Behaviour
{
    public void Show(ModelProgress progress)
    {
        var (held, needed) = (progress.Pieces, progress.NeededPieces);
        var (heldText, neededText) = (Util.NumberSymbol(held), Util.NumberSymbol(needed));
        numbers.Text = progress.IsMax ? heldText : needed == 0 ? Localization.Get("Collection_Free", heldText) : $"{heldText}/{neededText}";
        // With 30 of 40 pieces the bar stands at 0.75. HasPieces is true when nothing is needed,
        // which keeps the division from meeting a zero.
        bar.Value = progress.HasPieces ? 1 : (float)held / needed;
        bar.Fill!.Require<Image>().Color = Color.Hex(progress is { HasPieces: true, IsMax: false } ? Util.COLOR_GREEN : Util.COLOR_YELLOW);
    }
}

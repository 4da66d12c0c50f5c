/*
 * Lays out the digit quads anew each frame from the current value, alignment and opacity, so the
 * setters only store and a change shows at the next ReDraw.
 */
namespace Velkaro;

/// <summary>A digit label with an alignment and an opacity, redrawn every frame.</summary>
public sealed class UINumberLabel : DigitLabel
{
    public enum LabelAlign { Left, Right, Center }

    public float fontDefWidth { get; set; } = 32;

    public Vector2 fontSize { get; set; } = new(28, 32);

    public LabelAlign labelAlign { get; set; } = LabelAlign.Right;

    public float alpha { get; private set; } = 1;

    public void SetValue(int v) => value = v;

    public void SetAlpha(float a) => alpha = a;

    public void ReDraw()
    {
        var (count, x, way) = (intLen(value), 0f, labelAlign == LabelAlign.Left ? 1 : -1);
        for (var i = 0; i < count; i++)
        {
            // Left alignment walks from the highest digit rightwards, the others from the units
            // leftwards; child 0 holds the units either way.
            var place = way > 0 ? count - 1 - i : i;
            var adjustment = fontDefWidthPrefix[get(place)];
            x += place > 0 ? way * adjustment : 0;
            Put(place, x, offsets[get(place)], fontSize);
            x += way * (adjustment + fontDefWidth);
        }

        // For a centred 10 at the default width, x ends at -42, so the label moves to -14 + 21 = 7
        // and its digits stand at 7 and -12.
        MoveTo(way * (fontDefWidthPrefix[0] + fontDefWidth) / 2 - (labelAlign == LabelAlign.Center ? x / 2 : 0));
        HideFrom(count);
        foreach (var quad in Quads)
        {
            quad.Color = Color.White.Fade(alpha);
        }
    }

    protected override void OnFrame() => ReDraw();
}

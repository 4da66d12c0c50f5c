namespace Velkaro;

/// <summary>A picture that fills its box at its own shape, centred, with the excess cut off.</summary>
public sealed class Cover : Graphic
{
    public Cover(Sprite sprite) => (Sprite, BlocksPointer) = (sprite, true);

    public Sprite Sprite { get; set; }

    protected override void Draw(in Painter painter)
    {
        var ratio = painter.Rect.Size / Sprite.Size;
        var shown = Rect.Around(Sprite.Uv.Center, Sprite.Uv.Size * ratio / MathF.Max(ratio.X, ratio.Y));
        painter.List.Add(Sprite.Texture, painter.Rect, shown, painter.ToScreen, (Color * painter.Tint).Pack());
    }
}

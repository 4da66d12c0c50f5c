namespace Velkaro;

/// <summary>Shows one cell of a digit atlas, one canvas unit large until its object is scaled.</summary>
/// <param name="atlas">The picture of all the digits.</param>
/// <param name="cellSize">The share of the atlas that one cell takes.</param>
public sealed class DigitQuad(Sprite atlas, Vector2 cellSize) : Graphic
{
    /// <summary>The cell's bottom left corner, as a share of the atlas from its own.</summary>
    public Vector2 Offset { get; set; }

    protected override void Draw(in Painter painter)
    {
        var corner = atlas.Uv.Min + new Vector2(Offset.X, 1 - Offset.Y - cellSize.Y) * atlas.Uv.Size;
        var cell = Rect.Between(corner, corner + cellSize * atlas.Uv.Size);
        painter.List.Add(atlas.Texture, Rect.Around(Vector2.Zero, Vector2.One), cell, painter.ToScreen, (Color * painter.Tint).Pack());
    }
}

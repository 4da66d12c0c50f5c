/*
 * Lays a grid of tiles from the rectangle's bottom left corner; Draw takes the screen back into
 * local space through ViewIn and adds quads only for the cells that it touches.
 */
namespace Velkaro.Engine;

/// <summary>Repeats a sprite over a rectangle centred on its object. Only the tiles in view are drawn.</summary>
public sealed class TiledRenderer(Sprite tile, Vector2 size) : Renderer
{
    /// <summary>The sprite that repeats.</summary>
    public Sprite Tile { get; set; } = tile;

    /// <summary>The size of the rectangle, in local units.</summary>
    public Vector2 Size { get; set; } = size;

    /// <inheritdoc/>
    protected internal override float Reach => MathF.Max(Size.X, Size.Y) / 2;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var area = Rect.Around(Vector2.Zero, Size);
        if (!Matrix3x2.Invert(toScreen, out var toLocal) || area.Intersect(ViewIn(toLocal)) is not { IsEmpty: false } seen)
        {
            return;
        }

        var (step, uv, color) = (Tile.Bounds.Size, Tile.Uv, Color.Pack(Additive));
        // Counted in tiles from the bottom left corner and not below 0, so the casts to int round
        // down.
        var (first, last) = ((seen.Min - area.Min) / step, (seen.Max - area.Min) / step);
        for (var row = (int)first.Y; row < last.Y; row++)
        {
            for (var column = (int)first.X; column < last.X; column++)
            {
                var corner = area.Min + new Vector2(column, row) * step;
                var piece = area.Intersect(new(corner.X, corner.Y, step.X, step.Y));
                // Cuts the last column and row instead of squeezing them: 2-unit tiles over a
                // width of 5 leave a third column 1 wide, which shows half the uv width.
                var shown = piece.Size / step * uv.Size;
                list.Add(Tile.Texture, piece, new(uv.X, uv.Max.Y - shown.Y, shown.X, shown.Y), toScreen, color);
            }
        }
    }

    private static Rect ViewIn(in Matrix3x2 toLocal)
    {
        // Adds the extents of both screen edges, so that the box still holds the whole view when
        // the object is turned.
        var size = Vector2.Abs(new(toLocal.M11, toLocal.M12)) * Screen.Size.X + Vector2.Abs(new(toLocal.M21, toLocal.M22)) * Screen.Size.Y;
        return Rect.Around(Vector2.Transform(Screen.Size / 2, toLocal), size);
    }
}

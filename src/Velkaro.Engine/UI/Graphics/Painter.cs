namespace Velkaro.Engine;

/// <summary>What a graphic needs to draw itself. Its space is in canvas units around the box's centre, y up.</summary>
public readonly struct Painter
{
    /// <summary>Canvas units by which outlines and overflowing text may stick out of a box.</summary>
    private const float Overhang = 64;

    private readonly Box _box;

    internal Painter(DrawList list, Box box, in Matrix3x2 toScreen, Color tint, float pixelsPerUnit) =>
        (List, _box, ToScreen, Tint, PixelsPerUnit) = (list, box, toScreen, tint, pixelsPerUnit);

    /// <summary>Takes the quads.</summary>
    public DrawList List { get; }

    /// <summary>The matrix from the box's space to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; }

    /// <summary>The alpha of the groups around the graphic and the feedback of its button, without its own colour.</summary>
    public Color Tint { get; }

    /// <summary>Screen pixels per canvas unit, before any transform's scale.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The box.</summary>
    public Rect Rect => _box.Rect;

    /// <summary>Whether the box lies well outside the clipping.</summary>
    public bool IsOutOfSight => !_box.Bounds(ToScreen).Inflate(Overhang * PixelsPerUnit).Overlaps(List.Clip);

    /// <summary>Draws a sprite stretched over an area, with <see cref="Tint"/> applied.</summary>
    public void Draw(Sprite sprite, Rect area, Color color, bool additive = false) =>
        List.Add(sprite, area, ToScreen, (color * Tint).Pack(additive));
}

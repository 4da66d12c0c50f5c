namespace Velkaro.Engine;

/// <summary>A named area of a texture.</summary>
/// <param name="path">The resource path.</param>
/// <param name="texture">The texture that holds it.</param>
/// <param name="uv">Its area in the texture, from 0 to 1, y down.</param>
/// <param name="size">Its size in art pixels, whatever the density it was baked at.</param>
public sealed class Sprite(string path, Texture texture, Rect uv, Vector2 size)
{
    /// <summary>The art pixels in one world unit. On a canvas an art pixel is one unit.</summary>
    public const float PixelsPerUnit = 64;

    /// <summary>The resource path.</summary>
    public string Path => path;

    /// <summary>The last part of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The texture that holds it.</summary>
    public Texture Texture => texture;

    /// <summary>Its area in the texture, from 0 to 1, y down.</summary>
    public Rect Uv => uv;

    /// <summary>Its size in art pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The point that it stands and turns on, in art pixels from its top left corner.</summary>
    public Vector2 Pivot { get; init; } = size / 2;

    /// <summary>The edges that a nine-slice does not stretch, in art pixels.</summary>
    public Insets Border { get; init; }

    /// <summary>Its area around the pivot in world units, y up.</summary>
    public Rect Bounds =>
        new(-Pivot.X / PixelsPerUnit, (Pivot.Y - size.Y) / PixelsPerUnit, size.X / PixelsPerUnit, size.Y / PixelsPerUnit);
}

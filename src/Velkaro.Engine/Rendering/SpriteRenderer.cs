namespace Velkaro.Engine;

/// <summary>Draws a sprite in the world, on its pivot.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    /// <summary>Draws the sprite at a resource path.</summary>
    public SpriteRenderer(string path) : this(Sprites.Get(path)) { }

    /// <summary>What it shows; nothing for null.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the picture without changing the object's scale, and so its collider.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>Whether it is mirrored left to right.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc/>
    protected internal override float Reach =>
        Sprite is null ? 0 : Vector2.Abs(Sprite.Size * Stretch).Length() / Sprite.PixelsPerUnit;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Sprite is not null && Color.A > 0)
        {
            var (x, y, width, height) = Sprite.Bounds;
            var across = FlipX ? -Stretch.X : Stretch.X;
            list.Add(Sprite, new(x * across, y * Stretch.Y, width * across, height * Stretch.Y), toScreen, Color.Pack(Additive));
        }
    }
}

namespace Velkaro.Engine;

/// <summary>A textured band between two world points. The sprite's x axis runs along it.</summary>
public sealed class LineRenderer(Sprite? sprite = null) : Renderer
{
    /// <summary>The picture; a solid band for null.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Where it starts, in the world.</summary>
    public Vector2 From { get; set; }

    /// <summary>Where it ends, in the world.</summary>
    public Vector2 To { get; set; }

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 1;

    /// <summary>About how long one repeat of the sprite is, in world units; 0 stretches a single one over the line.</summary>
    public float RepeatLength { get; set; }

    /// <inheritdoc/>
    protected internal override float Reach => float.PositiveInfinity;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var (along, length) = ((To - From).Normalized, Vector2.Distance(From, To));
        var lineToScreen = new Matrix3x2(along.X, along.Y, -along.Y, along.X, From.X, From.Y) * WorldRenderers.WorldToScreen;
        var repeats = RepeatLength > 0 ? Math.Max(1, (int)MathF.Round(length / RepeatLength)) : 1;
        var step = length / repeats;
        for (var i = 0; i < repeats; i++)
        {
            list.Add(Sprite ?? Sprites.White, new(i * step, -Width / 2, step, Width), lineToScreen, Color.Pack(Additive));
        }
    }
}

namespace Velkaro.Engine;

/// <summary>A sprite on a canvas, or a solid colour when it has none.</summary>
public sealed class Image : Graphic
{
    /// <summary>Shows a sprite, or a solid colour.</summary>
    public Image(Sprite? sprite = null) => (Sprite, BlocksPointer) = (sprite, true);

    /// <summary>What it shows.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How the sprite fills the box.</summary>
    public ImageMode Mode { get; set; }

    /// <summary>Canvas units per art pixel for a nine-slice's border and for tiles.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The way in which the share grows.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>Whether it grows from the right, from the top or counter-clockwise instead.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Whether it adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Gives the box the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            (Box.Width, Box.Height) = (Sprite.Size.X, Sprite.Size.Y);
        }
    }

    internal override Extent Measure(Axis axis)
    {
        if (Mode != ImageMode.Fit || Sprite is null)
        {
            return default;
        }

        var scale = axis == Axis.Horizontal ? Box.Height / Sprite.Size.Y ?? 1 : Math.Min(Box.Size.X, Box.Wanted.X) / Sprite.Size.X;
        return new Extent(Sprite.Size[(int)axis] * scale, 0);
    }

    /// <inheritdoc/>
    protected internal override void Draw(in Painter painter)
    {
        var isBlankIcon = Sprite is null && Mode == ImageMode.Fit;
        if (isBlankIcon || Color.A <= 0 || FillAmount <= 0 || painter.Rect.IsEmpty || painter.IsOutOfSight)
        {
            return;
        }

        Sprite sprite = Sprite ?? Sprites.White;
        Vector2 ratio = painter.Rect.Size / sprite.Size;
        Rect area = Sprite is null ? painter.Rect : Mode switch
        {
            ImageMode.Fit => Rect.Around(Vector2.Zero, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            ImageMode.Cover => Rect.Around(Vector2.Zero, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => painter.Rect,
        };
        var quads = new ImageQuads(painter, sprite, FilledPart(area.Intersect(painter.Rect)), (Color * painter.Tint).Pack(Additive));
        if (FillMode == FillMode.Radial && FillAmount < 1)
        {
            quads.Sector(area, FillReversed ? -FillAmount : FillAmount);
        }
        else if (Mode == ImageMode.Tile && Sprite is not null)
        {
            quads.Tiles(area, ArtScale);
        }
        else if (Mode == ImageMode.Stretch && sprite.Border != default)
        {
            quads.NineSlice(area, ArtScale);
        }
        else
        {
            quads.Patch(area, sprite.Uv);
        }
    }

    private Rect FilledPart(Rect whole)
    {
        Vector2 size = whole.Size * (FillMode == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1));
        return FillReversed ? Rect.Between(whole.Max - size, whole.Max) : Rect.Between(whole.Min, whole.Min + size);
    }
}

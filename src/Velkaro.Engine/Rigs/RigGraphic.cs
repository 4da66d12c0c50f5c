namespace Velkaro.Engine;

/// <summary>Shows a <see cref="Engine.Rig"/> on a canvas, its bounds fitted into the box. It starts on unscaled time.</summary>
public sealed class RigGraphic : Graphic
{
    /// <summary>Starts with the rig of that name, if any, in a skin, looping an animation.</summary>
    public RigGraphic(string? name = null, string? skin = null, string? loop = null) =>
        Rig = new(name, skin, loop) { UnscaledTime = true };

    /// <summary>The figure.</summary>
    public Rig Rig { get; }

    /// <summary>Gives the box the size of the rig's bounds, at so many canvas units for each art pixel.</summary>
    public void FitToBounds(float scale = 1)
    {
        if (Rig.Data is { } data)
        {
            (Box.Width, Box.Height) = (data.Bounds.Width * scale, data.Bounds.Height * scale);
        }
    }

    /// <inheritdoc/>
    protected internal override void Draw(in Painter painter)
    {
        if (Rig.Data?.Bounds is not { } bounds || painter.IsOutOfSight)
        {
            return;
        }

        var ratio = painter.Rect.Size / bounds.Size;
        var center = Rig.FlipX ? bounds.Center with { X = -bounds.Center.X } : bounds.Center;
        var fit = Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(MathF.Min(ratio.X, ratio.Y));
        Rig.Draw(painter.List, fit * painter.ToScreen, Color * painter.Tint);
    }

    /// <inheritdoc/>
    protected override void OnAnimate() => Rig.Advance(Time.DeltaOf(Rig.UnscaledTime));
}

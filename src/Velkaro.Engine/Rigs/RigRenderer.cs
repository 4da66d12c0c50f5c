namespace Velkaro.Engine;

/// <summary>Shows a <see cref="Engine.Rig"/> in the world, standing on its object's position.</summary>
public sealed class RigRenderer : Renderer
{
    /// <summary>How far an animation may swing a part, as a multiple of the bounds at rest.</summary>
    private const float Swing = 1.25f;

    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    /// <summary>Starts with the rig of that name, if any, in a skin, looping an animation.</summary>
    public RigRenderer(string? name = null, string? skin = null, string? loop = null) =>
        (Rig, SortingLayer) = (new(name, skin, loop), SortingLayer.Figures);

    /// <summary>The figure.</summary>
    public Rig Rig { get; }

    /// <inheritdoc/>
    protected internal override float Reach => (Rig.Data?.Reach ?? 0) * (Swing / Sprite.PixelsPerUnit);

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen) =>
        Rig.Draw(list, ArtToWorld * toScreen, Color, Additive);

    /// <inheritdoc/>
    protected override void OnAnimate() => Rig.Advance(Time.DeltaOf(Rig.UnscaledTime));
}

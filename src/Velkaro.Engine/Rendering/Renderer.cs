namespace Velkaro.Engine;

/// <summary>The layers of the world, back to front.</summary>
public enum SortingLayer
{
    Ground,
    Floor,
    Items,

    /// <summary>Within one order, what stands lower on the screen is drawn in front.</summary>
    Figures,
    Effects,
    Foreground,
    Overlay,
}

/// <summary>Something that the camera draws in the world.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>The layer that it is drawn in.</summary>
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Effects;

    /// <summary>Its rank within the layer, from -2048 to 2047; higher is in front.</summary>
    public int Order { get; set; }

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it adds light instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>How far from its origin it may draw, in local units; beyond the view by more, it is skipped.</summary>
    protected internal abstract float Reach { get; }

    internal int Slot { get; set; }

    /// <summary>Adds its quads; <paramref name="toScreen"/> leads from its local space to screen pixels.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen);

    private protected override void Attach()
    {
        base.Attach();
        WorldRenderers.Add(this);
    }

    private protected override void Detach()
    {
        base.Detach();
        WorldRenderers.Remove(this);
    }
}

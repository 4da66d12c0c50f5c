namespace Velkaro.Engine;

/// <summary>Something drawn in a box on a canvas, behind the box's children. Derive from it to draw quads of your own.</summary>
public abstract class Graphic : Behaviour
{
    /// <summary>The rectangle that it is drawn in.</summary>
    public Box Box => SceneObject.Box;

    /// <summary>The tint.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its box keeps the pointer from what lies behind, even while transparent. Images do by default.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds its quads. Their colours must be multiplied by <see cref="Painter.Tint"/>.</summary>
    protected internal abstract void Draw(in Painter painter);

    /// <summary>The room that it asks for. The box's width is settled by the time its height is asked.</summary>
    internal virtual Extent Measure(Axis axis) => default;

    private protected override void Attach()
    {
        base.Attach();

        // Text stays in front of a background that is added after it.
        var text = Box.Graphics.FindIndex(static graphic => graphic is Label);
        Box.Graphics.Insert(text < 0 ? Box.Graphics.Count : text, this);
    }

    private protected override void Detach()
    {
        base.Detach();
        Box.Graphics.Remove(this);
    }
}

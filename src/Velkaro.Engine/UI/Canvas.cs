namespace Velkaro.Engine;

/// <summary>
/// Shows the boxes below it over the world, scaled to the screen. A canvas inside another stays in that one's layout
/// and only draws its part at its own sort order.
/// </summary>
public sealed class Canvas : Component
{
    private bool _isLayingOut;

    /// <summary>The size in canvas units that screens are designed for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(640, 1136);

    /// <summary>Scales by the screen's width (0), its height (1) or between. Unset, the whole reference size always fits.</summary>
    public float? Match { get; set; }

    /// <summary>Higher orders are drawn in front and get the pointer first. Among equals the one switched on last is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Draws all pictures first and all labels over them, which takes two draw calls in place of two for each label.
    /// For a canvas on which no picture has to cover a text.
    /// </summary>
    public bool DrawsTextLast { get; set; }

    /// <summary>The canvas's rectangle; for the outermost one, the whole screen.</summary>
    public Box Box => SceneObject.Box;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public Canvas Root => Box.Parent?.Canvas?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            Canvas root = Root;
            Vector2 ratio = Screen.Size / root.ReferenceSize;
            return root.Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size => Screen.Size / Scale;

    internal void LayOut()
    {
        if (_isLayingOut)
        {
            return;
        }

        _isLayingOut = true;
        try
        {
            BoxLayout.Run(Box, Size.X, Size.Y);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
        finally
        {
            _isLayingOut = false;
        }
    }

    private protected override void Attach()
    {
        Box.OwnCanvas = this;
        Canvases.Add(this);
    }

    private protected override void Detach()
    {
        Box.OwnCanvas = null;
        Canvases.Remove(this);
    }
}

namespace Velkaro.Engine;

/// <summary>A value along its box, set by dragging. In a box that ignores the pointer it serves as a gauge.</summary>
public sealed class Slider : Control
{
    private float _current;

    /// <summary>Raised with the new value, whether the player or code changed it.</summary>
    public event Action<float>? Changed;

    /// <summary>The value at the left end.</summary>
    public float Min { get; set; }

    /// <summary>The value at the right end.</summary>
    public float Max { get; set; } = 1;

    /// <summary>Whether the value is rounded.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>A child that is stretched from the left end to the value, and hidden at the minimum.</summary>
    public Box? Fill { get; set; }

    /// <summary>A child that rides at the value.</summary>
    public Box? Handle { get; set; }

    /// <summary>The value, kept between both ends.</summary>
    public float Value
    {
        get => _current;
        set
        {
            var before = _current;
            SetSilently(value);
            if (_current != before)
            {
                Changed?.Invoke(_current);
            }
        }
    }

    protected internal override bool HoldsPointer => Interactable;

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        _current = float.IsNaN(newValue) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(newValue) : newValue));
        ShowValue();
    }

    protected internal override void OnPress(Pointer pointer) => OnDrag(pointer);

    protected internal override void OnDrag(Pointer pointer)
    {
        var track = Box.Size.X - (Handle?.Size.X ?? 0);
        if (Interactable && track > 0)
        {
            Value = float.Lerp(Min, Max, Box.ScreenToLocal(pointer.Position).X / track + 0.5f);
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = Max > Min ? Math.Clamp((_current - Min) / (Max - Min), 0, 1) : 0;
        Handle?.Anchor = Anchor.Point(share, 0.5f);
        Fill?.Anchor = new Anchor(Vector2.Zero, new Vector2(share, 1));
        Fill?.SceneObject.Active = share > 0;
    }
}

namespace Velkaro.Engine;

/// <summary>Makes its box clickable. It swells under the pointer and sinks when pressed, on top of any transform animation.</summary>
public class Button : Control
{
    private const float SinkShare = 0.07f;

    /// <summary>Keeps a wide row from shrinking by more than a small button does, in canvas units.</summary>
    private const float MostSink = 14;

    private const float HoverDepth = -0.4f;
    private const float PressedDarkening = 0.14f;
    private const float FeedbackRate = 30;

    /// <summary>1 when fully pressed, 0 at rest, negative under the pointer.</summary>
    private float _depth;

    /// <summary>Raised by a click while the button is interactable.</summary>
    public event Action? Clicked;

    /// <summary>Whether the button shows hover and press. Turn it off for a backdrop.</summary>
    public bool Feedback { get; set; } = true;

    internal override float Swell => 1 - _depth * Math.Min(SinkShare, MostSink / Math.Max(Box.Size.X, Box.Size.Y));

    internal override Color Shade => Color.Lerp(base.Shade, Color.Black, PressedDarkening * Math.Max(0, _depth));

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    /// <summary>Acts as a click does.</summary>
    public void Click()
    {
        if (Interactable)
        {
            OnAccepted();
            Clicked?.Invoke();
        }
    }

    /// <summary>Runs for a click that counts, before the listeners.</summary>
    protected virtual void OnAccepted()
    {
    }

    protected internal override void OnClick(Pointer pointer) => Click();

    /// <summary>Sinks at once, so that even a click within one frame shows.</summary>
    protected internal override void OnPress(Pointer pointer) => _depth = Feedback && Interactable ? 1 : 0;

    protected override void OnAnimate()
    {
        var goal = !Feedback || !Interactable || !IsHovered ? 0 : IsPressed ? 1 : HoverDepth;
        if (_depth != goal)
        {
            const float CloseEnough = 0.01f;
            var next = float.Lerp(goal, _depth, MathF.Exp(-FeedbackRate * Time.UnscaledDelta));
            _depth = Math.Abs(next - goal) < CloseEnough ? goal : next;
        }
    }

    private protected override void Detach()
    {
        base.Detach();
        _depth = 0;
    }
}

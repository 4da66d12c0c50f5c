namespace Velkaro;

/// <summary>The motion of a floating text: it pops, rises and shrinks away, and then returns its parent to the pool.</summary>
/// <remarks>It hides while a part of the HUD lies over it, as the camera may carry it under the readouts.</remarks>
public sealed class TextFlight(TextFlight.Plan plan) : Behaviour
{
    private const float PopScale = 1.5f, LastScale = 0.3f;

    // Shares of its life. It shrinks instead of fading, which would let the outline muddy the face.
    private const float PopEnd = 0.25f, ShrinkStart = 0.75f;

    private WorldText? _text;
    private Vector2 _goal;
    private float _age;

    /// <summary>The share of its life that the text has lived.</summary>
    public float Age => _age;

    /// <summary>Pops the text again where it started, for a life as long as the first.</summary>
    public void Restart()
    {
        (_age, _goal) = (0, new(Rng.Cosmetic.Between(-plan.Scatter, plan.Scatter), plan.Rise));
        Show();
    }

    protected override void OnCreate() => _text = Get<WorldText>();

    protected override void OnEnable() => Restart();

    protected override void OnAnimate()
    {
        if ((_age += Time.Delta / plan.Seconds) < 1)
        {
            Show();
        }
        else
        {
            Require<DestroyText>().DestroyParent();
        }
    }

    private void Show()
    {
        Transform.LocalPosition = _goal * Easing.Out.Apply(_age);
        Transform.LocalScale = new(float.Lerp(PopScale, 1, Easing.Out.Apply(_age / PopEnd))
            * float.Lerp(1, LastScale, Maths.InverseLerp(ShrinkStart, 1, _age)));
        _text?.Enabled = !UIManager.HasInstance || !UIManager.Instance.Covers(Rect.Around(Transform.Position, _text.Size * Transform.Scale));
    }

    /// <summary>How a floating text moves.</summary>
    /// <param name="Seconds">How long it lives.</param>
    /// <param name="Rise">How far it climbs.</param>
    /// <param name="Scatter">How far it may drift to either side.</param>
    public readonly record struct Plan(float Seconds, float Rise, float Scatter)
    {
        /// <summary>What of the world a text of a size covers in all its flight, from its pop to its highest, around where it starts.</summary>
        public Rect Path(Vector2 size)
        {
            var (popped, risen) = (size * (PopScale / 2), size / 2 + new Vector2(Scatter, Rise));
            return Rect.Between(-Vector2.Max(popped, risen with { Y = 0 }), new(MathF.Max(popped.X, risen.X), MathF.Max(popped.Y, risen.Y)));
        }
    }
}

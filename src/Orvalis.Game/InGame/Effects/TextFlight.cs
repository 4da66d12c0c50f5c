namespace Velkaro;

/// <summary>The motion of a floating text: it pops, rises and shrinks away, and then returns its parent to the pool.</summary>
/// <param name="seconds">How long it lives.</param>
/// <param name="rise">How far it climbs.</param>
/// <param name="scatter">How far it may drift to either side.</param>
public sealed class TextFlight(float seconds, float rise, float scatter) : Behaviour
{
    private const float PopScale = 1.5f, LastScale = 0.3f;

    // Shares of its life. It shrinks instead of fading, which would let the outline muddy the face.
    private const float PopEnd = 0.25f, ShrinkStart = 0.75f;

    private Vector2 _goal;
    private float _age;

    protected override void OnEnable()
    {
        (_age, _goal) = (0, new(Rng.Cosmetic.Between(-scatter, scatter), rise));
        Show();
    }

    protected override void OnAnimate()
    {
        if ((_age += Time.Delta / seconds) < 1)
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
    }
}

namespace Velkaro;

/// <summary>The motion of a floating text: it pops, rises and fades, and then returns its parent to the pool.</summary>
/// <param name="seconds">How long it lives.</param>
/// <param name="rise">How far it climbs.</param>
/// <param name="scatter">How far it may drift to either side, which keeps the numbers of one monster apart.</param>
public sealed class TextFlight(float seconds, float rise, float scatter) : Behaviour
{
    // The last two are shares of its life.
    private const float PopScale = 1.6f, PopEnd = 0.25f, FadeStart = 0.7f;

    private WorldText _text = null!;
    private Vector2 _goal;
    private float _age;

    protected override void OnCreate() => _text = Require<WorldText>();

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
        Transform.LocalScale = new(float.Lerp(PopScale, 1, Easing.Out.Apply(_age / PopEnd)));
        _text.Color = _text.Color with { A = Maths.InverseLerp(1, FadeStart, _age) };
    }
}

namespace Velkaro;

/// <summary>Springs a figure up from the ground when it is spawned, so that a barricade does not just blink into view.</summary>
internal sealed class RiseFromGround : Behaviour
{
    private const float Seconds = 0.3f;

    private float _age;

    protected override void OnSpawned() => (_age, Enabled) = (0, true);

    protected override void OnAnimate()
    {
        _age += Time.Delta;
        Transform.LocalScale = new(1, Easing.OutBack.Apply(_age / Seconds));
        Enabled = _age < Seconds;
    }
}

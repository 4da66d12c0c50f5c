namespace Velkaro;

/// <summary>Makes a picture throb and rock, after it has swelled into view.</summary>
public sealed class Sway : Behaviour
{
    private const float SwellSeconds = 0.1f, LeastSwell = 0.3f;

    private Vector2 _scale;
    private float _age, _phase;

    public float BeatsPerSecond { get; init; } = 2;

    /// <summary>The share by which each axis grows and shrinks.</summary>
    public Vector2 Throb { get; init; }

    /// <summary>Keeps it upright whichever way its parent flies, rocking by this many degrees.</summary>
    public float? Rock { get; init; }

    protected override void OnCreate() => _scale = Transform.LocalScale;

    protected override void OnEnable() => (_age, _phase) = (0, Rng.Cosmetic.NextSingle());

    protected override void OnAnimate()
    {
        _age += Time.Delta;
        var wave = MathF.Sin((_age * BeatsPerSecond + _phase) * MathF.Tau);
        Transform.LocalScale = _scale * (Vector2.One + Throb * wave) * float.Lerp(LeastSwell, 1, Maths.Clamp01(_age / SwellSeconds));
        if (Rock is { } degrees)
        {
            Transform.Rotation = degrees * wave;
        }
    }
}

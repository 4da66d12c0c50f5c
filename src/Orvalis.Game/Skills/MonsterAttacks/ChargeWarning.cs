namespace Velkaro;

/// <summary>Marks the circle that a charge will hurt, at the end of its line, and fills it as the wind-up runs out.</summary>
internal sealed class ChargeWarning(LineRenderer line, Transform ring, Transform fill) : Behaviour
{
    /// <summary>The ring's radius as it is drawn.</summary>
    private const float RingRadius = 1.5f;

    private float _age;

    protected override void OnLateFrame()
    {
        // The line is laid out one frame after the warning appears.
        ring.SceneObject.Active = line.From != line.To;
        ring.Position = line.To - (Transform.DrawPosition - Transform.Position);
        ring.LocalScale = new Vector2(DefaultMonsterCharge.meleeRange / RingRadius) / Transform.Scale;
        fill.LocalScale = new(Maths.Clamp01((_age += Time.Delta) / DefaultMonsterCharge.C_Wait));
    }
}

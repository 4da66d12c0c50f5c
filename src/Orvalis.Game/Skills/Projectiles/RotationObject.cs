namespace Velkaro;

/// <summary>Circles a pivot clockwise, from straight above it at angle 0, and spins as it goes.</summary>
public abstract class Orbit : Behaviour
{
    private float rotZ;

    /// <summary>The spin, in degrees a second.</summary>
    public float rotationSpeed { private get; init; } = 1000;

    /// <summary>Degrees a second along the orbit.</summary>
    public float aroundRotateSpd { private get; init; } = 1;

    public float radius { get; set; }

    public float angle { get; set; }

    public Transform? pivotObject { get; set; }

    public static Vector2 GetCircle(Vector2 center, float radius, float angle) => center + Maths.Direction(90 - angle) * radius;

    protected override void OnEnable() => rotZ = 0;

    protected void Advance(float seconds)
    {
        rotZ += seconds * rotationSpeed;
        angle += seconds * aroundRotateSpd;
        if (pivotObject is not null)
        {
            (Transform.Position, Transform.Rotation) = (GetCircle(pivotObject.Position, radius, angle), -rotZ);
        }
    }
}

/// <summary>An orbiter that returns to the pool when its time is up.</summary>
public sealed class RotationObject : Orbit
{
    private float duration, _durationTime;

    public void SetData(Transform piviot, float radius, float angle, float duration)
    {
        (pivotObject, this.radius, this.angle, this.duration, _durationTime) = (piviot, radius, angle, duration, 0);
        Advance(0);
    }

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver || pivotObject is null)
        {
            return;
        }

        _durationTime += Time.Delta;
        if (_durationTime > duration)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
            return;
        }

        Advance(Time.Delta);

        // The pivot is drawn between two physics steps; an orbiter that ignored that would judder around it.
        Transform.DrawOffset = Transform.IsWithin(pivotObject) ? Vector2.Zero : pivotObject.DrawPosition - pivotObject.Position;
    }
}

/// <summary>An orbiter without end: what a summon aims at. It moves last, once its pivot has moved and turned round.</summary>
public sealed class RotationObjectForDragon : Orbit
{
    public RotationObjectForDragon() => (radius, angle) = (2.5f, 1);

    protected override void OnLateFrame() => Advance(InGameManager.IsGameOver ? 0 : Time.Delta);
}

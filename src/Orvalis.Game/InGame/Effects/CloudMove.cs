namespace Velkaro;

/// <summary>Drifts a cloud along its x axis until its time is up.</summary>
public sealed class CloudMove : Behaviour
{
    private const float SlowestSpeed = 0.3f, FastestSpeed = 1;

    public float cloudLifeTime { private get; init; }

    protected override void OnStart()
    {
        Require<Body>().Velocity = Transform.Right * Rng.Cosmetic.Between(SlowestSpeed, FastestSpeed);
        SceneObject.Destroy(cloudLifeTime);
    }
}

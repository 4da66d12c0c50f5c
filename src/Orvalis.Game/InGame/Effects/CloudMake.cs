/*
 * Runs one endless routine from OnStart that places a cloud 12 units left of the player and up to
 * 5 above or below, then waits cloudCoolTime.
 */
namespace Velkaro;

/// <summary>Sends a cloud across the map every few seconds, from the left of the player.</summary>
public sealed class CloudMake : Behaviour
{
    private const float Upwind = 12, Spread = 5;
    private const int KindsUsed = 2;

    public required IReadOnlyList<Template> cloud_pf { private get; init; }

    public float cloudCoolTime { private get; init; } = 2;

    public Transform? cloudHome { private get; init; }

    protected override void OnStart() => StartRoutine(MakeClouds(PlayerManager.Instance.PlayerTr));

    private IEnumerator<Wait?> MakeClouds(Transform Target)
    {
        while (true)
        {
            var position = Target.Position + new Vector2(-Upwind, Rng.Cosmetic.Between(-Spread, Spread));
            // The index is drawn below KindsUsed, not the list's length, so cloud_pf needs two
            // entries and a third would go unused.
            cloud_pf[Rng.Cosmetic.Next(KindsUsed)].Instantiate(position, Transform.Rotation, cloudHome);
            yield return Waits.Get(cloudCoolTime);
        }
    }
}

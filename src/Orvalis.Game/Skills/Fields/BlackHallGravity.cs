/*
 * Tells the monster behind each enemy collider when its overlap starts and ends, handing over this
 * object's transform; a collider with no monster is skipped.
 */
namespace Velkaro;

/// <summary>Draws the monsters that overlap it toward its centre.</summary>
public sealed class BlackHallGravity : Component, ITriggerListener
{
    public void OnOverlapBegin(Collider other) => Pull(other, on: true);

    public void OnOverlapEnd(Collider other) => Pull(other, on: false);

    private void Pull(Collider other, bool on)
    {
        if (other.Tag == BattleTags.Enemy)
        {
            EnemyColliderLookup.Get(other)?.TakeBlackHallEffect(Transform, on);
        }
    }
}

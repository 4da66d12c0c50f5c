namespace Velkaro;

/// <summary>Glances a solid projectile off whatever it runs into, and hurts that if it is a monster.</summary>
public sealed class BounceObject : Component, ICollisionListener
{
    public void OnCollision(Collider other, Vector2 normal)
    {
        // Between two monsters at once, the first may have turned it away from the second already.
        if (Vector2.Dot(Transform.Up, normal) < 0)
        {
            Transform.Rotation = Vector2.Reflect(Transform.Up, normal).Angle - 90;
        }

        if (other.Tag == BattleTags.Enemy)
        {
            Require<OnDamage>().GiveDamageToEnemy(EnemyColliderLookup.Get(other));
        }
    }
}

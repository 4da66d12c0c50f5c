namespace Velkaro;

/// <summary>Hurts the player when a monster's projectile touches them.</summary>
public sealed class OnDamageEnemy : Component, ITriggerListener
{
    private int damage;

    /// <summary>Whether it flies on after the contact.</summary>
    public bool recycle { private get; init; }

    public void SetDamage(int damage) => this.damage = damage;

    public void GiveDamageToPlayer(PlayerHealthController? player) => player?.TakeDamage(damage);

    public void OnOverlapBegin(Collider other)
    {
        if (other.Tag != BattleTags.Player)
        {
            return;
        }

        GiveDamageToPlayer(other.Get<PlayerHealthController>());
        if (!recycle)
        {
            InGameManager.DespawnOrDestroy(SceneObject);
        }
    }
}

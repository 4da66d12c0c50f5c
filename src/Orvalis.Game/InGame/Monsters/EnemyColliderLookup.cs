namespace Velkaro;

/// <summary>Finds the monster that owns a collider, without searching its components at every hit.</summary>
public static class EnemyColliderLookup
{
    private static readonly Dictionary<Collider, EnemyObj> Owners = [];

    public static void Register(Collider? collider, EnemyObj? enemy)
    {
        if (collider is not null && enemy is not null)
        {
            Owners[collider] = enemy;
        }
    }

    public static void Unregister(Collider collider) => Owners.Remove(collider);

    public static EnemyObj? Get(Collider? collider) =>
        collider is null ? null
        : Owners.TryGetValue(collider, out var enemy) && enemy.IsAlive ? enemy
        : collider.SceneObject.GetInParents<EnemyObj>();
}

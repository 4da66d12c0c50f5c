namespace Velkaro;

// The pool that every shot, field and line of a run comes from.
public sealed partial class InGameManager
{
    public const string ProjectilePoolName = "Projectile";

    /// <summary>The parent of what stays where it was spawned.</summary>
    public Transform? WorldTr { get; init; }

    /// <summary>The parent of what follows the player.</summary>
    public Transform? skillSetTr { get; set; }

    public ObjectPool projectilePool => field ??= Pools.Find(ProjectilePoolName)
        ?? new SceneObject(ProjectilePoolName).Place(Transform).Add(new ObjectPool(ProjectilePoolName));

    /// <summary>Returns an object to the projectile pool. Outside a battle, or if it is not the pool's, it is destroyed.</summary>
    public static void DespawnOrDestroy(SceneObject? instance, float delay = 0)
    {
        if (HasInstance && !Scenes.IsUnloading)
        {
            Instance.DespawnProjectile(instance, delay);
        }
        else
        {
            instance?.Destroy(delay);
        }
    }

    public Transform? GetTransformSpawnType(SpawnType type) => type switch
    {
        SpawnType.WORLD => WorldTr,
        SpawnType.PLAYER => skillSetTr,
        SpawnType.THISTRANSFORM => Transform,
        _ => null,
    };

    public SceneObject SpawnProjectile(Template template, SpawnType type, Vector2 position, float rotation) =>
        SpawnProjectile(template, GetTransformSpawnType(type), position, rotation);

    public SceneObject SpawnProjectile(Template template, Transform? parent, Vector2 position, float rotation) =>
        projectilePool.Spawn(template, position, rotation, parent);

    public void DespawnProjectile(SceneObject? instance, float delay = 0)
    {
        if (instance is not null && projectilePool.TemplateOf(instance) is not null)
        {
            projectilePool.Despawn(instance, delay);
        }
        else
        {
            instance?.Destroy(delay);
        }
    }
}

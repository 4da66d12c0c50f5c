namespace Velkaro;

/// <summary>Returns an effect to the projectile pool a while after it came out.</summary>
public sealed class PassingEffect(float seconds) : Component
{
    /// <summary>Takes an effect from the projectile pool and shows it at a point.</summary>
    public static SceneObject Show(Template effect, Vector2 position, float scale = 1)
    {
        var instance = InGameManager.Instance.SpawnProjectile(effect, SpawnType.WORLD, position, 0);
        instance.Transform.LocalScale *= scale;
        return instance;
    }

    protected override void OnSpawned() => InGameManager.DespawnOrDestroy(SceneObject, seconds);
}

/// <summary>Leaves an effect where a projectile ends, so that it does not just vanish.</summary>
public sealed class PartingEffect(Template effect) : Component
{
    protected override void OnDespawned() => PassingEffect.Show(effect, Transform.DrawPosition, MathF.Abs(Transform.Scale.X));
}

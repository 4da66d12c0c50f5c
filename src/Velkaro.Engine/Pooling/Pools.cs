namespace Velkaro.Engine;

/// <summary>The object pools of the scene, by name.</summary>
public static class Pools
{
    internal static readonly Dictionary<string, ObjectPool> ByName = [];

    /// <summary>The pool of that name, or null. A pool is known from its <c>OnCreate</c> until its destruction.</summary>
    public static ObjectPool? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>The pool that made an object, or null.</summary>
    public static ObjectPool? OwnerOf(SceneObject instance) => instance.Ticket?.Pool;

    /// <summary>Returns an object to the pool that made it, or destroys it when none did.</summary>
    public static void Release(SceneObject instance, float delay = 0)
    {
        if (OwnerOf(instance) is { } pool)
        {
            pool.Despawn(instance, delay);
        }
        else
        {
            instance.Destroy(delay);
        }
    }
}

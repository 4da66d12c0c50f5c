/*
 * Wraps the pool's lookup, spawn and despawn calls; the pool type for a spawn is found from the
 * effect's name.
 */
namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class EffectManager
{
    /// <summary>
    /// The layerchange argument has no effect.
    /// </summary>
    public void DeSpawnUI(Transform tr, bool layerchange = false) => DeSpawnObject(tr);

    public Template? GetPrefabWithName(PoolNameType type, string effectName) => GetSpawnPool(type)?.FindTemplate(effectName);

    /// <summary>
    /// The transform gives the starting position either way; when parent is false the effect hangs
    /// under mMainCamaraContain instead.
    /// </summary>
    public Transform? SpawnMainUIEffect(string name, Transform position, bool parent) =>
        Spawn(GetSpawnType(name), name, position.Position, parent ? position : mMainCamaraContain);

    public Transform? SpawnUIEffect(string name, Transform position, bool parent) =>
        Spawn(GetSpawnType(name), name, position.Position, parent ? position : mUIContain);

    public Transform? SpawnUIEffectPoint(string name, Transform position) => SpawnTransform(name, position, isparent: true);
}

namespace Velkaro;

/// <summary>Puts drops on the map: a dead monster's loot, and the gems that a run starts with.</summary>
public sealed class DropItemController : Component
{
    private const int StartGemExp = 5;

    /// <summary>Drops a monster's gem and every row of its list where this object stands.</summary>
    public void ItemDrop(MonsterData data)
    {
        if (data.Exp > 0)
        {
            Spawn(EffectManager.EXP_ITEM, Transform.Position)?.InitSetting_Exp(data.Exp);
        }

        foreach (var row in data.GetDropList())
        {
            Spawn(row.PrefabName, Transform.Position)?.InitSetting_Drop(row);
        }
    }

    public void StartExpDrop(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(EffectManager.EXP_ITEM, PlayerManager.RandomDropStartExp())?.InitSetting_Exp(StartGemExp);
        }
    }

    private static DropItemobj? Spawn(string template, Vector2 position)
    {
        var drop = EffectManager.Instance.SpawnTransform(template, null, isparent: false);
        drop?.Position = position;
        return drop?.SceneObject.Require<DropItemobj>();
    }
}

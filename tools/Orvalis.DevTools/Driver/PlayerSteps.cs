using Velkaro.Data;

namespace Orvalis.DevTools;

/// <summary>The driver's steps for the player and its drops.</summary>
public static class PlayerSteps
{
    extension(GameDriver game)
    {
        /// <summary>The player of the battle that is open.</summary>
        public PlayerManager Player => PlayerManager.Instance;

        /// <summary>Lays the table's first drop of a kind on the map. No time passes.</summary>
        public DropItemobj Drop(ItemType kind, Vector2 at)
        {
            var row = MonsterDropTable.Rows.First(row => row.DropType == kind);
            var drop = Lay(row.PrefabName, at);
            drop.InitSetting_Drop(row);
            return drop;
        }

        /// <summary>Lays an experience gem on the map. No time passes.</summary>
        public DropItemobj DropGem(int exp, Vector2 at)
        {
            var gem = Lay(EffectManager.EXP_ITEM, at);
            gem.InitSetting_Exp(exp);
            return gem;
        }

        /// <summary>Drops something at the player's feet and waits until it is taken.</summary>
        public void PickUp(ItemType kind)
        {
            var drop = game.Drop(kind, game.Player.PlayerTr.Position);
            game.WaitUntil(() => drop.IsTakeItem, seconds: 1);
        }
    }

    private static DropItemobj Lay(string template, Vector2 at)
    {
        var drop = EffectManager.Instance.SpawnTransform(template, null, isparent: false)!;
        drop.Position = at;
        return drop.SceneObject.Require<DropItemobj>();
    }
}

using Velkaro.Data;
using Velkaro.Data.Value;

namespace Orvalis.Tests.InGame;

/// <summary>Rows of the shipped monster table, and the blows that scenarios deal them.</summary>
internal static class Monsters
{
    public const int Walker = 102001101, Crow = 102001107, Frog = 102001110, Sexton = 102001112;
    public const int Archer = 102001206, Gloomcap = 102004106, Hound = 102002306;

    public static EnemyManager Spawner => EnemyManager.Instance;

    public static Vector2 Player => EnemyManager.PlayerBody!.Position;

    /// <summary>Plays a battle in which nothing hurts the monsters but the scenario.</summary>
    public static void Unarmed(Action<GameDriver> scenario, int chapter = 1) => Play.InBattle(game =>
    {
        game.Disarm();
        scenario(game);
    }, chapter);

    public static float SpeedOf(int monsterId) => MonsterTable.GetData(monsterId)!.Speed;

    public static void Hit(this EnemyObj monster, int damage, params (SkillValueType Type, double Value)[] effects)
    {
        var skill = new SkillValue();
        foreach (var (type, value) in effects)
        {
            skill[type] = value;
        }

        monster.TakeDamage(skill, damage, isCritical: false);
    }

    public static void Kill(this EnemyObj monster) => monster.Hit(monster.GetCurrentHp);

    /// <summary>Plays on, and answers how far the monster got in that time.</summary>
    public static float Travel(this GameDriver game, EnemyObj monster, float seconds)
    {
        var from = monster.Transform.Position;
        game.Seconds(seconds);
        return Vector2.Distance(from, monster.Transform.Position);
    }
}

/*
 * Looks up the battle's physics layers and, when BattleLayers is first used, turns off contact
 * between the pairs that its meetings table leaves out. The tags by which contact handlers tell
 * colliders apart stand beside it as constants.
 */
namespace Velkaro;

/// <summary>The physics layers of a battle, and which of them meet.</summary>
public static class BattleLayers
{
    public static readonly int Player = Physics.Layer("Player");
    public static readonly int Enemy = Physics.Layer("Enemy");
    public static readonly int EnemyAir = Physics.Layer("Enemy_Air");
    public static readonly int PlayerShot = Physics.Layer("PlayerShot");
    public static readonly int EnemyShot = Physics.Layer("EnemyShot");
    public static readonly int Wall = Physics.Layer("Wall");

    static BattleLayers()
    {
        (int, int)[] meetings =
        [
            (Player, Enemy), (Player, EnemyShot), (Player, Wall),
            (Enemy, Enemy), (Enemy, PlayerShot), (Enemy, Wall),
            (EnemyAir, EnemyAir), (EnemyAir, PlayerShot),
            (PlayerShot, Wall),
        ];
        // A new layer has to be listed here as well as in the meetings, or its unlisted pairs are
        // not ignored.
        int[] layers = [Player, Enemy, EnemyAir, PlayerShot, EnemyShot, Wall];
        foreach (var a in layers)
        {
            // A meeting is written once, so both orders are tried: (Wall, PlayerShot) is found as
            // (PlayerShot, Wall) and kept, while (EnemyAir, Wall) is found in neither and ignored.
            foreach (var b in layers.Where(b => !meetings.Contains((a, b)) && !meetings.Contains((b, a))))
            {
                Physics.Ignore(a, b);
            }
        }
    }
}

/// <summary>The tags that contact handlers tell the battle's colliders apart by.</summary>
public static class BattleTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>The map's edge.</summary>
    public const string Outzone = "Outzone";
}

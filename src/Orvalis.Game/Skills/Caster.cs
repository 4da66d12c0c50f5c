namespace Velkaro;

/// <summary>The player, as skills see it.</summary>
internal static class Caster
{
    public static Transform? Body => EnemyManager.PlayerBody;

    public static Vector2 Position => Body?.Position ?? Vector2.Zero;

    public static StatValue Stats => PlayerManager.Instance.getTotalStatValue();

    public static Vector2 Stick => PlayerManager.Instance.GetJoystickeVec();

    /// <summary>The last direction that the stick pointed in this run, of length 1; zero before it first moves.</summary>
    public static Vector2 LastStick => PlayerManager.Instance.LastStickDirection;

    /// <summary>How much larger than usual the player is.</summary>
    public static float Scale => PlayerManager.Instance.GetPlayerScaleMul();
}

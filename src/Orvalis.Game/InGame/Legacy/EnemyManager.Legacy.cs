namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class EnemyManager
{
    /// <summary>The monster nearest to the player, then each time the nearest to the player of those left.</summary>
    public List<EnemyObj> FindNearestEnemyList(int count) =>
        Gather(count, found => PlayerBody is { } player ? GetCloserEnemyWithTransform(player, found, AnyRange) : null);
}

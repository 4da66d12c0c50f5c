namespace Velkaro;

/// <summary>Ends a boss's charge at the map's edge. Only bosses carry it, so the crowd's contacts need no tracking.</summary>
public sealed class BossWallStop : Component, ICollisionListener
{
    public void OnCollision(Collider other, Vector2 normal)
    {
        if (other.Tag == BattleTags.Outzone && Require<EnemyObj>() is { bossMonster: true } boss)
        {
            boss.FastMoveTarget(false);
        }
    }
}

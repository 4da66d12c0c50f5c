/*
 * Assembles the EnemyManager that a run spawns through. Build hands it three pools, which also
 * become child objects, and two barricades worked out beforehand as offsets: a square and a
 * circle, both reaching 8 units along the axes.
 */
namespace Velkaro;

/// <summary>The spawner with its pools, and the formations that waves appear in.</summary>
internal static class SpawnerTemplate
{
    private const float AnchorDistance = 14;
    private const float BarricadeReach = 8;
    private const int SquarePoints = 40, CirclePoints = 32;

    public static SceneObject Build()
    {
        ObjectPool[] pools = [new("Monster"), new("BossMonster"), new("AirMonster")];
        var manager = new EnemyManager
        {
            monsterPool = pools[0],
            bossMonsterPool = pools[1],
            airMonsterPool = pools[2],
            monsterDefaultPos = new(0, 60),
            monsterSpawnMinRange = 12,
            monsterSpawnMaxRange = 15,
            SpawnPosWithplayer = [new(0, AnchorDistance), new(AnchorDistance, 0), new(0, -AnchorDistance), new(-AnchorDistance, 0)],
            squareBarricade = Barricade(SquarePoints, OnSquare),
            circleBarricade = Barricade(CirclePoints, turn => Maths.Direction(turn * 360)),
        };
        return new SceneObject("EnemyManager", manager).WithChildren(pools.Select(pool => new SceneObject(pool.Name, pool)));
    }

    // One point more than are used, since a barricade skips its last.
    private static BarricadeGetPosition Barricade(int points, Func<float, Vector2> outline) =>
        new([.. Enumerable.Range(0, points + 1).Select(i => outline((float)i / points) * BarricadeReach)]);

    private static Vector2 OnSquare(float turn)
    {
        // Each quarter of a turn walks one side from -1 to 1, then is rotated into place. A turn
        // of 0.125 gives (1, 0), the middle of the first side; 0.25 starts the second side at the
        // corner where the first ends. A full turn of 1 lands on the starting corner again, which
        // is the extra point that is skipped.
        var side = MathF.Floor(turn * 4);
        return new Vector2(1, (turn * 4 - side) * 2 - 1).Rotated(side * 90);
    }
}

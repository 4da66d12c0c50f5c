namespace Velkaro;

/// <summary>Hands out the points of a barricade in turn, as offsets from the player. The list's last point is never used.</summary>
public sealed class BarricadeGetPosition(IReadOnlyList<Vector2> BarricadeEnemyPos)
{
    private int _createCount;

    public void WaveStart() => _createCount = 0;

    public void WaveRespawnEnd() => _createCount = 0;

    public Vector2 GetPosition()
    {
        var point = BarricadeEnemyPos[_createCount++];
        if (_createCount >= BarricadeEnemyPos.Count - 1)
        {
            _createCount = 0;
        }

        return point;
    }
}

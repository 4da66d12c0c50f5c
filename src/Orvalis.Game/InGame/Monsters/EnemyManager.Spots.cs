namespace Velkaro;

// Where new monsters appear, by the respawn type of their wave.
public sealed partial class EnemyManager
{
    public const int RingRespawn = 1, SquareRespawn = 3, CircleRespawn = 4, FirstAnchorRespawn = 20;

    /// <summary>What <see cref="GetPosition"/> answers when it found no spot on the map.</summary>
    public static readonly Vector2 NoSpot = Vector2.Zero;

    private const float AnchorMinRange = 1, AnchorMaxRange = 5;

    private Transform? _pos_TL, _pos_BR;

    public float monsterSpawnMinRange { private get; init; }

    public float monsterSpawnMaxRange { private get; init; }

    /// <summary>The anchors of the respawn types from 20 on, as offsets from the player.</summary>
    public IReadOnlyList<Vector2> SpawnPosWithplayer { private get; init; } = [];

    public BarricadeGetPosition? squareBarricade { private get; init; }

    public BarricadeGetPosition? circleBarricade { private get; init; }

    public void SetMapSize(Transform? topLeft, Transform? bottomRight)
    {
        if (topLeft is null || bottomRight is null)
        {
            Log.Error("Map Pos is Null");
            return;
        }

        (_pos_TL, _pos_BR) = (topLeft, bottomRight);
    }

    public void WaveRespawnStart(WaveMonstersData wave) => BarricadeOf(wave.RespwanType)?.WaveStart();

    public void WaveRespawnEnd()
    {
        squareBarricade?.WaveRespawnEnd();
        circleBarricade?.WaveRespawnEnd();
    }

    /// <summary>A spot for a respawn type, or <see cref="NoSpot"/> when it falls outside the map or the type has no rule.</summary>
    public Vector2 GetPosition(int respawnType)
    {
        var player = PlayerBody?.Position ?? Vector2.Zero;
        var anchor = respawnType - FirstAnchorRespawn;
        var spot = respawnType == RingRespawn ? player + Scatter(monsterSpawnMinRange, monsterSpawnMaxRange)
            : BarricadeOf(respawnType) is { } barricade ? player + barricade.GetPosition()
            : anchor >= 0 && anchor < SpawnPosWithplayer.Count
                ? player + SpawnPosWithplayer[anchor] + Scatter(AnchorMinRange, AnchorMaxRange)
            : NoSpot;
        return IsOnMap(spot) ? spot : NoSpot;
    }

    private static Vector2 Scatter(float min, float max) =>
        Rng.InsideUnitCircle.Normalized * new Vector2(Rng.Range(min, max), Rng.Range(min, max));

    private BarricadeGetPosition? BarricadeOf(int respawnType) => respawnType switch
    {
        SquareRespawn => squareBarricade,
        CircleRespawn => circleBarricade,
        _ => null,
    };

    private bool IsOnMap(Vector2 spot) =>
        _pos_TL?.Position is { } topLeft && _pos_BR?.Position is { } bottomRight
        && spot.X > topLeft.X && spot.X < bottomRight.X && spot.Y > bottomRight.Y && spot.Y < topLeft.Y;
}

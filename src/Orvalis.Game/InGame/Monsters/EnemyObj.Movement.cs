namespace Velkaro;

// How a monster finds its spot, chases, flies, and is knocked back or pulled.
public sealed partial class EnemyObj
{
    private const float FlightSeconds = 15;
    private const float KnockBackSpeedFactor = 7;
    private const float BlackHallSpeed = 3;

    /// <summary>How widely a flyer may miss the spot where the player stood.</summary>
    private const float FlightSpread = 3;

    private Body _rb = null!;
    private Transform? _blackHallPos;

    // Copies of the row's numbers, since thousands of monsters read them at every step.
    private EnemyManager.MonsterType _kind;
    private float _speed;

    /// <summary>Where the running knock-back ends.</summary>
    private Vector2 _difference;

    /// <summary>A flyer's heading.</summary>
    private Vector2 _finalPos;

    private float _lifeTime;

    /// <summary>The spot drawn for a new monster, which it takes in a later frame than <see cref="_spotFrame"/>.</summary>
    private Vector2? _awaitedSpot;

    private int _spotFrame;

    /// <summary>Whether it may move.</summary>
    public bool active { get; private set; }

    /// <summary>Whether a charge is under way.</summary>
    public bool isFastMoveDir { get; private set; }

    public bool IsBlackHall { get; private set; }

    /// <summary>The player's body, or null without a player.</summary>
    public Transform? Target => EnemyManager.PlayerBody;

    public void Active() => active = true;

    public void DeActive() => active = false;

    public void FastMoveTarget(bool isCharging) => isFastMoveDir = isCharging;

    /// <summary>Starts or stops the pull of a black hole.</summary>
    public void TakeBlackHallEffect(Transform pivot, bool on) => (_blackHallPos, IsBlackHall) = (pivot, on);

    /// <summary>Puts a new monster on its spot, from where a flyer takes its heading.</summary>
    public void PlaceAt(Vector2 spot)
    {
        (Transform.Position, _awaitedSpot) = (spot, null);
        if (airMonster && Target is { } player)
        {
            _finalPos = (Rng.InsideUnitCircle * FlightSpread + player.Position - spot).Normalized;
        }
    }

    protected override void OnFrame()
    {
        if (_awaitedSpot is { } spot && Time.Frame > _spotFrame)
        {
            if (spot == EnemyManager.NoSpot)
            {
                DrawSpot(EnemyManager.RingRespawn);
            }
            else
            {
                PlaceAt(spot);
            }
        }

        if (airMonster && (_lifeTime -= Time.Delta) <= 0 && !deadchk)
        {
            EnemyManager.Instance.DeSpawnEnemy(this);
        }
        else if (IsBlackHall && !bossMonster && _blackHallPos.IsAlive)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, _blackHallPos.Position, BlackHallSpeed * Time.Delta);
        }
    }

    protected override void OnStep()
    {
        if (!active || InGameManager.IsGameOver || Target is not { } target)
        {
            return;
        }

        var (position, player) = (Transform.Position, target.Position);
        var next = NextPosition(position, player);
        if (next != position)
        {
            _rb.MoveTo(next);
            rig.FaceToward(player - position);
        }
    }

    private void StartMoving(MonsterData row, int respawnType)
    {
        (_kind, _speed, _lifeTime, _finalPos) = ((EnemyManager.MonsterType)row.Type, row.Speed, FlightSeconds, Vector2.Zero);
        DrawSpot(respawnType);
    }

    private void DrawSpot(int respawnType) => (_awaitedSpot, _spotFrame) = (EnemyManager.Instance.GetPosition(respawnType), Time.Frame);

    private Vector2 NextPosition(Vector2 position, Vector2 player)
    {
        var step = _speed * Time.Step;
        if (bossMonster)
        {
            return isFastMoveDir ? position : Maths.MoveTowards(position, player, step);
        }

        if (IsknockBack)
        {
            return Maths.MoveTowards(position, _difference, step * KnockBackSpeedFactor);
        }

        if (IsSturn || IsFreeze)
        {
            return position;
        }

        step *= _buffObj.getSpeed();
        return airMonster ? position + _finalPos * step : Maths.MoveTowards(position, player, step);
    }
}

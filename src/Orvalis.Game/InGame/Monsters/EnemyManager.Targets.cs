namespace Velkaro;

// The questions that skills ask when they aim. Of two monsters equally near, the older is chosen.
public sealed partial class EnemyManager
{
    private const float ChainRange = 3;
    private const float AnyRange = -1;

    private static readonly Predicate<EnemyObj> IsDying = static enemy => enemy.IsDie;

    private static readonly Comparer<EnemyObj> BySpawnId = Comparer<EnemyObj>.Create(static (a, b) => a.ID.CompareTo(b.ID));

    private readonly List<EnemyObj> _sortedEnemies = [];
    private readonly List<long> _sortKeys = [];
    private int _sortedEnemiesFrame = -1;
    private int _sortedDeaths;

    public bool IsSpawnEnemy => _enemies.Count > 0;

    /// <summary>Every monster out of its pool, the dying too, in spawn order.</summary>
    public IReadOnlyList<EnemyObj> GetEnemies() => _enemies;

    /// <summary>
    /// The living monsters by distance to the player, nearest first: every skill that strikes the nearest ones takes them
    /// from here. It is sorted once a frame, sheds those that die meanwhile, and is shared: do not change it.
    /// </summary>
    public List<EnemyObj> GetCloserEnemies()
    {
        if (_sortedEnemiesFrame == Time.Frame)
        {
            if (_sortedDeaths != dieCount)
            {
                _sortedDeaths = dieCount;
                _sortedEnemies.RemoveAll(IsDying);
            }

            return _sortedEnemies;
        }

        // The bits of floats above zero sort as the floats do, and plain numbers sort several times faster than objects.
        var player = PlayerBody?.Position;
        _sortKeys.Clear();
        for (var i = 0; i < _enemies.Count; i++)
        {
            if (player is not null)
            {
                _enemies[i].UpdateDistanceToPlayer(player.Value);
            }

            if (!_enemies[i].IsDie)
            {
                _sortKeys.Add((long)BitConverter.SingleToInt32Bits(_enemies[i].DistanceToPlayer) << 32 | (uint)i);
            }
        }

        _sortKeys.Sort();
        _sortedEnemies.Clear();
        foreach (var key in _sortKeys)
        {
            _sortedEnemies.Add(_enemies[(int)key]);
        }

        (_sortedEnemiesFrame, _sortedDeaths) = (Time.Frame, dieCount);
        return _sortedEnemies;
    }

    /// <summary>The monster nearest to the player, or null.</summary>
    public EnemyObj? GetCloserEnemy() =>
        PlayerBody is { } player ? GetCloserEnemyWithTransform(player, null, AnyRange) : _enemies.FirstOrDefault();

    /// <summary>The nearest living monster that is not in the list and is within the range (any, if that is negative), or null.</summary>
    public EnemyObj? GetCloserEnemyWithTransform(Transform center, List<EnemyObj>? ignore, float range)
    {
        var from = center.Position;
        var least = range < 0 ? float.PositiveInfinity : MathF.BitIncrement(range * range);
        EnemyObj? nearest = null;
        foreach (var enemy in _enemies)
        {
            var distance = Vector2.DistanceSquared(enemy.Transform.Position, from);
            if (distance < least && !enemy.IsDie && ignore?.Contains(enemy) != true)
            {
                (nearest, least) = (enemy, distance);
            }
        }

        return nearest;
    }

    /// <summary>The monster nearest to the player, then each time the nearest within a short leap of the last.</summary>
    public List<EnemyObj> FindEnemyChainList(int count) =>
        Gather(count, chain => GetCloserEnemyWithTransform(chain[^1].Transform, chain, ChainRange));

    private List<EnemyObj> Gather(int count, Func<List<EnemyObj>, EnemyObj?> next)
    {
        List<EnemyObj> found = [];
        while (found.Count < count && (found.Count == 0 ? GetCloserEnemy() : next(found)) is { } enemy)
        {
            found.Add(enemy);
        }

        return found;
    }
}

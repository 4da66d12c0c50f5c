using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>
/// Finds the pairs of proxies that lie close together. Small circles, the crowd, are sorted into square cells by their
/// centres; boxes and large circles are few, and each looks through the cells under it.
/// </summary>
internal sealed class UniformGrid
{
    /// <summary>Pairs this far apart are kept too, because the solver's pushes may bring them together.</summary>
    private const float Margin = 0.1f;

    private const float CellSize = 1.5f;
    private const float LargestSmallRadius = (CellSize - Margin) / 2;

    /// <summary>Cells from the origin to the rim. What lies farther out shares the rim's cells: slower, but still right.</summary>
    private const int Rim = 64;

    private readonly int[] _cellStarts = new int[(2 * Rim + 3) * (2 * Rim + 2) + 2];
    private readonly List<int> _large = [];
    private Entry[] _entries = [];
    private int _entryCount, _left, _bottom, _width, _height;
    private float _longestMove;

    /// <summary>Lists every pair whose layers meet and that touches, nearly touches, or was swept across in this step.</summary>
    public void FindPairs(ReadOnlySpan<Proxy> proxies, List<Pair> pairs)
    {
        Sort(proxies);
        var count = 0;
        for (var i = 0; i < _entryCount; i++)
        {
            // Each pair is met once: look right in this row, and at the three cells above.
            var cell = CellOf(_entries[i].Center);
            var right = _entries.AsSpan((i + 1).._cellStarts[cell + 2]);
            var above = _entries.AsSpan(_cellStarts[cell + _width - 1].._cellStarts[cell + _width + 2]);
            CollectionsMarshal.SetCount(pairs, count + right.Length + above.Length);
            var room = CollectionsMarshal.AsSpan(pairs);
            count = PairSmall(_entries[i], above, room, PairSmall(_entries[i], right, room, count));
        }

        CollectionsMarshal.SetCount(pairs, count);
        for (var i = 0; i < _large.Count; i++)
        {
            ref readonly Proxy proxy = ref proxies[_large[i]];
            PairWithCells(_large[i], proxies, pairs);
            for (var j = i + 1; j < _large.Count; j++)
            {
                if (MayTouch(proxy, proxies[_large[j]]))
                {
                    pairs.Add(new Pair(_large[j], _large[i]));
                }
            }
        }
    }

    private static bool IsSmall(in Proxy proxy) => !proxy.Shape.IsBox && proxy.Shape.Radius <= LargestSmallRadius;

    private static int Coordinate(float position) => Math.Clamp((int)(position * (1 / CellSize) + Rim), 0, 2 * Rim);

    private static bool MayTouch(in Proxy a, in Proxy b)
    {
        if ((a.Mask & b.Layer) == 0)
        {
            return false;
        }

        var swept = Vector2.Abs(a.Shape.Center - a.Start) + Vector2.Abs(b.Shape.Center - b.Start);
        var gap = Vector2.Abs(a.Shape.Center - b.Shape.Center) - a.Shape.Extent - b.Shape.Extent - swept;
        return gap is { X: < Margin, Y: < Margin };
    }

    private int CellOf(Vector2 point) => (Coordinate(point.Y) - _bottom) * _width + Coordinate(point.X) - _left;

    // A counting sort over only the cells in use, with an empty column on each side and an empty row on top.
    private void Sort(ReadOnlySpan<Proxy> proxies)
    {
        Vector2 min = Vector2.Zero, max = Vector2.Zero, move = Vector2.Zero;
        _large.Clear();
        for (var i = 0; i < proxies.Length; i++)
        {
            if (IsSmall(proxies[i]))
            {
                min = Vector2.MinNumber(min, proxies[i].Shape.Center);
                max = Vector2.MaxNumber(max, proxies[i].Shape.Center);
                move = Vector2.MaxNumber(move, Vector2.Abs(proxies[i].Wish));
            }
            else
            {
                _large.Add(i);
            }
        }

        _longestMove = MathF.Max(move.X, move.Y);
        _left = Coordinate(min.X) - 1;
        _bottom = Coordinate(min.Y);
        _width = Coordinate(max.X) - _left + 2;
        _height = Coordinate(max.Y) - _bottom + 2;
        _entryCount = proxies.Length - _large.Count;
        if (_entries.Length < _entryCount)
        {
            _entries = new Entry[_entryCount * 2];
        }

        var starts = _cellStarts.AsSpan(0, _width * _height + 1);
        starts.Clear();
        foreach (ref readonly var proxy in proxies)
        {
            if (IsSmall(proxy))
            {
                starts[CellOf(proxy.Shape.Center)]++;
            }
        }

        for (int cell = 0, total = 0; cell < starts.Length; cell++)
        {
            starts[cell] = total += starts[cell];
        }

        for (var i = proxies.Length - 1; i >= 0; i--)
        {
            ref readonly Proxy proxy = ref proxies[i];
            if (IsSmall(proxy))
            {
                _entries[--starts[CellOf(proxy.Shape.Center)]] =
                    new Entry(proxy.Shape.Center, proxy.Shape.Radius, proxy.Layer, proxy.Mask, i);
            }
        }
    }

    // Whether two neighbours touch is a coin toss that no branch predictor wins, so each is written and only a hit is counted.
    private static int PairSmall(Entry a, ReadOnlySpan<Entry> others, Span<Pair> room, int count)
    {
        foreach (ref readonly var b in others)
        {
            var reach = a.Radius + b.Radius + Margin;
            float x = a.Center.X - b.Center.X, y = a.Center.Y - b.Center.Y;
            room[count] = new Pair(a.Index, b.Index);
            count += (x * x + y * y < reach * reach ? 1 : 0) & ((a.Mask & b.Layer) != 0 ? 1 : 0);
        }

        return count;
    }

    private void PairWithCells(int index, ReadOnlySpan<Proxy> proxies, List<Pair> pairs)
    {
        ref readonly Proxy proxy = ref proxies[index];
        var reach = proxy.Shape.Extent + new Vector2(LargestSmallRadius + Margin + _longestMove);
        Vector2 min = proxy.Shape.Center - reach, max = proxy.Shape.Center + reach;
        int first = Math.Max(Coordinate(min.X) - _left, 0), last = Math.Min(Coordinate(max.X) - _left, _width - 1);
        var top = Math.Min(Coordinate(max.Y) - _bottom, _height - 1);
        for (int row = Math.Max(Coordinate(min.Y) - _bottom, 0); row <= top && first <= last; row++)
        {
            for (var i = _cellStarts[row * _width + first]; i < _cellStarts[row * _width + last + 1]; i++)
            {
                if (MayTouch(proxy, proxies[_entries[i].Index]))
                {
                    pairs.Add(new Pair(_entries[i].Index, index));
                }
            }
        }
    }

    private readonly record struct Entry(Vector2 Center, float Radius, uint Layer, uint Mask, int Index);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>
/// Pushes overlapping solids apart. It moves positions only: nothing has momentum, so nothing bounces. A crowd stays calm
/// because all pushes of a pass are summed before any is applied (the order of pairs cannot shake it), and because a body
/// that is blocked stops pressing (pressure cannot pile up toward the middle).
/// </summary>
internal sealed class Solver
{
    private const int Passes = 3;

    /// <summary>The share of an overlap undone in one pass. Above 2/3, six neighbours together would overshoot.</summary>
    private const float Stiffness = 0.5f;

    /// <summary>How deep a body presses into another before it is stuck, as a share of their two radii.</summary>
    private const float Give = 0.16f;

    /// <summary>A fast body presses at least this many of its moves deep, or it would overshoot and stutter.</summary>
    private const float GiveInMoves = 3;

    /// <summary>Solids this close count as touching, so that a resting contact does not flicker.</summary>
    private const float Skin = 0.01f;

    private const float GoldenAngle = 2.399963f;

    private readonly UniformGrid _grid = new();
    private readonly List<Pair> _pairs = [], _crowd = [], _walls = [];
    private Vector2[] _pushes = [];

    /// <summary>Corrects the proxies' centres and lists the touches that somebody listens for.</summary>
    public void Solve(Span<Proxy> proxies, List<Touch> touches)
    {
        if (_pushes.Length < proxies.Length)
        {
            _pushes = new Vector2[proxies.Length * 2];
        }

        _grid.FindPairs(proxies, _pairs);
        Classify(proxies, touches);
        for (var pass = 1; pass <= Passes; pass++)
        {
            PushApart(proxies, pass == Passes);

            // Walls have the last word in every pass, so no crowd can press a body through one.
            foreach (var pair in _walls)
            {
                ref Proxy mover = ref proxies[pair.A];
                var gap = WallGap(mover, proxies[pair.B], out var normal);
                mover.Shape.Center -= normal * MathF.Min(gap, 0);
            }
        }
    }

    private static float WallGap(in Proxy mover, in Proxy wall, out Vector2 normal) =>
        wall.Shape.IsBox && wall.Shape.IsEntered(mover.Start, mover.Shape.Center, out normal)
            ? Vector2.Dot(mover.Shape.Center - wall.Shape.Center, normal) - wall.Shape.Reach(normal) - mover.Shape.Reach(normal)
            : Shape.Gap(mover.Shape, wall.Shape, out normal);

    // How deep two bodies overlap, 0 if they do not, and the way out for the first. Two circles take no branch that varies.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float Depth, Vector2 Normal) Overlap(in Shape a, in Shape b, Pair pair)
    {
        float x = a.Center.X - b.Center.X, y = a.Center.Y - b.Center.Y;
        var distance = MathF.Sqrt(x * x + y * y);
        return a.IsBox || b.IsBox || distance < Skin
            ? UnusualOverlap(a, b, pair)
            : (float.MaxNative(a.Radius + b.Radius - distance, 0), new Vector2(x, y) / distance);
    }

    private static (float Depth, Vector2 Normal) UnusualOverlap(in Shape a, in Shape b, Pair pair)
    {
        var depth = MathF.Max(-Shape.Gap(a, b, out var normal), 0);
        if (a.Center == b.Center)
        {
            // Bodies born on one spot fan out, each pair its own way.
            (normal.Y, normal.X) = MathF.SinCos((pair.A + pair.B) * GoldenAngle);
        }

        return (depth, normal);
    }

    // A heavy body hardly notices a light one in its way.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Block(ref Proxy body, in Proxy other, Vector2 toOther, float depth)
    {
        var approach = float.MaxNative(body.Heading.X * toOther.X + body.Heading.Y * toOther.Y, 0);
        var give = float.MaxNative(Give * (body.Shape.Radius + other.Shape.Radius), GiveInMoves * body.WishLength);
        body.Blocked += approach * depth * float.MinNative(body.InverseMass, other.InverseMass) / (other.InverseMass * give);
    }

    private void Classify(ReadOnlySpan<Proxy> proxies, List<Touch> touches)
    {
        touches.Clear();
        _crowd.Clear();
        _walls.Clear();
        foreach (var found in CollectionsMarshal.AsSpan(_pairs))
        {
            var pair = proxies[found.A].InverseMass > 0 ? found : new Pair(found.B, found.A);
            ref readonly Proxy a = ref proxies[pair.A], b = ref proxies[pair.B];
            if (a.IsTrigger || b.IsTrigger)
            {
                if ((a.HearsTriggers || b.HearsTriggers) && Shape.Gap(a.Shape, b.Shape, out _) <= 0)
                {
                    touches.Add(new Touch(pair.A, pair.B, Vector2.Zero));
                }
            }
            else if (a.InverseMass > 0)
            {
                (b.InverseMass > 0 ? _crowd : _walls).Add(pair);
                if ((a.HearsCollisions || b.HearsCollisions) && WallGap(a, b, out Vector2 normal) <= Skin)
                {
                    touches.Add(new Touch(pair.A, pair.B, normal));
                }
            }
        }
    }

    private void PushApart(Span<Proxy> proxies, bool measureBlocking)
    {
        var sums = _pushes.AsSpan(0, proxies.Length);
        sums.Clear();
        foreach (var pair in CollectionsMarshal.AsSpan(_crowd))
        {
            ref Proxy a = ref proxies[pair.A], b = ref proxies[pair.B];
            var (depth, normal) = Overlap(a.Shape, b.Shape, pair);
            var push = normal * (depth * Stiffness / (a.InverseMass + b.InverseMass));
            sums[pair.A] += push * a.InverseMass;
            sums[pair.B] -= push * b.InverseMass;
            if (measureBlocking)
            {
                Block(ref a, b, -normal, depth);
                Block(ref b, a, normal, depth);
            }
        }

        for (var i = 0; i < proxies.Length; i++)
        {
            // Deep in a heap the sum is far more than is needed; half a radius a pass opens it without an explosion.
            var most = proxies[i].Shape.Extent * 0.5f;
            proxies[i].Shape.Center += Vector2.ClampNative(sums[i], -most, most);
        }
    }
}

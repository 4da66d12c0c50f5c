namespace Velkaro.Engine;

/// <summary>A smooth curve through keys (time from 0 to 1, value) that never overshoots them.</summary>
internal sealed class RigCurve(Vector2[] keys)
{
    public float At(float time)
    {
        var next = Array.FindIndex(keys, key => key.X > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Y;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        var bend = ((1 - t) * Tangent(next - 1)) - (t * Tangent(next));
        return float.Lerp(from.Y, to.Y, t * t * (3 - (2 * t))) + (span * t * (1 - t) * bend);
    }

    private float Tangent(int key)
    {
        var last = keys.Length - 1;
        // A curve that ends where it began is a loop, and its ends must meet without a kink.
        var loops = keys[0].Y == keys[last].Y;
        var before = key > 0 ? Slope(key - 1) : keys[0].X > 0 ? 0 : Slope(loops ? last - 1 : 0);
        var after = key < last ? Slope(key) : keys[last].X < 1 ? 0 : Slope(loops ? 0 : last - 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int from) => (keys[from + 1].Y - keys[from].Y) / (keys[from + 1].X - keys[from].X);
}

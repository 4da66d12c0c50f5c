namespace Velkaro.Engine;

/// <summary>A ribbon along the way that its object has just come. The sprite's x axis runs from the tail to the head.</summary>
public sealed class TrailRenderer(Sprite sprite) : Renderer
{
    private const int Segments = 10;

    /// <summary>World points, the newest first. The very first follows the object.</summary>
    private readonly Vector2[] _points = new Vector2[Segments + 1];
    private float _sinceLastPoint;

    /// <summary>The width in local units.</summary>
    public float Width { get; init; } = 1;

    /// <summary>How far back in time the tail lies.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <inheritdoc/>
    protected internal override float Reach => float.PositiveInfinity;

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var (uv, color) = (sprite.Uv, Color.Pack(Additive));
        var halfWidth = Width * MathF.Abs(Transform.Scale.X) / 2;
        var newestShare = _sinceLastPoint / Seconds * Segments;
        var quads = list.Reserve(sprite.Texture, Segments);
        for (var i = 0; i <= Segments; i++)
        {
            var along = (_points[Math.Max(i - 1, 0)] - _points[Math.Min(i + 1, Segments)]).Normalized;
            var aside = new Vector2(-along.Y, along.X) * halfWidth;

            // By age rather than by index, so that the picture slides along smoothly between two points.
            var age = i == 0 ? 0 : Maths.Clamp01((i - 1 + newestShare) / (Segments - 1));
            var u = uv.X + uv.Width * (1 - age);
            var left = new Vertex(Vector2.Transform(_points[i] + aside, WorldRenderers.WorldToScreen), new(u, uv.Y), color);
            var right = new Vertex(Vector2.Transform(_points[i] - aside, WorldRenderers.WorldToScreen), new(u, uv.Y + uv.Height), color);
            if (i > 0)
            {
                (quads[i * 4 - 4], quads[i * 4 - 1]) = (left, right);
            }

            if (i < Segments)
            {
                (quads[i * 4 + 1], quads[i * 4 + 2]) = (left, right);
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _sinceLastPoint = 0;
        Array.Fill(_points, Transform.DrawPosition);
    }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        var (before, now, interval) = (_points[0], Transform.DrawPosition, Seconds / Segments);
        for (_sinceLastPoint += Time.Delta; _sinceLastPoint >= interval && Time.Delta > 0;)
        {
            _sinceLastPoint -= interval;
            Array.Copy(_points, 1, _points, 2, Segments - 1);
            _points[1] = Vector2.Lerp(now, before, Maths.Clamp01(_sinceLastPoint / Time.Delta));
        }

        _points[0] = now;
    }
}

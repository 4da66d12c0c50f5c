namespace Velkaro.Engine;

/// <summary>A circle or a rotated box in world space.</summary>
internal struct Shape
{
    private const float Tiny = 1e-6f;

    public Vector2 Center;

    /// <summary>Half the size of the upright rectangle around the shape; for a circle, its radius twice over.</summary>
    public Vector2 Extent;

    /// <summary>Half a box's size along its own axes.</summary>
    public Vector2 Half;

    /// <summary>A box's own x axis.</summary>
    public Vector2 Right;

    public bool IsBox;

    public readonly float Radius => Extent.X;

    private readonly Vector2 Up => new(-Right.Y, Right.X);

    public static Shape Circle(Vector2 center, float radius) => new() { Center = center, Extent = new Vector2(radius) };

    public static Shape Box(Vector2 center, Vector2 half, Vector2 right)
    {
        var box = new Shape { Center = center, Half = half, Right = right, IsBox = true };
        box.Extent = new Vector2(box.Reach(Vector2.UnitX), box.Reach(Vector2.UnitY));
        return box;
    }

    /// <summary>The gap between two shapes, negative where they overlap; the normal points from b to a.</summary>
    public static float Gap(in Shape a, in Shape b, out Vector2 normal)
    {
        if (!a.IsBox)
        {
            return (b.IsBox ? b.BoxDistance(a.Center, out normal) : b.CircleDistance(a.Center, out normal)) - a.Radius;
        }

        if (b.IsBox)
        {
            return BoxGap(a, b, out normal);
        }

        var gap = a.BoxDistance(b.Center, out normal) - b.Radius;
        normal = -normal;
        return gap;
    }

    /// <summary>Whether a point that travels from outside this box goes through one of its faces, and which.</summary>
    public readonly bool IsEntered(Vector2 from, Vector2 to, out Vector2 face)
    {
        Vector2 start = ToLocal(from), travel = ToLocal(to) - start;
        float enter = 0, leave = 1;
        face = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(travel[axis]) < Tiny)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                {
                    return false;
                }

                continue;
            }

            var side = -MathF.Sign(travel[axis]);
            var near = (side * Half[axis] - start[axis]) / travel[axis];
            leave = MathF.Min(leave, (-side * Half[axis] - start[axis]) / travel[axis]);
            if (near > enter)
            {
                enter = near;
                face = side * (axis == 0 ? Right : Up);
            }
        }

        return face != Vector2.Zero && enter <= leave;
    }

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector2 direction) => IsBox
        ? Half.X * MathF.Abs(Vector2.Dot(Right, direction)) + Half.Y * MathF.Abs(Vector2.Dot(Up, direction))
        : Radius;

    // Boxes overlap unless one of their four axes parts them; the axis of least overlap is the way out.
    private static float BoxGap(in Shape a, in Shape b, out Vector2 normal)
    {
        var widest = float.MinValue;
        normal = default;
        foreach (var axis in (ReadOnlySpan<Vector2>)[b.Right, b.Up, a.Right, a.Up])
        {
            var along = Vector2.Dot(a.Center - b.Center, axis);
            var gap = MathF.Abs(along) - a.Reach(axis) - b.Reach(axis);
            if (gap > widest)
            {
                widest = gap;
                normal = along < 0 ? -axis : axis;
            }
        }

        return widest;
    }

    private readonly float CircleDistance(Vector2 point, out Vector2 normal)
    {
        var away = point - Center;
        var length = away.Length();
        normal = length > Tiny ? away / length : Vector2.UnitX;
        return length - Radius;
    }

    private readonly float BoxDistance(Vector2 point, out Vector2 normal)
    {
        var local = ToLocal(point);
        var beyond = Vector2.Abs(local) - Half;
        bool atCorner = beyond is { X: > Tiny, Y: > Tiny };
        var distance = atCorner ? beyond.Length() : MathF.Max(beyond.X, beyond.Y);
        var way = atCorner ? beyond / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        normal = Right * MathF.CopySign(way.X, local.X) + Up * MathF.CopySign(way.Y, local.Y);
        return distance;
    }

    private readonly Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Up));
}

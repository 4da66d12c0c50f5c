namespace Velkaro.Engine;

/// <summary>Plane geometry that the framework lacks. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The value limited to 0..1.</summary>
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies between two others, limited to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>One step toward a goal, never past it.</summary>
    public static float MoveTowards(float from, float goal, float step) =>
        MathF.Abs(goal - from) <= step ? goal : from + MathF.CopySign(step, goal - from);

    /// <summary>One step toward a goal, never past it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 goal, float step)
    {
        var way = goal - from;
        var distance = way.Length();
        return distance <= step || distance == 0 ? goal : from + way * (step / distance);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector of the same direction; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > ShortestDirection ? vector / length : Vector2.Zero;

        /// <summary>The direction as an angle.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>Turned by an angle.</summary>
        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }
    }
}

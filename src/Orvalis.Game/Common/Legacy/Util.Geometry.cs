namespace Velkaro;

public sealed partial class Util
{
    private const float FullTurn = 360;
    private const float ShortestLength = 1e-15f;

    /// <summary>The direction from one point to another, in degrees counter-clockwise from the x axis.</summary>
    public static float GetAngle(Vector2 vStart, Vector2 vEnd) =>
        float.RadiansToDegrees(MathF.Atan2(vEnd.Y - vStart.Y, vEnd.X - vStart.X));

    /// <summary>The direction from one point to another, in degrees clockwise from the y axis.</summary>
    public static float getAngle(float x1, float y1, float x2, float y2) => float.RadiansToDegrees(MathF.Atan2(x2 - x1, y2 - y1));

    /// <summary>The angle is in radians.</summary>
    public static Vector2 GetDistanceWithAngle(float angle, float distance) =>
        new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;

    /// <summary>The unsigned angle between two vectors, in degrees.</summary>
    public static float CalcYZAngle(Vector3 vec1, Vector3 vec2)
    {
        float lengths = MathF.Sqrt(vec1.LengthSquared() * vec2.LengthSquared());
        return lengths < ShortestLength ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vec1, vec2) / lengths, -1, 1)));
    }

    /// <summary>The angle between two vectors about the y axis, from 0 up to 360 degrees.</summary>
    public static float ContAngle(Vector3 fwd, Vector3 targetDir)
    {
        float angle = CalcYZAngle(fwd, targetDir);
        return AngleDir(fwd, targetDir, Vector3.UnitY) < 0 ? (FullTurn - angle) % FullTurn : angle;
    }

    /// <summary><see cref="ContAngle"/> without the y (type 1), x (2) or z (3) component.</summary>
    public static float CalcAngle(Vector3 vec1, Vector3 vec2, int nCalType)
    {
        var kept = new Vector3(nCalType == 2 ? 0 : 1, nCalType == 1 ? 0 : 1, nCalType == 3 ? 0 : 1);
        return ContAngle(vec1 * kept, vec2 * kept);
    }

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public static Vector3 GetVector3xy(Vector3 vec, float z) => vec with { Z = z };

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1) => Vector3.Lerp(p0, p1, t);

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2));
}

namespace Velkaro;

/// <summary>Turns figures, which are all drawn facing right.</summary>
public static class Facing
{
    /// <summary>A figure nearly above or below its goal keeps its side, or a crowd there would flicker.</summary>
    private const float DeadZone = 0.05f;

    public static void FaceToward(this Rig rig, Vector2 way)
    {
        if (MathF.Abs(way.X) > DeadZone)
        {
            rig.FlipX = way.X < 0;
        }
    }
}

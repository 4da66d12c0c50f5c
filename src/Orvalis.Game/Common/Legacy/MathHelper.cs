namespace Velkaro;

/// <summary>Arithmetic that needs double precision on the way.</summary>
public static class MathHelper
{
    public static float Lerp(double from, double to, double step) => (float)(((to - from) * step) + from);
}

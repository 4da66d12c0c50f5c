/*
 * Shapes a progress value into an eased one, mostly from 0 at the start to 1 at the end. Many
 * curves are written once in their In form, and Out and InOut derive the other two by turning or
 * joining it. Polynomial evaluates the curves that are given as lists of factors. All methods are
 * pure functions of their arguments.
 */
using static System.MathF;

namespace Velkaro;

/// <summary>Easing curves over a progress from 0 to 1. Only the two cosine curves clamp it.</summary>
public static class Ease
{
    /// <summary>
    /// With this value backIn dips to about -0.1 near t = 0.42 before it climbs to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// Equal to (11/4) squared, so the first arc of bounceOut reaches exactly 1 at t = 4/11.
    /// </summary>
    private const float BounceSteepness = 7.5625f;

    public static float linear(float t) => t;

    /// <summary>
    /// Computes 4t³ - 6t² + 3t, which slows to a standstill at the midpoint, where it is 0.5, and
    /// then speeds up again.
    /// </summary>
    public static float shpocher(float t) => Polynomial(t, 4, -6, 3);

    /// <summary>
    /// Falls from 1 to 0, against the direction of the other In curves; cosOut rises from 0 to 1.
    /// </summary>
    public static float cosIn(float t) => Cos(Math.Clamp(t, 0, 1) * PI / 2);

    public static float cosOut(float t) => cosIn(1 - t);

    /// <summary>
    /// Starts at 1 and swings with an amplitude that shrinks to 0 at t = 1; i is the angle in
    /// radians covered by then.
    /// </summary>
    public static float shake(float t, int i) => (1 - t) * Cos(i * t);

    public static float quadIn(float t) => t * t;

    public static float quadOut(float t) => Out(quadIn, t);

    public static float quadInOut(float t) => InOut(quadIn, t);

    public static float cubeIn(float t) => t * t * t;

    public static float cubeOut(float t) => Out(cubeIn, t);

    public static float cubeInOut(float t) => InOut(cubeIn, t);

    public static float quartIn(float t) => t * t * t * t;

    public static float quartOut(float t) => Out(quartIn, t);

    public static float quartInOut(float t) => InOut(quartIn, t);

    public static float quintIn(float t) => t * t * t * t * t;

    public static float quintOut(float t) => Out(quintIn, t);

    public static float quintInOut(float t) => InOut(quintIn, t);

    public static float sineIn(float t) => 1 - Cos(t * PI / 2);

    public static float sineOut(float t) => Sin(t * PI / 2);

    public static float sineInOut(float t) => 0.5f - (0.5f * Cos(t * PI));

    /// <summary>
    /// Here the Out form is the one written out, and turning it gives the In form.
    /// </summary>
    public static float bounceIn(float t) => Out(bounceOut, t);

    /// <summary>
    /// Neighbouring arcs meet at 1: at t = 8/11 the second gives 7.5625 * (2/11)² + 0.75 = 1.
    /// Changing one centre, limit or offset alone breaks the joins.
    /// </summary>
    public static float bounceOut(float t) => t switch
    {
        < 4 / 11f => BounceSteepness * quadIn(t),
        < 8 / 11f => (BounceSteepness * quadIn(t - (6 / 11f))) + 0.75f,
        < 10 / 11f => (BounceSteepness * quadIn(t - (9 / 11f))) + 0.9375f,
        _ => (BounceSteepness * quadIn(t - (21 / 22f))) + 0.984375f,
    };

    public static float bounceInOut(float t) => InOut(bounceIn, t);

    /// <summary>
    /// Beyond t = 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float circIn(float t) => 1 - Sqrt(1 - (t * t));

    public static float circOut(float t) => Out(circIn, t);

    public static float circInOut(float t) => InOut(circIn, t);

    /// <summary>
    /// Starts at 2 to the power -10, about 0.001, and not at 0.
    /// </summary>
    public static float expoIn(float t) => Pow(2, 10 * (t - 1));

    public static float expoOut(float t) => Out(expoIn, t);

    public static float expoInOut(float t) => InOut(expoIn, t);

    public static float backIn(float t) => overshootEaseOut(t, BackOvershoot);

    public static float backOut(float t) => Out(backIn, t);

    public static float backInOut(float t) => InOut(backIn, t);

    /// <summary>
    /// The closing 0 is the factor of t itself; dropping it would lower every power by one.
    /// </summary>
    public static float elasticIn(float t) => Polynomial(t, 33, -59, 32, -5, 0);

    public static float elasticOut(float t) => Polynomial(t, 33, -106, 126, -67, 15);

    public static float elasticInOut(float t) => Polynomial(t, 71.25f, -176.5f, 145.5f, -43, 3.75f);

    public static float smoothstep(float t) => t * t * (3 - (2 * t));

    public static float overshootEaseOut(float t, float s) => t * t * (((s + 1) * t) - s);

    /// <summary>The curve turned half a circle about its middle.</summary>
    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height: quadInOut(0.75) is 1 - quadIn(0.5)
    /// / 2 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - (curve(2 - (2 * t)) / 2);

    /// <summary>The factors run from the highest power down to that of t itself.</summary>
    private static float Polynomial(float t, params ReadOnlySpan<float> factors)
    {
        float sum = 0;
        foreach (float factor in factors)
        {
            // There is no constant term, so t = 0 gives 0, and factors that add up to 1 give 1 at
            // t = 1. For shpocher(0.5) the sum goes 2, -2, 0.5.
            sum = (sum + factor) * t;
        }

        return sum;
    }
}

/*
 * Filters samples in place, one block for each call of Apply. The cut-off holds for a whole block,
 * so a sweep needs short ones. Two state values carry over between blocks, so calls must go to the
 * same variable, not a copy, in playing order.
 */
using System.Runtime.CompilerServices;

namespace Velkaro.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal struct Filter(Filter.Pass pass, float resonance)
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent in Apply would grow without limit.
    /// </summary>
    private const float HighestCutOff = AudioClip.SampleRate * 0.45f;

    private float _band;
    private float _low;

    /// <summary>What the filter lets through.</summary>
    public enum Pass
    {
        Low,
        High,
        Band,
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, float hertz)
    {
        var warped = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutOff) / AudioClip.SampleRate);
        var damping = 1 / resonance;
        var scale = 1 / (1 + (warped * (warped + damping)));
        var (bandState, lowState) = (_band, _low);
        foreach (ref var sample in samples)
        {
            var bandOut = scale * (bandState + (warped * (sample - lowState)));
            var lowOut = lowState + (warped * bandOut);
            bandState = (2 * bandOut) - bandState;
            lowState = (2 * lowOut) - lowState;
            // Damping brings the band's peak to 1, and the high pass is what remains without band
            // and low.
            sample = pass == Pass.Low ? lowOut : pass == Pass.Band ? damping * bandOut : sample - (damping * bandOut) - lowOut;
        }

        (_band, _low) = (bandState, lowState);
    }
}

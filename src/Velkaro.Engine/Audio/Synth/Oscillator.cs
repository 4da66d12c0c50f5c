using System.Runtime.CompilerServices;

namespace Velkaro.Engine;

/// <summary>The source of a layer's wave. Phases run from 0 to 1.</summary>
internal struct Oscillator(Wave wave, uint seed)
{
    private const int TableSize = 4096;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private float _phase;
    private float _modulatorPhase;
    private uint _noise = (seed * 2654435761) | 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> samples, float hertz, float fmRatio, float fmIndex)
    {
        var step = hertz / AudioClip.SampleRate;
        if (step >= 0.5f && wave != Wave.Noise)
        {
            // An overtone of a high note that the sample rate cannot carry would come back as a false one.
            samples.Clear();
            return;
        }

        var table = SineTable;
        var bend = fmIndex / MathF.Tau;
        foreach (ref var sample in samples)
        {
            var at = _phase;
            if (bend != 0)
            {
                at = Wrap(at + (bend * table[(int)(_modulatorPhase * TableSize) & (TableSize - 1)]));
                _modulatorPhase = Wrap(_modulatorPhase + (step * fmRatio));
            }

            sample = wave switch
            {
                Wave.Sine => table[(int)(at * TableSize) & (TableSize - 1)],
                Wave.Triangle => 1 - (4 * Math.Abs(Wrap(at + 0.25f) - 0.5f)),
                Wave.Saw => Saw(at, step),
                Wave.Square => Saw(at, step) - Saw(Wrap(at + 0.5f), step),
                _ => NextNoise(),
            };
            _phase += step;
            _phase -= _phase >= 1 ? 1 : 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Wrap(float at) => at - MathF.Floor(at);

    // The jump is rounded over a sample on either side, which removes most of the aliasing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float at, float step)
    {
        var after = at < step ? 1 - (at / step) : 0;
        var before = at > 1 - step ? 1 - ((1 - at) / step) : 0;
        return (2 * at) - 1 + (after * after) - (before * before);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}

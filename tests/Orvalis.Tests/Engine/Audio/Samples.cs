using System.Runtime.InteropServices;

namespace Orvalis.Tests.Engine;

/// <summary>Measurements of 16-bit stereo sound.</summary>
internal static class Samples
{
    /// <summary>The mean of both channels, from -1 to 1.</summary>
    public static float[] Mono(ReadOnlySpan<byte> pcm)
    {
        var stereo = MemoryMarshal.Cast<byte, short>(pcm);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
        {
            mono[i] = (stereo[2 * i] + stereo[(2 * i) + 1]) / 65536f;
        }

        return mono;
    }

    public static float[] Between(this float[] samples, double from, double to) =>
        samples[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)];

    public static double Loudness(this float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The pitch of a pure tone, from its rising zero crossings.</summary>
    public static double Hertz(this float[] samples) =>
        samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0)) * (double)AudioClip.SampleRate / samples.Length;
}

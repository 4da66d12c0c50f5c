using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>A stereo clip being put together. What runs past the end comes in again at the start, so loops have no seam.</summary>
internal sealed class Mix(int frames)
{
    // Samples are left alone up to the knee and bent above it, never reaching the ceiling.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;

    private readonly float[] _left = new float[frames];
    private readonly float[] _right = new float[frames];
    private readonly float[] _toRoom = new float[frames];

    public float Peak => Math.Max(_left.Max(Math.Abs), _right.Max(Math.Abs));

    /// <summary>The root mean square of the samples.</summary>
    public float Loudness => (float)Math.Sqrt((Energy(_left) + Energy(_right)) / (2 * frames));

    /// <summary>The factor applied to everything at the end.</summary>
    public float Gain { get; set; } = 1;

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="room">How much of the sound also goes to <see cref="Reverberate"/>.</param>
    public void Add(ReadOnlySpan<float> samples, int start, float gain, float pan, float room)
    {
        var (rightShare, leftShare) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (start %= frames; !samples.IsEmpty; start = 0)
        {
            var part = samples[..Math.Min(samples.Length, frames - start)];
            AddScaled(part, gain * leftShare, _left.AsSpan(start));
            AddScaled(part, gain * rightShare, _right.AsSpan(start));
            AddScaled(part, gain * room, _toRoom.AsSpan(start));
            samples = samples[part.Length..];
        }
    }

    public void Reverberate(float seconds, bool loop)
    {
        var room = new Room(seconds);
        if (loop)
        {
            // The room has already heard the end of the piece when the beginning comes round.
            var ending = Math.Min(frames, Synthesiser.Frames(seconds * 1.5f));
            var unheard = new float[ending];
            room.Answer(_toRoom.AsSpan(frames - ending), unheard, unheard);
        }

        room.Answer(_toRoom, _left, _right);
    }

    public void FadeOut(int length)
    {
        for (var i = 0; i < Math.Min(length, frames); i++)
        {
            _left[^(i + 1)] *= (float)i / length;
            _right[^(i + 1)] *= (float)i / length;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToPcm()
    {
        var bytes = new byte[frames * AudioClip.Channels * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = Quantise(_left[i] * Gain);
            samples[(2 * i) + 1] = Quantise(_right[i] * Gain);
        }

        return bytes;
    }

    private static short Quantise(float sample)
    {
        if (Math.Abs(sample) - Knee is > 0 and var excess)
        {
            sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
        }

        return (short)(sample * short.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddScaled(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < sources.Length; i++)
        {
            targets[i] += sources[i] * gain;
        }

        for (var i = sources.Length * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    private static double Energy(float[] samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return sum;
    }
}

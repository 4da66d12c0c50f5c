using System.Runtime.CompilerServices;

namespace Velkaro.Engine;

/// <summary>Reverberation: eight delay lines that feed each other, each losing its highs a little on every pass.</summary>
internal sealed class Room
{
    private const float Wetness = 0.27f;
    private const float Brightness = 0.55f;
    private const float BassCutRate = 0.035f;

    // In frames; primes, so that the echoes never line up.
    private static readonly int[] Delays = [601, 797, 1013, 1259, 1493, 1777, 2063, 2411];

    private readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly int[] _positions = new int[Delays.Length];
    private readonly float[] _echoes = new float[Delays.Length];
    private readonly float[] _feedback;
    private float _bass;

    /// <param name="seconds">How long a sound takes to fade by 60 dB.</param>
    public Room(float seconds) =>
        _feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (seconds * AudioClip.SampleRate)));

    /// <summary>Adds the room's answer to <paramref name="input"/> to two channels of the same length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Answer(ReadOnlySpan<float> input, Span<float> left, Span<float> right)
    {
        // Keeps the decaying echoes out of the denormal range, where arithmetic is very slow.
        const float Floor = 1e-12f;
        var (lines, positions, echoes, feedback) = (_lines, _positions, _echoes, _feedback);
        for (var frame = 0; frame < input.Length; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < echoes.Length; i++)
            {
                sum += echoes[i] += Brightness * ((lines[i][positions[i]] * feedback[i]) - echoes[i]);
            }

            // Bass stays out of the room, where it would turn to mud.
            _bass += BassCutRate * (input[frame] + Floor - _bass);
            var shared = input[frame] - _bass + Floor - (sum * 2 / echoes.Length);
            for (var i = 0; i < echoes.Length; i++)
            {
                lines[i][positions[i]] = echoes[(i + 3) & 7] + shared;
                positions[i] = positions[i] + 1 == lines[i].Length ? 0 : positions[i] + 1;
            }

            left[frame] += (echoes[0] - echoes[2] + echoes[5] - echoes[7]) * Wetness;
            right[frame] += (echoes[1] - echoes[3] + echoes[4] - echoes[6]) * Wetness;
        }
    }
}

/*
 * Builds a note by adding up its layers, each made block by block. For each block, Add has the
 * oscillator fill a buffer, then applies drive, filters and the envelope before adding it to the
 * shared samples. Oscillator and filters are made anew for each layer and last through its blocks,
 * and nothing is kept between notes.
 */
using System.Runtime.CompilerServices;

namespace Velkaro.Engine;

/// <summary>Turns one note of some layers into mono samples. The same input always gives the same samples.</summary>
internal static class Synthesiser
{
    // Envelopes and sweeps are worked out once a millisecond, not for every sample.
    private const int BlockFrames = AudioClip.SampleRate / 1000;

    // Vibrato fades in, as a player's does.
    private const float VibratoOnsetSeconds = 0.25f;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>
    /// The longest layer decides, in whole blocks. There must be at least one layer, as Max throws
    /// on an empty array.
    /// </summary>
    public static int Frames(Layer[] layers, float hold) => layers.Max(layer => Blocks(layer, hold)) * BlockFrames;

    public static float[] Play(Layer[] layers, float noteHertz, float hold, uint seed)
    {
        var samples = new float[Frames(layers, hold)];
        foreach (var layer in layers)
        {
            // Each layer gets its own seed, so two noise layers do not double each other.
            Add(samples, layer, noteHertz, hold, new Oscillator(layer.Wave, ++seed));
        }

        return samples;
    }

    /// <summary>
    /// Covers a last part block: 10.4 blocks become 11, and so do exactly 10.
    /// </summary>
    private static int Blocks(Layer layer, float hold) => (Frames(layer.Seconds(hold)) / BlockFrames) + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(float[] samples, Layer layer, float noteHertz, float hold, Oscillator oscillator)
    {
        const float BlockSeconds = (float)BlockFrames / AudioClip.SampleRate;
        var lowPass = new Filter(Filter.Pass.Low, layer.Resonance);
        var highPass = new Filter(Filter.Pass.High, layer.Resonance);
        var bandPass = new Filter(Filter.Pass.Band, layer.Resonance);
        // Without a glide the sweeps take the whole layer. With a shorter one progress passes 1,
        // and Sweep.At stays at its end.
        var glide = layer.Glide ?? layer.Seconds(hold);
        var level = 0f;
        Span<float> block = new float[BlockFrames];
        for (int index = 0, count = Blocks(layer, hold); index < count; index++)
        {
            var time = index * BlockSeconds;
            var progress = time / glide;
            var fmIndex = layer.Fm.Index * (layer.Fm.Decay > 0 ? Layer.Fall(time / layer.Fm.Decay) : 1);
            oscillator.Fill(block, layer.Pitch.At(progress, noteHertz) * Vibrato(layer, time), layer.Fm.Ratio, fmIndex);
            // Drive comes before the filters so that they also shape the overtones it adds.
            if (layer.Drive > 0)
            {
                Overdrive(block, layer.Drive);
            }

            Apply(ref lowPass, layer.LowPass, block, progress, noteHertz);
            Apply(ref highPass, layer.HighPass, block, progress, noteHertz);
            Apply(ref bandPass, layer.BandPass, block, progress, noteHertz);

            // The level is taken at the block's end and approached in a straight line from the
            // last one. Starting from 0 and joining block to block avoids clicks.
            var target = layer.Gain * layer.Level(time + BlockSeconds, hold) * Tremolo(layer, time);
            var slope = (target - level) / BlockFrames;
            var output = samples.AsSpan(index * BlockFrames, BlockFrames);
            for (var i = 0; i < BlockFrames; i++)
            {
                output[i] += block[i] * (level + (slope * i));
            }

            level = target;
        }
    }

    private static void Apply(ref Filter filter, Sweep? cutOff, Span<float> block, float progress, float noteHertz)
    {
        if (cutOff is { } sweep)
        {
            filter.Apply(block, sweep.At(progress, noteHertz));
        }
    }

    private static void Overdrive(Span<float> block, float drive)
    {
        foreach (ref var sample in block)
        {
            // Lifts quiet samples most and leaves full scale alone: with drive 4, 0.1 becomes
            // about 0.36 and 1 stays 1.
            sample *= (1 + drive) / (1 + (drive * Math.Abs(sample)));
        }
    }

    private static float Vibrato(Layer layer, float time)
    {
        // The depth grows evenly, reaching half after 0.125 seconds.
        var semitones = layer.Vibrato.Semitones * Math.Min(1, time / VibratoOnsetSeconds);
        return semitones == 0 ? 1 : MathF.Pow(2, semitones * MathF.Sin(MathF.Tau * layer.Vibrato.Hertz * time) / Notes.Octave);
    }

    /// <summary>
    /// Starts at 1 and dips to 1 minus the depth half a cycle later: depth 0.4 swings between 1 and
    /// 0.6.
    /// </summary>
    private static float Tremolo(Layer layer, float time) =>
        layer.Tremolo.Depth == 0 ? 1 : 1 - (layer.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.Hertz * time)) / 2);
}

namespace Velkaro.Engine;

/// <summary>What a layer's oscillator makes.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its filters and envelope: a line of a recipe or an instrument. Times are in seconds.</summary>
internal sealed class Layer
{
    private const float ShortestRamp = 0.001f;

    public Layer(Wave wave, SoundOptions options)
    {
        Wave = wave;
        Pitch = options.Sweep("pitch") ?? Sweep.PlayedNote;
        Glide = options.Number("glide", ShortestRamp);
        Gain = options.Number("gain") ?? 1;
        Attack = options.Number("attack", ShortestRamp) ?? 0.003f;
        Decay = options.Number("decay", ShortestRamp);
        Sustain = options.Number("sustain", max: 1) ?? (Decay is null ? 1 : 0);
        Release = options.Number("release", ShortestRamp) ?? (Sustain > 0 ? 0.05f : null);
        LowPass = options.Sweep("lowpass");
        HighPass = options.Sweep("highpass");
        BandPass = options.Sweep("bandpass");
        Resonance = options.Number("q", 0.3f) ?? 0.7f;
        Drive = options.Number("drive") ?? 0;
        var (vibrato, tremolo, fm) = (options.Numbers("vibrato", 2), options.Numbers("tremolo", 2), options.Numbers("fm", 3));
        Vibrato = (vibrato[0], vibrato[1]);
        Tremolo = (tremolo[0], tremolo[1]);
        Fm = (fm[0], fm[1], fm[2]);
    }

    public Wave Wave { get; }

    public Sweep Pitch { get; }

    /// <summary>How long the sweeps take; the layer's whole length when null.</summary>
    public float? Glide { get; }

    public float Gain { get; }

    public float Attack { get; }

    /// <summary>How long the level takes to fall from its peak to <see cref="Sustain"/>.</summary>
    public float? Decay { get; }

    public float Sustain { get; }

    /// <summary>How long the sound lasts after the note ends; null lets it ring out, like a bell.</summary>
    public float? Release { get; }

    public Sweep? LowPass { get; }

    public Sweep? HighPass { get; }

    public Sweep? BandPass { get; }

    public float Resonance { get; }

    public float Drive { get; }

    public (float Hertz, float Semitones) Vibrato { get; }

    public (float Hertz, float Depth) Tremolo { get; }

    /// <summary>A sine at a multiple of the pitch that bends the phase by up to Index radians, dying away over Decay.</summary>
    public (float Ratio, float Index, float Decay) Fm { get; }

    public static Wave? FindWave(string word) =>
        char.IsAsciiLetterLower(word[0]) && Enum.TryParse<Wave>(word, ignoreCase: true, out var wave) ? wave : null;

    /// <summary>How long the layer sounds for a note held this long.</summary>
    public float Seconds(float hold) =>
        Math.Min(Sustain == 0 ? Attack + Decay ?? 0 : float.MaxValue, hold + Release ?? float.MaxValue);

    /// <summary>The envelope, which is exactly 0 at both ends so that nothing clicks.</summary>
    public float Level(float time, float hold)
    {
        var level = time < Attack ? time / Attack
            : Decay is { } decay ? Sustain + ((1 - Sustain) * Fall((time - Attack) / decay))
            : 1;
        return Release is { } release && time > hold ? level * Fall((time - hold) / release) : level;
    }

    /// <summary>A natural dying away, from 1 at progress 0 to silence at progress 1.</summary>
    public static float Fall(float progress) => progress >= 1 ? 0 : MathF.Exp(-3.5f * progress) * (1 - progress);
}

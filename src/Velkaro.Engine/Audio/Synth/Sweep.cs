namespace Velkaro.Engine;

/// <summary>A frequency that may slide: "440", "A4", "x2" (twice the note played), or two of them joined by '>'.</summary>
internal readonly record struct Sweep(Sweep.Point From, Sweep.Point To)
{
    public static readonly Sweep PlayedNote = Parse("x1");

    public static Sweep Parse(string word) => word.Split('>') switch
    {
        [var only] => new(ParsePoint(only), ParsePoint(only)),
        [var from, var to] => new(ParsePoint(from), ParsePoint(to)),
        _ => throw new FormatException($"\"{word}\" has more than one '>'"),
    };

    /// <summary>The frequency at a progress from 0 to 1, sliding evenly in pitch.</summary>
    public float At(float progress, float noteHertz)
    {
        var (from, to) = (From.Hertz(noteHertz), To.Hertz(noteHertz));
        return from == to || progress >= 1 ? to : from * MathF.Pow(to / from, progress);
    }

    private static Point ParsePoint(string word) => word switch
    {
        ['x', .. var ratio] => new(SoundOptions.ParseNumber(ratio, 0.01f, 100), IsRatio: true),
        [>= 'A' and <= 'G', ..] => new(Notes.Hertz(Notes.Parse(word)), IsRatio: false),
        _ => new(SoundOptions.ParseNumber(word, 1, AudioClip.SampleRate / 2), IsRatio: false),
    };

    /// <summary>One end of a sweep: hertz, or a multiple of the note played.</summary>
    public readonly record struct Point(float Value, bool IsRatio)
    {
        public float Hertz(float noteHertz) => IsRatio ? Value * noteHertz : Value;
    }
}

namespace Velkaro.Engine;

/// <summary>Note names and their pitches, counted in semitones with middle C (C4) at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    public static float Hertz(int note) => ConcertHertz * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) =>
        ReadLetter(name, out var rest) is { } semitone && rest is [>= '0' and <= '8' and var octave]
            ? semitone + (Octave * (octave - '0' + 1))
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>The semitones above C of the letter and accidental that begin a name, or null when there is no letter.</summary>
    public static int? ReadLetter(string name, out string rest)
    {
        var natural = name is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(name[0]) : (int?)null;
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = natural is null ? name : name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }
}

namespace Velkaro.Engine;

/// <summary>A chord symbol such as "Dm" or "Bbmaj7": a root above C, and its tones in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string symbol)
    {
        var root = Notes.ReadLetter(symbol, out var quality);
        int[]? tones = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        return root is null || tones is null ? throw new FormatException($"\"{symbol}\" is not a chord") : new Chord(root.Value, tones);
    }

    /// <summary>Every tone, each within the octave from <paramref name="lowest"/>, so that chords lead smoothly into each other.</summary>
    public int[] Voicing(int lowest) => [.. Tones.Select(tone => Above(lowest, Root + tone)).Order()];

    /// <summary>A degree (1, 3, 5, 7, and 8, 10, 12… an octave up) over the first root from <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        var tone = degree < 1 || step % 2 == 1 ? throw new FormatException($"{degree} is not a tone of a chord")
            : step / 2 < Tones.Length ? Tones[step / 2]
            : Notes.Octave;
        return Above(lowest, Root) + tone + (octaves * Notes.Octave);
    }

    private static int Above(int lowest, int semitone) => lowest + ((((semitone - lowest) % Notes.Octave) + Notes.Octave) % Notes.Octave);
}

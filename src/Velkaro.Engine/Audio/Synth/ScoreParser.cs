/*
 * Turns the text of a score into timed notes in two passes. First Read takes each line, and stores
 * settings, tracks and sections; a track's bars go to the section begun last, so tracks and
 * sections must stand above the lines that use them. Then Arrange walks the sections in order and
 * Perform converts each track's steps to notes in seconds. Settings are used only in the second
 * pass, so the last value given holds for the whole piece.
 */
namespace Velkaro.Engine;

/// <summary>Reads a score: tracks, then sections of bars, in the order they are played. The format is in docs/sound.md.</summary>
internal sealed class ScoreParser(Dictionary<string, Layer[]> instruments)
{
    /// <summary>
    /// The pitch of a drum stroke before the track's Shift is added.
    /// </summary>
    private const int DrumNote = 60;
    private const float SoftStroke = 0.5f;

    private readonly Dictionary<string, ScoreTrack> _tracks = [];
    private readonly List<Section> _sections = [];
    /// <summary>
    /// Tracks given bars since the current section began. It tells a line inherited through "like",
    /// which is replaced, from one being continued, which is extended.
    /// </summary>
    private readonly HashSet<string> _writtenInSection = [];
    private float _tempo = 120;
    private float _beats = 4;
    private float _swing;
    private float _roomSeconds = 2;
    private float _loudness = 0.06f;

    /// <summary>
    /// Four beats at tempo 120 last 2 seconds.
    /// </summary>
    private double BarSeconds => _beats * 60.0 / _tempo;

    public static Score Parse(SoundText text, Dictionary<string, Layer[]> instruments)
    {
        var parser = new ScoreParser(instruments);
        text.ForEachLine(parser.Read);
        return parser.Arrange() ?? throw text.Fault("the score has no notes");
    }

    /// <summary>
    /// Outer bar lines are optional: "| a b | c |" and "a b | c" both give [a, b] and [c]. No bar
    /// comes out empty, and no words at all is an error, so callers may index the first bar and its
    /// first step.
    /// </summary>
    private static string[][] Bars(IEnumerable<string> words) =>
        [.. string.Join(' ', words).Trim('|', ' ').Split('|').Select(bar =>
            bar.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, ..] steps
                ? steps
                : throw new FormatException("a bar is empty"))];

    // Drum strokes, rests and holds may be run together: "x..o" is four steps.
    private static string[] Steps(string[] bar) =>
        [.. bar.SelectMany(word => word.All("xo.-*".Contains) ? word.Select(char.ToString) : [word])];

    /// <summary>
    /// Joined names sound together, and a whole number is a degree of the chord: "1+A4" is the
    /// first degree with A4. Perform deals with "-" itself; it is accepted here for the check in
    /// ReadLine.
    /// </summary>
    private static int[] Pitches(string step, Chord chord, int lowest) => step switch
    {
        "." or "-" => [],
        "x" or "o" => [DrumNote],
        "*" => chord.Voicing(lowest),
        _ => [.. step.Split('+')
            .Select(name => int.TryParse(name, out var degree) ? chord.Degree(degree, lowest) : Notes.Parse(name))],
    };

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]:
                _tempo = SoundOptions.ParseNumber(value, 20, 400);
                break;
            case ["beats", var value]:
                _beats = SoundOptions.ParseNumber(value, 1, 16);
                break;
            case ["swing", var value]:
                _swing = SoundOptions.ParseNumber(value, 0, 0.5f);
                break;
            case ["room", var value]:
                _roomSeconds = SoundOptions.ParseNumber(value, 0.1f, 10);
                break;
            case ["loudness", var value]:
                _loudness = SoundOptions.ParseNumber(value, 0.01f, 0.3f);
                break;
            case ["track", var name, var instrument, .. var options]:
                ReadTrack(name, instruments.Get(instrument), new SoundOptions(options));
                break;
            // Must stand before the plain section case, which would read "like" as a chord.
            case ["section", var name, "like", var model, .. var chords]:
                var earlier = _sections.Find(section => section.Name == model)
                    ?? throw new FormatException($"there is no section \"{model}\"");
                // The dictionary is copied, so lines written in the new section leave the earlier
                // one alone. The bar arrays are shared, which works because ReadLine replaces them
                // and does not change them in place.
                Begin(new Section(name, chords is [] ? earlier.Chords : ReadChords(chords), new(earlier.Lines)));
                break;
            case ["section", var name, .. var chords]:
                Begin(new Section(name, ReadChords(chords), []));
                break;
            case [var track, .. var bars] when _sections.Count > 0 && _tracks.ContainsKey(track):
                ReadLine(_sections[^1], track, bars);
                break;
            default:
                throw new FormatException($"\"{words[0]}\" is neither a setting nor a track in a section");
        }
    }

    private static Chord[][] ReadChords(string[] words) => Array.ConvertAll(Bars(words), bar => Array.ConvertAll(bar, Chord.Parse));

    private void ReadTrack(string name, Layer[] layers, SoundOptions options)
    {
        // Lines refer to a track by name until Arrange looks it up, so declaring a name again also
        // changes the sections above.
        _tracks[name] = new ScoreTrack(
            layers,
            Gain: options.Number("gain") ?? 1,
            Pan: options.Number("pan", -1, 1) ?? 0,
            Room: options.Number("room", max: 1) ?? 0.25f,
            Lowest: Notes.Parse(options.Text("from") ?? "G3"),
            Shift: (int)(options.Number("shift", -36, 36) ?? 0),
            Gate: options.Number("gate", 0.05f, 8) ?? 0.95f,
            Strum: options.Number("strum", max: 1) ?? 0);
        options.EnsureAllTaken();
    }

    private void Begin(Section section)
    {
        _sections.Add(section);
        _writtenInSection.Clear();
    }

    private void ReadLine(Section section, string track, string[] words)
    {
        if (words is [['@', .. var other]])
        {
            section.Lines[track] = section.Lines.GetValueOrDefault(other)
                ?? throw new FormatException($"\"{other}\" has no line here");
            return;
        }

        var bars = Array.ConvertAll(Bars(words), Steps);
        foreach (var step in bars.SelectMany(bar => bar))
        {
            // Tried now so that a wrong note is reported with its line.
            Pitches(step, section.Chords[0][0], 0);
        }

        // The first line of a track in a section replaces what was inherited and further lines
        // append, so long parts can be split over several lines.
        section.Lines[track] = _writtenInSection.Add(track) ? bars : [.. section.Lines[track], .. bars];
        if (section.Lines[track].Length > section.Chords.Length)
        {
            throw new FormatException($"\"{track}\" has more bars than its section");
        }
    }

    private Score? Arrange()
    {
        List<ScoreNote> notes = [];
        var bar = 0;
        foreach (var section in _sections)
        {
            foreach (var (track, line) in section.Lines)
            {
                Perform(notes, _tracks[track], line, section.Chords, bar);
            }

            bar += section.Chords.Length;
        }

        return notes.Count > 0 ? new Score(notes, bar * BarSeconds, _roomSeconds, _loudness) : null;
    }

    private void Perform(List<ScoreNote> notes, ScoreTrack track, string[][] line, Chord[][] chords, int firstBar)
    {
        // How many notes at the end of the list a "-" prolongs. It outlives the bar, so a hold may
        // cross a bar line, but not a section. A rest sets it to 0, and holds after it stay
        // silent.
        var sounding = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            // A short line repeats: two bars in a section of four play as 0, 1, 0, 1.
            var steps = line[bar % line.Length];
            foreach (var (index, step) in steps.Index())
            {
                var start = Seconds(firstBar + bar + ((double)index / steps.Length));
                // Measured between two swung times, so swing changes lengths as well as starts.
                var length = Seconds(firstBar + bar + ((index + 1.0) / steps.Length)) - start;
                if (step == "-")
                {
                    for (var i = notes.Count - sounding; i < notes.Count; i++)
                    {
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    }

                    continue;
                }

                // Chords share the bar's steps evenly. With 8 steps and 2 chords, steps 0 to 3
                // take the first chord and 4 to 7 the second.
                var pitches = Pitches(step, chords[bar][index * chords[bar].Length / steps.Length], track.Lowest);
                notes.AddRange(pitches.Select((pitch, place) =>
                    new ScoreNote(track, pitch, start + (place * track.Strum), length, step == "o" ? SoftStroke : 1)));
                sounding = pitches.Length;
            }
        }
    }

    // Swing lengthens the first half of each beat at the cost of the second.
    private double Seconds(double bars)
    {
        var beat = bars * _beats;
        // The delay is 0 on the beat and largest halfway. With swing 0.2, beat 0.5 moves to 0.6
        // while 0 and 1 stay put. Read caps swing at 0.5, so time never runs backwards.
        var delay = _swing * (0.5 - Math.Abs((beat % 1) - 0.5));
        return (beat + delay) / _beats * BarSeconds;
    }

    /// <summary>
    /// Chords go by bar, then by place in the bar; Lines hold, for each track name, bars of steps.
    /// </summary>
    private sealed record Section(string Name, Chord[][] Chords, Dictionary<string, string[][]> Lines);
}

/*
 * Turns an effect's text into a list of strokes and renders them into one mix. The constructor
 * does all the parsing and settles Frames, so a malformed line fails there and not in Render.
 * Render then has Synthesiser play each stroke, adds it to the mix, lays the room over the whole
 * and scales the result to the wanted peak.
 */
namespace Velkaro.Engine;

/// <summary>An effect: layers and instrument notes laid out in seconds. The format is in docs/sound.md.</summary>
internal sealed class Recipe : ISoundSource
{
    private const int DefaultNote = 69;

    // The last part of a room's fade is too quiet to be worth a voice.
    private const float AudibleRoomShare = 0.4f;

    private readonly List<Stroke> _strokes = [];
    private float _level = 0.6f;
    private float _roomAmount;
    private float _roomSeconds;

    public Recipe(SoundText text, Dictionary<string, Layer[]> instruments)
    {
        text.ForEachLine(words =>
        {
            switch (words)
            {
                case ["level", var peak]:
                    _level = SoundOptions.ParseNumber(peak, 0.01f, 1);
                    break;
                case ["room", var amount, var seconds]:
                    _roomAmount = SoundOptions.ParseNumber(amount, 0, 1);
                    _roomSeconds = SoundOptions.ParseNumber(seconds, 0.1f, 10);
                    break;
                default:
                    ReadStrokes(words, instruments);
                    break;
            }
        });
        // The stroke that ends last sets the length, and it need not be the last one written.
        // RoomFrames is 0 when there is no room line.
        Frames = _strokes.Count > 0
            ? _strokes.Max(stroke => stroke.Start + Synthesiser.Frames(stroke.Layers, stroke.Hold)) + RoomFrames
            : throw text.Fault("the recipe makes no sound");
    }

    public int Frames { get; }

    private int RoomFrames => Synthesiser.Frames(_roomSeconds * AudibleRoomShare);

    public Mix Render()
    {
        var mix = new Mix(Frames);
        foreach (var (index, stroke) in _strokes.Index())
        {
            // The index seeds the noise, so repeated noise strokes differ while every render stays
            // the same.
            var samples = Synthesiser.Play(stroke.Layers, Notes.Hertz(stroke.Note), stroke.Hold, (uint)index);
            mix.Add(samples, stroke.Start, stroke.Gain, stroke.Pan, _roomAmount);
        }

        if (_roomAmount > 0)
        {
            mix.Reverberate(_roomSeconds, loop: false);
            mix.FadeOut(RoomFrames);
        }

        // Comes last, because strokes and echoes both change the peak.
        mix.Gain = _level / mix.Peak;
        return mix;
    }

    private void ReadStrokes(string[] words, Dictionary<string, Layer[]> instruments)
    {
        int[] notes = [.. words.Skip(1).TakeWhile(word => !word.Contains('=')).Select(Notes.Parse)];
        var options = new SoundOptions(words[(1 + notes.Length)..]);
        var (gain, pan) = (options.Number("gain") ?? 1, options.Number("pan", -1, 1) ?? 0);
        var (time, step, hold) = (options.Number("at") ?? 0, options.Number("step") ?? 0, options.Number("hold") ?? 0.2f);
        var (repeats, fade) = ((int)(options.Number("repeat", 1, 100) ?? 1), options.Number("fade", max: 2) ?? 1);
        var layers = Layer.FindWave(words[0]) is { } wave ? [new Layer(wave, options)] : instruments.Get(words[0]);
        // Has to follow the Layer constructor, which is handed the same options.
        options.EnsureAllTaken();

        // The whole run of notes repeats, and time and gain carry on across runs. Two notes with
        // at=0.1 step=0.2 repeat=2 fade=0.5 start at 0.1, 0.3, 0.5 and 0.7 with gains 1, 0.5, 0.25
        // and 0.125.
        foreach (var note in Enumerable.Repeat(notes.DefaultIfEmpty(DefaultNote), repeats).SelectMany(run => run))
        {
            _strokes.Add(new Stroke(layers, note, Synthesiser.Frames(time), hold, gain, pan));
            time += step;
            gain *= fade;
        }
    }

    private sealed record Stroke(Layer[] Layers, int Note, int Start, float Hold, float Gain, float Pan);
}

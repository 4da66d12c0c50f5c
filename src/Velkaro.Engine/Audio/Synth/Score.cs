namespace Velkaro.Engine;

/// <summary>A player in a score: an instrument and its place in the mix.</summary>
/// <param name="Lowest">Where chords and their degrees start.</param>
/// <param name="Shift">Semitones added to every note.</param>
/// <param name="Gate">The share of its written length for which a note is held.</param>
/// <param name="Strum">Seconds between the notes of a chord.</param>
internal sealed record ScoreTrack(Layer[] Layers, float Gain, float Pan, float Room, int Lowest, int Shift, float Gate, float Strum);

/// <summary>One note of a score, in seconds.</summary>
internal readonly record struct ScoreNote(ScoreTrack Track, int Pitch, double Start, double Length, float Force);

/// <summary>A piece of music that loops.</summary>
internal sealed class Score(IReadOnlyList<ScoreNote> notes, double seconds, float roomSeconds, float loudness) : ISoundSource
{
    // No two strokes are quite as hard as each other.
    private const float Unevenness = 0.16f;

    public int Frames { get; } = (int)Math.Round(seconds * AudioClip.SampleRate);

    public Mix Render()
    {
        var mix = new Mix(Frames);
        var hand = new Random(notes.Count);

        // Music repeats itself: each distinct note is synthesised once, which is what keeps the first start short.
        foreach (var alike in notes.GroupBy(note => (note.Track, note.Pitch, Hold: (float)Math.Round(note.Length * note.Track.Gate, 2))))
        {
            var (track, pitch, hold) = alike.Key;
            var samples = Synthesiser.Play(track.Layers, Notes.Hertz(pitch + track.Shift), hold, (uint)pitch);
            foreach (var note in alike)
            {
                var gain = track.Gain * note.Force * (1 - (Unevenness * hand.NextSingle()));
                mix.Add(samples, Synthesiser.Frames((float)note.Start), gain, track.Pan, track.Room);
            }
        }

        mix.Reverberate(roomSeconds, loop: true);
        mix.Gain = loudness / mix.Loudness;
        return mix;
    }
}

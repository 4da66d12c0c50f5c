/*
 * Renders short scores and recipes to samples and checks their pitch, their timing and the
 * messages for mistakes. Job writes the instruments and one source into the scratch folder and
 * returns the job that SoundLibrary finds there; the sound itself is made only by Make or by a
 * bakery's Read.
 */
namespace Orvalis.Tests.Engine;

public sealed class SynthTests : IDisposable
{
    private const string Tone = "instrument tone\n sine release=0.01";

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AScorePlaysItsNotesHoldsRestsAndChordTonesOnTime()
    {
        var samples = Samples.Mono(Job("tune.score", """
            tempo 60
            beats 2
            track lead tone room=0 from=C4
            section first Am | F#m  # a comment, unlike the sharp
              lead A4 - . A5 | 1 5
            section second like first C | G
            """).Make());

        // One entry per half second. At tempo 60 a bar of 2 beats lasts 2 seconds, so four bars
        // make 8. Four steps share the first bar, two the second, where 1 and 5 are the chord's
        // root and fifth: 370 and 554 for F#m, 392 and 587 for G. A rest has no crossings and
        // reads 0.
        double[] expected = [440, 440, 0, 880, 370, 370, 554, 554, 440, 440, 0, 880, 392, 392, 587, 587];
        Assert.Equal(8 * AudioClip.SampleRate, samples.Length);
        Assert.All(expected.Index(), step =>
            Assert.Equal(step.Item, samples.Between((step.Index / 2.0) + 0.05, (step.Index / 2.0) + 0.4).Hertz(), tolerance: 4));
    }

    [Fact]
    public void WhatRingsPastTheEndOfAScoreIsHeardAtItsStart()
    {
        var samples = Samples.Mono(Job("tune.score", "track lead tone gate=2 room=0\nsection only C\nlead . . . A4").Make());

        Assert.Equal(440, samples.Between(0, 0.4).Hertz(), tolerance: 4);
    }

    /// <summary>
    /// Job runs before Throws calls Make, so scanning must accept these texts and the mistake must
    /// come out only in Make.
    /// </summary>
    [Theory]
    [InlineData("a.sound", "sine\nsine pich=440", "line 2: unknown option \"pich\"")]
    [InlineData("a.sound", "kazoo C4", "line 1: there is no instrument \"kazoo\"")]
    [InlineData("a.sound", "sine decay=slow", "line 1: \"slow\" is not a number")]
    [InlineData("a.sound", "level 0.5", "the recipe makes no sound")]
    [InlineData("a.score", "track t tone\nsection s C\nt H4", "line 3: \"H4\" is not a note")]
    [InlineData("a.score", "track t tone\nsection s C\nt C4 | D4", "line 3: \"t\" has more bars")]
    [InlineData("a.score", "section s Cfoo", "line 1: \"Cfoo\" is not a chord")]
    public void AMistakeNamesItsFileAndLine(string file, string text, string problem) =>
        Assert.Contains($"{file}: {problem}", Assert.Throws<AssetException>(Job(file, text).Make).Message);

    [Fact]
    public void EditingAnInstrumentReplacesTheCachedSound()
    {
        var bakery = new Bakery(Directory.CreateDirectory(Path.Combine(_folder.Path, "cache")).FullName);

        Assert.Equal(440, Heard(Tone), tolerance: 10);
        // The sound's own text is unchanged, so 880 is heard only if the instruments count towards
        // the cache key.
        Assert.Equal(880, Heard(Tone + " pitch=x2"), tolerance: 10);

        double Heard(string instruments) => Samples.Mono(bakery.Read(Job("a.sound", "tone A4 hold=1", instruments))).Between(0, 1).Hertz();
    }

    private BakeJob Job(string file, string text, string instruments = Tone)
    {
        _folder.Write("instruments.txt", instruments);
        _folder.Write(file, text);
        // Single holds because instruments.txt yields no job and a test keeps to one file name.
        return SoundLibrary.Scan(_folder.Path).Jobs.Single();
    }
}

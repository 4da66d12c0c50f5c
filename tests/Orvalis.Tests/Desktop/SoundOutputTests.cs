/*
 * Runs the listen tool as a child process, with OpenAL steered by environment variables, and
 * judges what it played. Listen starts the tool, checks that it ended well and returns its log;
 * the recording is then read from the scratch folder. Likeness slides the start of a clip along
 * the recording and keeps the best normalized correlation, for which Dot does the sums.
 */
using Orvalis.Tests.Engine;

namespace Orvalis.Tests.Desktop;

/// <summary>The real window and sound device, with OpenAL told to write to a file what it would have played.</summary>
public sealed class SoundOutputTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ARecordingHoldsTheMusicAndTheEffectAndNothingElse()
    {
        var file = Path.Combine(_folder.Path, "heard.wav");
        // The recording has the clips' own sample rate, so that the two can be compared sample by
        // sample.
        Listen("wave", $"[general]\nchannels=stereo\nsample-type=int16\nfrequency={AudioClip.SampleRate}\n[wave]\nfile={file}\n");

        var wave = File.ReadAllBytes(file).AsSpan();
        // The samples begin 8 bytes after the start of "data": four for the tag and four for the
        // chunk's length.
        var heard = Samples.Mono(wave[(wave.IndexOf("data"u8) + 8)..]);

        Assert.InRange(Likeness(heard, "bgm/bgm_lobby"), 0.9, 1.01);
        Assert.InRange(Likeness(heard, "effect/skill_explosion"), 0.6, 1.01);
        // The tool was not told to play this one, so it shows how low an absent sound scores.
        Assert.InRange(Likeness(heard, "effect/skill_thunder"), 0, 0.4);
    }

    [Fact]
    public void WithoutADeviceTheGamePlaysOnInSilence() => Assert.Contains("no audio device", Listen("none", ""));

    /// <summary>The best match, from 0 to 1, between the start of a clip and any stretch of the recording.</summary>
    private static double Likeness(float[] heard, string clip)
    {
        var wanted = Slopes(Samples.Mono(SoundLibrary.Scan(Content.PathOf("audio")).Find(clip)!.ReadSamples()).Between(0.01, 0.07));
        var (recording, energy) = (Slopes(heard), Dot(wanted, wanted));
        return Enumerable.Range(0, recording.Length - wanted.Length).Max(start =>
        {
            var stretch = recording.AsSpan(start, wanted.Length);
            // Dividing by both energies takes loudness out: a clip played at half volume still
            // scores 1. The small term keeps a silent stretch from dividing zero by zero.
            return Dot(stretch, wanted) / Math.Sqrt((Dot(stretch, stretch) * energy) + 1e-12);
        });
    }

    // Comparing slopes keeps the bass, in which all sounds are alike, from deciding.
    private static float[] Slopes(float[] samples) => [.. samples.Zip(samples[1..], (before, after) => after - before)];

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var sum = Vector<float>.Zero;
        // Samples after the last full vector are left out: of 100 samples with 8 to a vector, 96
        // count. Likeness passes equal lengths each time, so its three sums leave out the same
        // places.
        for (var i = 0; i + Vector<float>.Count <= a.Length; i += Vector<float>.Count)
        {
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        }

        return Vector.Sum(sum);
    }

    /// <returns>The game's log.</returns>
    private string Listen(string driver, string configuration)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        using var display = new VirtualDisplay(400, 600);
        var start = ChildProcess.StartInfo(ChildProcess.Tools, display, "listen", _folder.Path, "bgm_lobby", "skill_explosion");
        start.Environment["ALSOFT_DRIVERS"] = driver;
        start.Environment["ALSOFT_CONF"] = _folder.Write("openal.conf", configuration);
        using var game = new ChildProcess(start);

        var (exitCode, errorOutput) = game.WaitForExit();

        Assert.True(exitCode == 0, errorOutput);
        var log = File.ReadAllText(Path.Combine(_folder.Path, "game.log"));
        Assert.DoesNotContain(" Error ", log);
        return log;
    }
}

/*
 * Checks the game's real sound files: that their clips sound right, and that the names used by
 * code, enums and the stage table lead to a clip. The clips are made directly from their jobs,
 * without a cache. Names are gathered from the source text by SoundUse and Literal, so a new way
 * of writing a sound's name may need a change to those patterns.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Orvalis.Tests.Engine;

public sealed partial class SoundContentTests
{
    private static readonly SoundLibrary Library = SoundLibrary.Scan(Content.PathOf("audio"));

    [Fact]
    public void EveryClipIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        Assert.NotEmpty(Library.Jobs);
        Assert.All(Library.Jobs, job =>
        {
            var pcm = job.Make();
            var samples = Samples.Mono(pcm);

            Assert.InRange(samples.Loudness(), 0.015, 0.2);
            // Full scale is 32767, so this limit leaves about 8 percent of headroom.
            Assert.False(MemoryMarshal.Cast<byte, short>(pcm).ContainsAnyExceptInRange((short)-30000, (short)30000), $"{job.File} clips");
            // Scores loop, so their end must run on into their start. Other clips must begin and
            // end near zero.
            if (job.File.EndsWith(".score"))
            {
                Assert.True(samples.Length >= 30 * AudioClip.SampleRate, $"{job.File} is short");
                Assert.True(JoinsSmoothly(samples), $"{job.File} clicks as it loops");
            }
            else
            {
                Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.005, $"{job.File} starts or ends with a click");
            }
        });
    }

    [Fact]
    public void EveryClipThatTheCodeOrATableNamesExists()
    {
        var sources = Directory.GetFiles(Path.Join(Content.Root, "../src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => file.Contains("Orvalis.Game") || file.Contains("Orvalis.Sandbox"));
        var named = sources.SelectMany(file =>
        {
            var code = File.ReadAllText(file);
            // In SoundController.cs any matching literal counts as a sound name, elsewhere only
            // those within a sound use.
            string[] uses = file.EndsWith("SoundController.cs") ? [code] : [.. SoundUse().Matches(code).Select(use => use.Value)];
            return uses.SelectMany(use => Literal().Matches(use)).Select(name => name.Groups[1].Value);
        }).ToHashSet();
        var stages = Content.ReadText("tables/301_stage.txt")!.TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();
        var stageMusic = stages.Skip(1).Select(row => row[stages[0].IndexOf("bgm")]);

        // Without these known names, patterns that match nothing would let the test pass with an
        // empty set.
        Assert.Superset(new HashSet<string> { "btn_main", "hit_3", "skill_iceshield" }, named);
        Assert.All(named, name => Assert.NotNull(Library.Find($"effect/{name}") ?? Library.Find($"bgm/{name}")));
        Assert.All(stageMusic.Concat(Enum.GetNames<SoundManager.bgmSoundName>()).Except(["none", "outofindex"]),
            name => Assert.NotNull(Library.Find($"bgm/{name}")));
        Assert.All(Enum.GetNames<SoundManager.effectSoundName>().Except(["none", "outofindex"]),
            name => Assert.NotNull(Library.Find($"effect/{name}")));
    }

    // A click is a sudden bend in the wave, so the bend at the join is held against those just before it.
    private static bool JoinsSmoothly(float[] loop)
    {
        // Starts with the last three samples and goes back 501 from the end, so the loop needs at
        // least 502 samples. The length check before the call sees to that.
        var usual = Enumerable.Range(2, 500).Max(back => Bend(loop[^(back + 1)], loop[^back], loop[^(back - 1)]));
        return Bend(loop[^2], loop[^1], loop[0]) <= usual * 1.5f;

        // Zero on a straight line: 0.1, 0.2, 0.3 gives 0, while 0, 0, 0.5 gives 0.5.
        static float Bend(float before, float at, float after) => Math.Abs(before - (2 * at) + after);
    }

    // A call, field or argument named for a sound, with the text or list of texts that it is given.
    [GeneratedRegex("""(?i)\b\w*(sound|bgm|music)\w*( \{[^}]*\})?\s*(\(|=>?|:)\s*(\[[^\]]*\]|"[^"]*")""")]
    private static partial Regex SoundUse();

    [GeneratedRegex("(?<!name=)\"([a-z][a-z0-9_]*)\"")]
    private static partial Regex Literal();
}

/*
 * Checks that Bakery keeps results on disk, bakes again only what changed, and gives right bytes
 * even when its files are damaged or cannot be written. Job makes sources whose baking is noted in
 * _baked, so a test can tell a cached result from a fresh one. The folder is new for each test and
 * deleted after it.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Orvalis.Tests.Engine;

public sealed class BakeryTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly ConcurrentQueue<string> _baked = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OnlyAChangedSourceIsBakedAgainAndItsOldResultIsDropped()
    {
        new Bakery(_folder.Path).BakeAll([Job("first"), Job("second")]);
        _baked.Clear();

        // A second bakery on the same folder starts with nothing in memory, so "first" can only
        // come from disk. The Read below comes before _baked is checked and so must not bake
        // either.
        var bakery = new Bakery(_folder.Path);
        bakery.BakeAll([Job("first"), Job("second, edited")]);

        Assert.Equal("first"u8, bakery.Read(Job("first")));
        Assert.Equal(["second, edited"], _baked);
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Equal(1, bakery.Progress);
    }

    [Fact]
    public void ABrokenSourceIsNamedAndDoesNotStopTheOthers()
    {
        var broken = new BakeJob("broken.svg", "?", () => throw new FormatException("no shape"));

        Assert.Equal(["broken.svg: no shape"], new Bakery(_folder.Path).BakeAll([broken, Job("sound")]));
        Assert.Equal(["sound"], _baked);
    }

    [Fact]
    public void ACachedFileThatIsCutShortOrSpoiltAnywhereNeverGivesWrongBytes()
    {
        var (bakery, job) = (new Bakery(_folder.Path), Job("a source of some length"));
        bakery.BakeAll([job]);
        var file = Directory.GetFiles(_folder.Path).Single();
        var whole = File.ReadAllBytes(file);

        for (var at = 0; at < whole.Length; at++)
        {
            // At each position the file is once cut off there, down to empty at 0, and once given
            // a changed byte at full length, as XOR with 0x11 alters any value.
            foreach (var damaged in (byte[][])[whole[..at], [.. whole[..at], (byte)(whole[at] ^ 0x11), .. whole[(at + 1)..]]])
            {
                File.WriteAllBytes(file, damaged);
                Assert.Equal("a source of some length"u8, bakery.Read(job));
            }
        }
    }

    [Fact]
    public void AResultThatCannotBeKeptIsStillGivenAndLeavesNoHalfWrittenFile()
    {
        var (bakery, job) = (new Bakery(_folder.Path), Job("source"));
        // Something in the way of its name fails the write, as a full disk does.
        Directory.CreateDirectory(Path.Combine(_folder.Path, job.Key + ".baked"));

        Assert.Equal("source"u8, bakery.Read(job));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories));
    }

    private BakeJob Job(string source) => new("file", source, () =>
    {
        _baked.Enqueue(source);
        return Encoding.UTF8.GetBytes(source);
    });
}

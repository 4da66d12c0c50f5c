using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary>Sound's share of a first start, and the pause when a piece of music is fetched from the cache.</summary>
internal static class SoundBench
{
    [Benchmark("sound")]
    private static void Run()
    {
        var cache = Directory.CreateTempSubdirectory("orvalis-bench-");
        var bakery = new Bakery(cache.FullName);

        var watch = Stopwatch.StartNew();
        var library = SoundLibrary.Scan(Content.PathOf("audio"));
        bakery.BakeAll(library.Jobs);
        Bench.Report("sound.bake_ms", watch.Elapsed.TotalMilliseconds);

        library.Register(bakery);
        watch.Restart();
        Audio.Load("bgm/bgm_title")!.ReadSamples();
        Bench.Report("sound.load_music_ms", watch.Elapsed.TotalMilliseconds);
        cache.Delete(recursive: true);
    }
}

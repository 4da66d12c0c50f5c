/*
 * Measures the art in two parts. Run bakes into an empty temporary folder, loads again from what
 * that left, and sums up the textures behind the registered sprites. MeasureCrowd then starts the
 * runtime and times frames full of walking rigs, which need the art registered before.
 */
using System.Diagnostics;

namespace Orvalis.DevTools;

/// <summary>What the art costs: baking it, loading it from the cache, its texture memory, and a crowd of rigs.</summary>
internal static class ArtBench
{
    private const int Crowd = 2000;
    private const int Frames = 2000;
    private const double BytesPerMegabyte = 1 << 20;

    [Benchmark("art")]
    private static void Run()
    {
        var cache = Directory.CreateTempSubdirectory("orvalis-art-");
        var bakery = new Bakery(cache.FullName);
        Bench.Report("art.bake_ms", Milliseconds(() => Load(bakery)));
        // The same call as above, but the folder is now filled, so the order of the two makes the
        // difference between them.
        Bench.Report("art.cached_ms", Milliseconds(() => Load(bakery)));
        Bench.Report("art.sprites", Sprites.All.Count);

        // Under true are the textures that several sprites share, the pages; under false those
        // with a single sprite.
        var textures = Sprites.All.GroupBy(sprite => sprite.Texture).ToLookup(group => group.Count() > 1, group => group.Key);
        Bench.Report("art.pages", textures[true].Count());
        Bench.Report("art.pages_ms", Milliseconds(() => textures[true].ToList().ForEach(page => page.LoadPixels())));
        Bench.Report("art.pages_mb", Megabytes(textures[true]));
        Bench.Report("art.world_page_mb", Megabytes([Sprites.White.Texture]));
        Bench.Report("art.on_demand_mb", Megabytes(textures[false]));
        cache.Delete(recursive: true);
        MeasureCrowd();
    }

    private static void Load(Bakery bakery)
    {
        var art = ArtLibrary.Scan(Content.PathOf("art"));
        bakery.BakeAll(art.Jobs);
        art.Register(bakery);
    }

    /// <summary>Animates, sorts and draws walkers that are all in view.</summary>
    private static void MeasureCrowd()
    {
        Runtime.Start(new());
        var camera = new SceneObject("Camera").Place().Add<Camera>();
        // The fixed seed gives each run the same places and starting points in the walk, so
        // results can be compared.
        var random = new Random(1);
        for (var i = 0; i < Crowd; i++)
        {
            var walker = new SceneObject("Walker").Place().Add(new RigRenderer("Walker"));
            walker.Rig.Play("walk", loop: true, from: random.NextSingle());
            walker.Transform.Position = camera.View.Min + (camera.View.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        }

        // An unmeasured round first, so that compiling and first-time allocations stay out of the
        // figures.
        PlayFrames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Bench.Report($"rigs.{Crowd}.frame_ms", Milliseconds(PlayFrames) / Frames);
        // Whole-number division: less than one byte per frame on average reports 0.
        Bench.Report($"rigs.{Crowd}.bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
        Runtime.Stop();
    }

    private static void PlayFrames()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            Runtime.Frame(1 / 60f);
            Runtime.Draw();
        }
    }

    /// <summary>
    /// Four bytes per pixel, so 1024 by 1024 is 4 MB; 4L makes the product a long, which large
    /// textures can't overflow.
    /// </summary>
    private static double Megabytes(IEnumerable<Texture> textures) =>
        textures.Sum(texture => 4L * texture.Width * texture.Height) / BytesPerMegabyte;

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

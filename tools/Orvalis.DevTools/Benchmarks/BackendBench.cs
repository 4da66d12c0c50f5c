/*
 * Loads a real server over HTTP and reports its throughput, 99th percentile latency and errors.
 * MeasureAsync signs the players in, gives them currency and then starts the shared clock; each
 * PlayAsync loop reads it to know when to stop, and TimeAsync to leave out the warm-up. The loops
 * run at the same time, so they record through a concurrent bag and an interlocked counter.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvalis.Backend;

namespace Orvalis.DevTools;

/// <summary>32 players who start runs, complete them and open boxes without a pause, so every request writes to disk.</summary>
internal sealed class BackendBench
{
    private const int Players = 32;
    private const int Chapter = 1;
    private const int TenBoxes = 701001002;
    private const int Plenty = 100_000_000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    private readonly ConcurrentBag<double> _latenciesMs = [];
    private readonly Stopwatch _clock = new();
    private int _errors;

    [Benchmark("backend")]
    private static void Run()
    {
        // Not the temporary folder, which is often in memory, where a flush costs nothing.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, $"bench-{Guid.NewGuid():N}"));
        try
        {
            // The server is disposed before this returns, so the folder is deleted only after it
            // has stopped.
            new BackendBench().MeasureAsync(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private async Task MeasureAsync(string folder)
    {
        await using var server = await BackendServer.StartAsync(new() { DataFolder = folder, ContentFolder = Content.Root });
        using var http = new HttpClient();
        // The list matters: a lazy query would create new clients, not signed in, when it is
        // walked again below.
        var players = Enumerable.Range(0, Players).Select(i => new WireClient(http, server.Address, $"device-{i}")).ToList();
        foreach (var player in players)
        {
            await player.LoginAsync();
            server.Give(player.UserId, new() { Currencies = { [(int)Currency.BLUE_DIA] = Plenty, [(int)Currency.HEART] = Plenty } });
        }

        _clock.Start();
        await Task.WhenAll(players.Select(PlayAsync));

        var sorted = _latenciesMs.Order().ToList();
        // The clock is read after the last reply, so requests that finish past the 12 seconds
        // count together with their time.
        Bench.Report("backend.requests_per_s", sorted.Count / (_clock.Elapsed - WarmUp).TotalSeconds);
        // With 2000 replies this is index 1980, so 19 are slower or equal.
        Bench.Report("backend.p99_ms", sorted[sorted.Count * 99 / 100]);
        Bench.Report("backend.errors", _errors);
    }

    private async Task PlayAsync(WireClient player)
    {
        // Time is checked only between rounds, so a round once begun sends all three requests.
        for (var score = 0; _clock.Elapsed < WarmUp + Measured; score += 5000)
        {
            var started = await TimeAsync(player, "/chapter/play", new { chapterId = Chapter });
            await TimeAsync(player, "/chapter/play/complete", new { chapterPlayId = (int?)started?["chapterPlayId"], score });
            await TimeAsync(player, "/product/purchase", new { productId = TenBoxes, buyQuantity = 1 });
        }
    }

    private async Task<JsonNode?> TimeAsync(WireClient player, string path, object keys)
    {
        var sent = _clock.Elapsed;
        var reply = await player.SendAsync(path, keys);
        if (!(bool)reply["success"]!)
        {
            // Errors count during the warm-up too, but never add a latency.
            Interlocked.Increment(ref _errors);
        }
        else if (sent >= WarmUp)
        {
            // The sending time decides: a request sent at 1.9 s and answered at 2.1 s is left out.
            _latenciesMs.Add((_clock.Elapsed - sent).TotalMilliseconds);
        }

        return reply["result"];
    }
}

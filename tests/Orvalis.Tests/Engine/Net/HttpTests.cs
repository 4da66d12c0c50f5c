/*
 * Runs posts and downloads against a message handler in memory instead of a network. A transfer
 * works in the background and its result waits until the main thread runs a frame. Each test
 * therefore starts a transfer, waits for MainThread.Pending, and calls Runtime.Frame before it
 * reads the result. WithServer starts the runtime with the fake server and stops it again.
 */
using System.Net;

namespace Orvalis.Tests.Engine;

public sealed class HttpTests
{
    /// <summary>
    /// The code by which an IOException tells of a full disk differs by platform. The Windows value
    /// is above int.MaxValue, so the cast needs unchecked.
    /// </summary>
    private static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    [Theory]
    [InlineData("http://server/echo", HttpOutcome.Success, 200, "application/json ping")]
    [InlineData("http://server/missing", HttpOutcome.HttpError, 404, "error page")]
    [InlineData("http://server/refused", HttpOutcome.ConnectionError, 0, "")]
    [InlineData("http://server/silent", HttpOutcome.ConnectionError, 0, "")]
    [InlineData("no address", HttpOutcome.ConnectionError, 0, "")]
    public void EveryEndingArrivesOnceInAFrame(string url, HttpOutcome outcome, int status, string text) => WithServer(() =>
    {
        List<HttpResult> results = [];
        // The silent address never answers and ends by its timeout alone, so a short one keeps the
        // test quick.
        var timeout = url.EndsWith("silent") ? TimeSpan.FromMilliseconds(20) : Http.DefaultTimeout;
        var transfer = Http.Post(url, "ping"u8.ToArray(), "application/json", timeout, results.Add);

        Task.WaitAll(MainThread.Pending);
        // The work is over here, but the transfer must not count as done before a frame has
        // delivered its result.
        Assert.False(transfer.IsDone);
        Runtime.Frame(0);

        var result = Assert.Single(results);
        Assert.Equal((outcome, status, text), (result.Outcome, result.Status, result.Text));
        Assert.Equal(result.IsSuccess, result.Error == "");
    });

    /// <summary>
    /// Each download starts over an existing file holding "old". The torn and full cases both
    /// deliver "ne" before failing, so a download written straight to its target would leave that
    /// behind.
    /// </summary>
    [Theory]
    [InlineData("file", "new")]
    [InlineData("missing", "old")]
    [InlineData("torn", "old")]
    [InlineData("full", "old")]
    public void OnlyAWholeDownloadReplacesTheFile(string name, string expected) => WithServer(() =>
    {
        var path = Path.Combine(Storage.CacheFolder, "table.txt");
        File.WriteAllText(path, "old");

        var transfer = Http.Download($"http://server/{name}", path);
        Task.WaitAll(MainThread.Pending);
        Runtime.Frame(0);

        Assert.Equal((expected == "new", expected), (transfer.Result!.IsSuccess, File.ReadAllText(path)));
        Assert.Equal(name == "full", transfer.Result.IsDiskFull);
        // This holds for failures too: the 404 page and the two bytes before a break are counted.
        Assert.True(transfer.BytesReceived > 0);
        // The target must be the only file left, so a failed download leaves no partial file
        // beside it.
        Assert.Equal([path], Directory.GetFiles(Storage.CacheFolder));
    });

    private static void WithServer(Action test) => Isolated.Run(() =>
    {
        Runtime.Start(new() { HttpHandler = new Server() });
        try
        {
            test();
        }
        finally
        {
            // Stops the runtime even when an assertion in the test throws.
            Runtime.Stop();
        }
    });

    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/echo" => Answer($"{request.Content!.Headers.ContentType} {await request.Content.ReadAsStringAsync()}"),
                "/file" => Answer("new"),
                "/missing" => Answer("error page", HttpStatusCode.NotFound),
                "/torn" => new() { Content = new StreamContent(new TornStream(new IOException("Connection reset"))) },
                "/full" => new() { Content = new StreamContent(new TornStream(new IOException("No space left on device", DiskFull))) },
                "/silent" => await new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation),
                _ => throw new HttpRequestException("Connection refused"),
            };

        private static HttpResponseMessage Answer(string text, HttpStatusCode status = HttpStatusCode.OK) =>
            new(status) { Content = new StringContent(text) };
    }

    /// <summary>Breaks off after a few bytes with the error given, as the network or the disk under the file may.</summary>
    private sealed class TornStream(IOException error) : MemoryStream("ne"u8.ToArray())
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
            Position < Length ? base.ReadAsync(buffer, cancellation) : throw error;
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Orvalis.DevTools;

/// <summary>The way from a scenario's game to its backend, and the faults on it. The internet is always out of reach.</summary>
public sealed class PlayNetwork : DelegatingHandler
{
    /// <summary>The server's address as the game knows it; the real one has a port that changes from run to run.</summary>
    internal static readonly Uri ServerAddress = new("http://localhost");

    private readonly ConcurrentQueue<string> _requests = new();
    private readonly List<Outage> _outages = [];
    private readonly ConcurrentDictionary<string, string> _cannedReplies = new();
    private readonly TimeProvider _clock;
    private readonly Func<string> _realAddress;
    private int _held;

    internal PlayNetwork(TimeProvider clock, Func<string> realAddress)
        : base(new SocketsHttpHandler { UseProxy = false }) => (_clock, _realAddress) = (clock, realAddress);

    public TimeSpan SlowDelay { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>The paths that the game has asked its server for, in order, whether or not they got through.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>Picks a fault for each path that <see cref="Fail"/> does not cover. Called on a background thread.</summary>
    public Func<string, NetworkFault>? Rule { get; set; }

    /// <summary>The requests that wait for the scenario's clock, and so cannot end before more frames have run.</summary>
    internal int Held => Volatile.Read(ref _held);

    /// <summary>Makes the next requests for a path, or for any, go wrong.</summary>
    public void Fail(NetworkFault fault, string? path = null, int times = int.MaxValue)
    {
        lock (_outages)
        {
            _outages.Add(new(fault, path) { Left = times });
        }
    }

    /// <summary>Answers the next request for a path with this JSON, in the server's place.</summary>
    public void AnswerOnce(string path, string json) => _cannedReplies[path] = Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>Ends every fault. Requests that are already held up stay so.</summary>
    public void Heal()
    {
        lock (_outages)
        {
            _outages.Clear();
            Rule = null;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        var fault = address.Host == ServerAddress.Host ? FaultFor(address.AbsolutePath) : NetworkFault.Down;
        if (_cannedReplies.TryRemove(address.AbsolutePath, out var canned))
        {
            return new(HttpStatusCode.OK) { Content = new StringContent(canned) };
        }

        switch (fault)
        {
            case NetworkFault.Down:
                throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused");
            case NetworkFault.ServerError:
                return new(HttpStatusCode.InternalServerError);
            case NetworkFault.Garbage:
                return new(HttpStatusCode.OK) { Content = new StringContent("<html>Please sign in to this network.</html>") };
            case NetworkFault.Slow or NetworkFault.Silent:
                await HoldAsync(fault == NetworkFault.Slow ? SlowDelay : Timeout.InfiniteTimeSpan, cancellationToken);
                break;
        }

        request.Headers.Host = ServerAddress.Host;
        request.RequestUri = new(_realAddress() + address.PathAndQuery);
        var reply = await base.SendAsync(request, cancellationToken);
        if (fault == NetworkFault.LostReply)
        {
            reply.Dispose();
            throw new HttpRequestException(HttpRequestError.ResponseEnded, "Connection reset");
        }

        return reply;
    }

    private NetworkFault FaultFor(string path)
    {
        lock (_outages)
        {
            _requests.Enqueue(path);
            var outage = _outages.Find(outage => outage.Left > 0 && (outage.Path ?? path) == path);
            outage?.Left -= 1;
            return outage?.Fault ?? Rule?.Invoke(path) ?? NetworkFault.None;
        }
    }

    private async Task HoldAsync(TimeSpan delay, CancellationToken cancellation)
    {
        // Both callbacks run inside the clock's advance, so the count is right again before the driver next looks at it.
        var over = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void Release() => Interlocked.Add(ref _held, over.TrySetResult() ? -1 : 0);

        using var timer = _clock.CreateTimer(_ => Release(), null, delay, Timeout.InfiniteTimeSpan);
        using var giveUp = cancellation.Register(Release);
        Interlocked.Increment(ref _held);
        await over.Task;
        cancellation.ThrowIfCancellationRequested();
    }

    private sealed record Outage(NetworkFault Fault, string? Path)
    {
        public int Left { get; set; }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Velkaro.Engine;

/// <summary>A request under way. Poll it from a routine, or give <see cref="Http"/> a callback.</summary>
public sealed class HttpTransfer : IDisposable
{
    private const int BlockSize = 8192;

    private readonly CancellationTokenSource _cancellation = new(Timeout.InfiniteTimeSpan, Device.Clock);
    private long _bytesReceived;
    private long _totalBytes = -1;
    private bool _abandoned;
    private volatile bool _storageFault;

    internal HttpTransfer(HttpClient client, HttpCall call, Action<HttpResult>? done)
    {
        Url = call.Url;
        MainThread.Await(Task.Run(() => RunAsync(client, call)), result =>
        {
            Result = result;
            if (!_abandoned)
            {
                done?.Invoke(result);
            }
        });
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The result, or null while the transfer runs. It is set on the main thread, at the start of a frame.</summary>
    public HttpResult? Result { get; private set; }

    /// <summary>Whether the transfer has ended, well or badly.</summary>
    [MemberNotNullWhen(true, nameof(Result))]
    public bool IsDone => Result is not null;

    /// <summary>The bytes of the body received so far.</summary>
    public long BytesReceived => Volatile.Read(ref _bytesReceived);

    /// <summary>The length that the server announced, or -1.</summary>
    public long TotalBytes => Volatile.Read(ref _totalBytes);

    /// <summary>The share of the body received, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : TotalBytes > 0 ? (float)BytesReceived / TotalBytes : 0;

    /// <summary>Abandons the transfer if it still runs; its callback is not called.</summary>
    public void Dispose()
    {
        _abandoned = true;
        _cancellation.Cancel();
    }

    private async Task<HttpResult> RunAsync(HttpClient client, HttpCall call)
    {
        var status = 0;
        try
        {
            _cancellation.CancelAfter(call.Timeout);
            using var request = call.ToMessage();
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
            status = (int)response.StatusCode;
            Volatile.Write(ref _totalBytes, response.Content.Headers.ContentLength ?? -1);

            // An error page must never replace the file.
            using var file = response.IsSuccessStatusCode && call.SaveAs is { } path ? OnDisk(() => new AtomicFile(path)) : null;
            using var memory = new MemoryStream();
            await ReceiveAsync(response.Content, file?.Stream ?? memory, call);
            OnDisk(() => file?.Commit());

            var (outcome, error) = response.IsSuccessStatusCode
                ? (HttpOutcome.Success, "")
                : (HttpOutcome.HttpError, $"HTTP {status} {response.ReasonPhrase}");
            return new HttpResult(outcome, status, memory.ToArray(), error) { Headers = HeadersOf(response) };
        }
        catch (Exception error)
        {
            // Whatever went wrong, the caller is waiting for a result.
            var reason = error is OperationCanceledException ? "Request timed out" : error.Message;
            return new HttpResult(HttpOutcome.ConnectionError, status, [], reason)
            {
                IsDiskFull = Storage.IsDiskFull(error),
                IsStorageFault = _storageFault,
            };
        }
        finally
        {
            _cancellation.CancelAfter(Timeout.InfiniteTimeSpan);
        }
    }

    private async Task ReceiveAsync(HttpContent content, Stream target, HttpCall call)
    {
        await using var source = await content.ReadAsStreamAsync(_cancellation.Token);
        var block = new byte[BlockSize];
        while (await source.ReadAsync(block, _cancellation.Token) is > 0 and var length)
        {
            OnDisk(() => target.Write(block, 0, length));
            Interlocked.Add(ref _bytesReceived, length);
            if (call.SaveAs is not null)
            {
                _cancellation.CancelAfter(call.Timeout);
            }
        }
    }

    // The network's streams throw IOExceptions too, so a fault of the disk is known only where it is written.
    private T OnDisk<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            _storageFault = true;
            throw;
        }
    }

    private void OnDisk(Action step) => OnDisk(() =>
    {
        step();
        return true;
    });

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.Concat(response.Content.Headers)
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
}

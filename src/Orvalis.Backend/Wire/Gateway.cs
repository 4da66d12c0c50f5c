using System.Buffers;
using System.Text;

namespace Orvalis.Backend;

/// <summary>The HTTP side: opens a request's envelope, runs its route in a transaction and seals the reply.</summary>
internal sealed class Gateway(World world, Action<string> logError)
{
    private const int MaxBodyBytes = 64 * 1024;

    private readonly Envelope _envelope = new(world.Options.PassPhrase, world.Options.Salt);

    public async Task Serve(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsPost(http.Request.Method) && Routes.ByPath.TryGetValue(path, out var route))
        {
            var reply = _envelope.Seal(Encoding.UTF8.GetBytes(Json.Write(await Answer(http, route))), world.Options.Clock.GetUtcNow());
            await Send(http, "text/plain", Encoding.ASCII.GetBytes(reply));
        }
        else if (HttpMethods.IsGet(http.Request.Method) && world.Files.Find(path) is { } file)
        {
            await Send(http, file.MediaType, file.Bytes);
        }
        else
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    private static async Task Send(HttpContext http, string mediaType, byte[] body)
    {
        http.Response.ContentType = mediaType;
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    /// <summary>Null for a body that is too large.</summary>
    private static async Task<string?> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > MaxBodyBytes)
        {
            return null;
        }

        var buffer = (await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1)).Buffer;
        var body = buffer.Length > MaxBodyBytes ? null : Encoding.UTF8.GetString(buffer.ToArray());
        request.BodyReader.AdvanceTo(buffer.End);
        return body;
    }

    private async Task<Reply> Answer(HttpContext http, Route route)
    {
        var body = await ReadBody(http.Request);
        var origin = $"{http.Request.Scheme}://{http.Request.Host}{http.Request.PathBase}";
        if (body is null || _envelope.Open(body) is not { } plain || Request.Parse(plain, origin) is not { } request)
        {
            // Its sender may be unable to open our envelope too, so the status says it. Other refusals travel with
            // status 200, because the client reads no body of an HTTP error.
            http.Response.StatusCode = body is null ? StatusCodes.Status413PayloadTooLarge : StatusCodes.Status400BadRequest;
            return Refused(Refusal.Of(ErrorCode.BAD_REQUEST));
        }

        try
        {
            var result = await world.RunAsync(turn => route(turn, request));
            return new Reply(true, StatusCodes.Status200OK, TimeStamp(), null, result);
        }
        catch (Refusal refusal)
        {
            return Refused(refusal);
        }
        catch (StorageFaultException fault)
        {
            logError($"{http.Request.Path} failed: {fault.Message}");
            var (code, dataFile) = Explain(fault, world.Options.OnPlayersMachine);
            return Refused(Refusal.Of(code)) with { DataFile = dataFile };
        }
        catch (Exception error)
        {
            // Never the request itself: it holds the player's token.
            logError($"{http.Request.Path} failed: {error}");
            return Refused(Refusal.Of(ErrorCode.SERVER_ERROR));
        }
    }

    private Reply Refused(Refusal refusal) => new(false, refusal.Code, TimeStamp(), refusal.Error.ToString(), null);

    /// <summary>
    /// What a reply tells of a storage fault. Only the player of a server on their own machine can free its disk or
    /// mend its file; to anyone else either is the server's fault, and a path of the server's is none of theirs.
    /// </summary>
    internal static (ErrorCode Code, string? DataFile) Explain(StorageFaultException fault, bool onPlayersMachine) =>
        (fault.Kind, onPlayersMachine) switch
        {
            (StorageFault.DiskFull, true) => (ErrorCode.DISK_FULL, null),
            (StorageFault.Damaged, true) => (ErrorCode.DATA_DAMAGED, fault.FilePath),
            (StorageFault.Damaged, false) => (ErrorCode.DATA_DAMAGED, null),
            _ => (ErrorCode.SERVER_ERROR, null),
        };

    private long TimeStamp() => world.Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    private sealed record Reply(bool Success, int Code, long TimeStamp, string? ErrorCode, object? Result)
    {
        /// <summary>The damaged database file, for a player who can mend it.</summary>
        public string? DataFile { get; init; }
    }
}

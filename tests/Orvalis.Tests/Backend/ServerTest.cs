/*
 * Gives each test a running server in a temporary folder and the means to set it up, move its time
 * and look inside. InitializeAsync starts the server and signs in Me; tests then send requests
 * through Me, or reach past the wire with Give and Balance. Every start goes through Start, whose
 * base options a test may change for that one start. Tokens and receipts are signed here with a
 * key whose public half the server is told to trust. DisposeAsync stops the server before it
 * deletes the folder.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Orvalis.Backend;

namespace Orvalis.Tests.Backend;

/// <summary>A server of its own for each test, on the shipped tables and a fake clock, with one guest signed in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// Currency numbers as in the tables: Give and Balance take them, and reward lines carry them
    /// as consumeId.
    /// </summary>
    protected const int Sapphires = 1;
    protected const int Rubies = 2;
    protected const int Emeralds = 3;
    protected const int SweepTickets = 4;
    protected const int Wisps = 5;
    protected const int RankingTickets = 12;
    protected const int Hearts = 51;
    protected const int Plenty = 1_000_000;

    protected const int Wick = 1010010;
    protected const int Marigold = 1010020;
    protected const int MarigoldPiece = 1020020;
    protected const int Spoon = 1030001;
    protected const int RankingChapter = 20000;
    protected const int SapphirePack = 701021001;
    protected const int RubyForASapphire = 701999100;

    /// <summary>
    /// Made anew for each test. Signing with any other key yields a token that the server has to
    /// refuse.
    /// </summary>
    private readonly ECDsa _sandboxKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>Noon on a Wednesday.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected HttpClient Web { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("orvalis-backend-").FullName;

    protected BackendServer Server { get; private set; } = null!;

    /// <summary>
    /// Shared by the tests and read from the shipped content, so it doesn't show a file replaced
    /// through RestartWithFile.
    /// </summary>
    private protected static Catalog Tables { get; } = new(Content.Root);

    private protected WireClient Me { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        await Start(options => options);
        // Needs the running server, whose address the client is built with.
        Me = await Guest("my-device");
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Web.Dispose();
        _sandboxKey.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Stops the server and starts it again on the same database.</summary>
    protected async Task Restart(Func<BackendOptions, BackendOptions>? change = null, Func<Task>? meanwhile = null)
    {
        // The order matters: the callback may move or damage files only once the server has let go
        // of them. Options changed for an earlier start don't carry over.
        await Server.DisposeAsync();
        await (meanwhile?.Invoke() ?? Task.CompletedTask);
        await Start(change ?? (options => options));
        // The new server may listen at another address, so Me is rebuilt with its old user id and
        // token and needs no new login. Other clients made before the restart keep the old
        // address.
        Me = new WireClient(Web, Server.Address, "my-device") { UserId = Me.UserId, Token = Me.Token };
    }

    /// <summary>Restarts on a copy of the tables and terms in which one file is added or replaced.</summary>
    protected Task RestartWithFile(string path, string text)
    {
        void Write(string file, string? contents) => Storage.WriteAtomic(Path.Combine(Folder, file), contents!);
        foreach (var file in Content.Files("tables", "*.txt").Concat(Content.Files("lang", "*.txt")))
        {
            Write(file, Content.ReadText(file));
        }

        // Written last, so that it replaces a shipped file of the same path. The copies lie in the
        // same folder as the database, which stays in use.
        Write(path, text);
        return Restart(options => options with { ContentFolder = Folder });
    }

    /// <summary>
    /// Adds to what the account holds, without a request: a gift of 7 rubies raises the balance by
    /// 7.
    /// </summary>
    protected void Give(AccountGift gift) => Server.Give(Me.UserId, gift);

    protected long Balance(int currency) => Server.Balance(Me.UserId, currency);

    /// <summary>
    /// Reads the text as UTC. The fake clock refuses to go back, so the times in a test must rise.
    /// </summary>
    protected void SetClock(string utc) => Clock.SetUtcNow(DateTimeOffset.Parse(utc + "Z", null));

    protected string IdToken(
        string subject, string issuer = SignedTokens.GoogleIssuer, string audience = "orvalis", ECDsa? key = null)
    {
        // Counted from the fake clock, as the server's time is the test's and not the real one.
        var expiry = Clock.GetUtcNow().AddHours(1).ToUnixTimeSeconds();
        return Sign(new() { ["iss"] = issuer, ["aud"] = audience, ["sub"] = subject, ["exp"] = expiry }, key);
    }

    /// <summary>
    /// The transaction becomes the token's "jti", so two receipts with the same transaction stand
    /// for one purchase even if their signatures differ. The buyer is Me unless another id is
    /// given.
    /// </summary>
    protected string Receipt(int productId, string transaction, int? buyer = null, ECDsa? key = null) => Sign(
        new()
        {
            ["iss"] = SignedTokens.StoreIssuer,
            ["aud"] = "orvalis",
            ["sub"] = $"{buyer ?? Me.UserId}",
            ["jti"] = transaction,
            ["productId"] = $"{productId}",
        },
        key);

    /// <summary>All that the client can see of the account.</summary>
    protected async Task<string> Snapshot()
    {
        string[] lists =
        [
            "/wealth", "/item", "/step", "/chapter/nomalList", "/achievement/list", "/quest/daily/list", "/product/list",
            "/periodProduct/list", "/daysPackage/list", "/condition/list", "/advReward/info", "/message/getMessage",
        ];
        // WhenAll keeps the order of the paths, so two snapshots can be compared as plain text.
        return string.Concat<object>(await Task.WhenAll(lists.Select(path => Me.Ok(path, new { listCount = 100 }))));
    }

    private protected WireClient Device(string deviceId) => new(Web, Server.Address, deviceId);

    private protected async Task<WireClient> Guest(string deviceId)
    {
        var client = Device(deviceId);
        (await client.LoginAsync()).Result();
        return client;
    }

    private async Task Start(Func<BackendOptions, BackendOptions> change) => Server = await BackendServer.StartAsync(change(new()
    {
        DataFolder = Folder,
        ContentFolder = Content.Root,
        Clock = Clock,
        Seed = 1,
        TrustedKeys = [_sandboxKey.ExportSubjectPublicKeyInfoPem()],
        LogError = Console.Error.WriteLine,
    }));

    private string Sign(Dictionary<string, object> claims, ECDsa? key)
    {
        // The library's shared cache could otherwise keep a signature provider whose key was
        // disposed with an earlier test.
        var signer = new ECDsaSecurityKey(key ?? _sandboxKey) { CryptoProviderFactory = new() { CacheSignatureProviders = false } };
        // The default times would come from the real clock and would give receipts an expiry that
        // their claims don't have.
        return new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false }.CreateToken(new SecurityTokenDescriptor
        {
            Claims = claims,
            SigningCredentials = new SigningCredentials(signer, SecurityAlgorithms.EcdsaSha256),
        });
    }
}

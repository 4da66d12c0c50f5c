namespace Orvalis.Backend;

/// <summary>What the requests of one server share.</summary>
internal sealed class World : IDisposable
{
    private readonly Database _database;

    public World(BackendOptions options)
    {
        Options = options;
        Catalog = new Catalog(options.ContentFolder);
        Files = new ServedFiles(options.ContentFolder, Catalog.Terms);
        Signatures = new Signatures(options.TrustedKeys);
        Dice = options.Seed is { } seed ? new Random(seed) : Random.Shared;
        _database = new Database(options.DataFolder);
    }

    public BackendOptions Options { get; }

    public Catalog Catalog { get; }

    public ServedFiles Files { get; }

    public Signatures Signatures { get; }

    /// <summary>For use inside a turn only: a seeded source is not thread-safe.</summary>
    public Random Dice { get; }

    /// <summary>UTC in whole seconds, which is all that the wire carries.</summary>
    private DateTime Now => DateTime.UnixEpoch.AddSeconds(Options.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>Does the work as one transaction, and answers once that is on disk.</summary>
    public Task<T> RunAsync<T>(Func<Turn, T> work) => _database.TransactAsync(sql => work(new Turn(this, sql, Now)));

    public void Dispose()
    {
        _database.Dispose();
        Signatures.Dispose();
    }
}

/// <summary>One transaction: nothing else reads or writes the database meanwhile, and the clock stands still.</summary>
internal sealed record Turn(World World, Sql Sql, DateTime Now);

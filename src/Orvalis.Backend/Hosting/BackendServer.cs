namespace Orvalis.Backend;

/// <summary>A running game server. It has no static state, so any number can share a process.</summary>
public sealed class BackendServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication _app;
    private readonly World _world;

    private BackendServer(WebApplication app, World world)
    {
        _app = app;
        _world = world;
    }

    /// <summary>The base address for clients, without a closing slash: "http://127.0.0.1:40123".</summary>
    public string Address => _app.Urls.First();

    /// <summary>Starts a server inside the calling process.</summary>
    public static Task<BackendServer> StartAsync(BackendOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Url);
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return StartAsync(builder, options);
    }

    /// <summary>The id of a device's guest account, which is created if need be, as by its first login.</summary>
    public int GuestAccount(string deviceId) => Run(turn => SignIn.AccountOf(turn, Identity.Guest(deviceId)));

    /// <summary>Hands an account progress. A signed-in client sees it at its next list load.</summary>
    public void Give(int userId, AccountGift gift) => WithPlayer(userId, player =>
    {
        gift.ApplyTo(player);
        player.Save();
        return gift;
    });

    /// <summary>What an account holds of a currency (1 is BLUE_DIA, 51 HEART), recharge included.</summary>
    public long Balance(int userId, int currencyId) => WithPlayer(userId, player => player.Wallet.Balance((Currency)currencyId));

    /// <summary>Finishes the requests under way, stops listening and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (!_app.Lifetime.ApplicationStopped.IsCancellationRequested)
        {
            await _app.StopAsync().ConfigureAwait(false);
        }

        await _app.DisposeAsync().ConfigureAwait(false);
        _world.Dispose();
    }

    /// <inheritdoc cref="DisposeAsync"/>
    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    internal static async Task<BackendServer> StartAsync(WebApplicationBuilder builder, BackendOptions options)
    {
        var shared = new World(options);
        var web = builder.Build();
        var server = new BackendServer(web, shared);
        web.Run(new Gateway(shared, options.LogError ?? (text => web.Logger.LogError("{Failure}", text))).Serve);
        try
        {
            await web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    internal Task WaitForShutdownAsync(CancellationToken stop) => _app.WaitForShutdownAsync(stop);

    private T Run<T>(Func<Turn, T> work) => _world.RunAsync(work).GetAwaiter().GetResult();

    private T WithPlayer<T>(int userId, Func<Player, T> work) => Run(turn => work(Player.Load(turn, userId)));

    /// <summary>Leaves Ctrl+C and the end of the process to the program that hosts the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

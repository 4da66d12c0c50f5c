using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Orvalis.Backend;
using Orvalis.Desktop;

namespace Orvalis.DevTools;

/// <summary>
/// Plays the game as a user would, frame by frame and as fast as the machine allows. Background work takes no game
/// time: each frame waits for it, so a scenario repeats exactly. Features add their own steps as extension methods.
/// </summary>
public sealed partial class GameDriver
{
    public const float FrameSeconds = 1f / 60;

    private readonly PlayWorld _world;
    private readonly IAudience? _audience;
    private readonly Lazy<BackendServer> _backend;
    private bool _isStopped;

    private GameDriver(PlayOptions options, PlayWorld world, IAudience? audience)
    {
        (Options, _world, _audience) = (options, world, audience);
        Device = new() { Platform = options.Platform, Locale = options.Locale };
        Network = new(Clock, () => Backend.Address);
        _backend = new(() => BackendServer
            .StartAsync(options.ConfigureBackend(LocalServer.Options with { Clock = Clock, Seed = options.Seed }))
            .GetAwaiter().GetResult());
    }

    public PlayOptions Options { get; }

    /// <summary>The log so far, and the errors that the scenario expects.</summary>
    public ErrorWatch Errors { get; } = new();

    /// <summary>With <see cref="PlayOptions.WatchesTexts"/>, the texts shown that no term of the language gives.</summary>
    public TextsWatch Wording { get; } = new();

    /// <summary>Remembers the links opened, the clipboard and a request to quit.</summary>
    public HeadlessDevice Device { get; }

    /// <summary>The time of both the device and the backend. Frames move it on; advance it to skip hours or days.</summary>
    public FakeTimeProvider Clock => _world.Clock;

    /// <summary>The requests sent so far, and the way to make the next ones fail.</summary>
    public PlayNetwork Network { get; }

    /// <summary>Raised at the end of every frame, once the frame's work is done.</summary>
    internal event Action? FrameEnded;

    /// <summary>The real server, started when first needed.</summary>
    public BackendServer Backend => _backend.Value;

    /// <summary>Starts the game at its first scene.</summary>
    public void Launch()
    {
        OrvalisGame.Launch();
        Frames(1);
    }

    /// <summary>Changes to a scene and runs its first frame.</summary>
    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Frames(2);
    }

    public void Frames(int count)
    {
        ObjectDisposedException.ThrowIf(_isStopped, this);
        for (var i = 0; i < count; i++)
        {
            FinishBackgroundWork();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
            FrameEnded?.Invoke();
            _audience?.Watch();
            CheckErrors();
        }
    }

    /// <summary>Runs the frames of that much real time, whatever the time scale.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the given seconds of play.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new ScenarioException($"Waited {seconds} s in the scene '{Scenes.Current}' for: {what}");
        }
    }

    /// <summary>Runs frames until the condition holds, for at most the given seconds of play.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds >= seconds)
            {
                return false;
            }

            Frames(1);
        }

        return true;
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Current == name, what: $"the scene '{name}'");

    /// <summary>Draws the screen. In the gallery the picture is saved under that name.</summary>
    public void Shot(string name)
    {
        Frames(1);
        var picture = Runtime.Draw();
        _audience?.Look(name, picture);
        CheckErrors();
    }

    /// <summary>
    /// Quits the game and plays on in a new one, with fresh statics and no scene, on the same data folder, database and clock.
    /// The rest may capture plain values, but nothing of the old game.
    /// </summary>
    public void Restart(Action<GameDriver> rest)
    {
        Stop();
        var (options, world) = (Options, _world);
        Isolated.Run(() => Drive(rest, options, world, audience: null));
    }

    internal static void Drive(Action<GameDriver> scenario, PlayOptions options, PlayWorld world, IAudience? audience)
    {
        var game = new GameDriver(options, world, audience);
        try
        {
            game.Start();
            scenario(game);
        }
        finally
        {
            game.Stop();
        }

        game.CheckErrors();
        game.Errors.ThrowIfMissing();
    }

    private void Start()
    {
        Runtime.Start(new()
        {
            Seed = Options.Seed,
            DataFolder = _world.DataFolder,
            Device = Device,
            Clock = Clock,
            HttpHandler = Network,
            Settings = new Dictionary<string, string>(Options.Settings)
            {
                [HostSettings.Developer] = Options.Developer ? "true" : "false",
                [HostSettings.Server] = PlayNetwork.ServerAddress.OriginalString,
            },
        });
        Screen.Size = new Letterbox(Options.WindowSize).Picture.Size;
        new GameSetup(_audience?.Bakery).Install();
        if (Options.WatchesTexts)
        {
            TextWatch.Laid += Wording.Note;
        }
    }

    private void Stop()
    {
        if (!_isStopped)
        {
            _isStopped = true;
            TextWatch.Laid -= Wording.Note;
            FinishBackgroundWork();
            (_backend.IsValueCreated ? Backend : null)?.Dispose();
            Runtime.Stop();
            Network.Dispose();
        }
    }

    private void FinishBackgroundWork()
    {
        // A request that becomes held ends no task, so the wait has to look again now and then.
        const int LookAgainMilliseconds = 2;
        while (MainThread.Pending.Count(work => !work.IsCompleted) > Network.Held)
        {
            Task.WaitAny([.. MainThread.Pending.Where(work => !work.IsCompleted)], LookAgainMilliseconds);
        }
    }

    private void CheckErrors()
    {
        if (Options.StopsOnError)
        {
            Errors.ThrowIfUnexpected();
        }
    }
}

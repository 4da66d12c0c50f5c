using System.Runtime.InteropServices;
using Orvalis.Backend;
using Velkaro;

namespace Orvalis.Desktop;

/// <summary>The game in its window: a loading screen until the assets and the server are ready, then the engine.</summary>
internal sealed class DesktopApp(LaunchOptions options, DesktopDevice device, Action launch, string? complaint)
{
    private readonly Bakery _bakery = new(Path.Combine(Storage.CacheFolder, "baked"));

    // A server would start on the settings that are at fault.
    private readonly Task<BackendServer?> _server = complaint is null ? Task.Run(LocalServer.StartIfNeededAsync) : Task.FromResult<BackendServer?>(null);
    private readonly SceneTimer _sceneTimer = new();
    private readonly LoadingScreen _loading = new();
    private Task<GameSetup>? _setup;
    private DesktopWindow _window = null!;
    private WindowInput _input = null!;

    /// <exception cref="StartupException">The settings, the data folder or the display cannot be used.</exception>
    /// <remarks>A fault of the settings file is told in the window; one of the environment or the command line, here.</remarks>
    public static void Run(LaunchOptions options, Action launch)
    {
        StartupException? fault = null;
        var platform = DevicePlatform.Android;
        try
        {
            Settings.Load(overriding: options.Settings);
            Config.CheckSettings();
            HostSettings.CheckServers();
            HostSettings.CheckDeveloper();
            platform = HostSettings.ReadPlatform();
        }
        catch (StartupException error) when (error.SettingsFault is not null)
        {
            Console.Error.WriteLine($"Orvalis: {error.Message}");
            fault = error;
        }

        var device = new DesktopDevice(platform);
        Runtime.Start(new()
        {
            Seed = Random.Shared.Next(),
            DataFolder = options.DataFolder,
            Settings = options.Settings,
            StartsDespiteBrokenSettings = fault is not null,
            Device = device,
        });
        if (fault is not null)
        {
            Log.Error($"The settings cannot be used: {fault.Message}");
        }

        new DesktopApp(options, device, launch, fault?.SettingsFault is { } inFile ? HostSettings.Complaint(inFile) : null).Run();
    }

    private void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        try
        {
            _setup = Task.Run(() => new GameSetup(_bakery, withSound: true).WithFirstPages());
            using var window = _window = DesktopWindow.Open(Advance, Draw);
            using var input = _input = new(window);
            using var sound = SoundOutput.Open();
            Audio.Output = sound;
            if (Fonts.Complaint is { } complaint)
            {
                Console.Error.WriteLine(complaint);
            }

            window.Run();
        }
        catch (Exception error)
        {
            Log.Error("The game stopped", error);
            throw;
        }
        finally
        {
            Audio.Output = null;
            Task.WaitAny(_server);
            (_server.IsCompletedSuccessfully ? _server.Result : null)?.Dispose();
            Runtime.Stop();
        }
    }

    /// <summary>The first signal lets the game save and end; a second one ends it at once.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !device.WantsToQuit;
        device.Quit();
    }

    private void Advance(float seconds)
    {
        if (device.WantsToQuit)
        {
            _window.Exit();
        }

        if (_setup is { } setup)
        {
            if (!setup.IsCompleted || !_server.IsCompleted)
            {
                return;
            }

            _setup = null;
            Launch(setup.GetAwaiter().GetResult());
        }

        _sceneTimer.BeginFrame();
        _input.BeginFrame();
        Runtime.Frame(seconds);
    }

    private DrawList Draw() => _setup is null ? Runtime.Draw() : _loading.Draw(_bakery.Progress);

    private void Launch(GameSetup setup)
    {
        // A fault of the game's own files is told in the window, since a player who started the game from an icon sees
        // nothing of the error stream. The files are left as they are.
        if (complaint is not null)
        {
            setup.Install();
            OrvalisGame.LaunchToSay(complaint);
            return;
        }

        if (_server.Exception?.InnerException is { } error && LocalServer.Complaint(error) is { } told)
        {
            Log.Error($"The local server cannot start: {error.Message}");
            setup.Install();
            OrvalisGame.LaunchToSay(told);
            return;
        }

        if (_server.GetAwaiter().GetResult() is { } server)
        {
            Settings.Load(overriding: new Dictionary<string, string>(options.Settings) { [HostSettings.Server] = server.Address });
        }

        setup.Install();
        launch();
    }
}

namespace Orvalis.Desktop;

/// <summary>The game in its window: a loading screen while the assets are made ready, then one engine frame a picture.</summary>
internal sealed class DesktopApp : IDisposable
{
    private readonly DesktopDevice _device;
    private readonly Action _launch;
    private readonly DesktopWindow _window;
    private readonly WindowInput _input;
    private readonly SoundOutput? _sound;
    private readonly Bakery _bakery = new(Path.Combine(Storage.CacheFolder, "baked"));
    private readonly Task<GameSetup> _setup;
    private readonly SceneTimer _sceneTimer = new();
    private LoadingScreen? _loading = new();

    private DesktopApp(DesktopDevice device, Action launch)
    {
        (_device, _launch) = (device, launch);
        _window = DesktopWindow.Open(Frame);
        _input = new(_window);
        _setup = Task.Run(() => new GameSetup(_bakery));
        Audio.Output = _sound = SoundOutput.Open();
    }

    /// <exception cref="StartupException">The settings, the data folder or the display cannot be used.</exception>
    public static void Run(LaunchOptions options, Action launch)
    {
        Settings.Load(overriding: options.Settings);
        var device = new DesktopDevice(HostSettings.ReadPlatform());
        Runtime.Start(new()
        {
            Seed = Random.Shared.Next(),
            DataFolder = options.DataFolder,
            Settings = options.Settings,
            Device = device,
        });
        try
        {
            using var app = new DesktopApp(device, launch);
            if (Fonts.Complaint is { } complaint)
            {
                Console.Error.WriteLine(complaint);
            }

            app._window.Run();
        }
        finally
        {
            Runtime.Stop();
        }
    }

    public void Dispose()
    {
        Audio.Output = null;
        _sound?.Dispose();
        _input.Dispose();
        _window.Dispose();
    }

    private DrawList Frame(float seconds)
    {
        if (_loading is not null)
        {
            if (!_setup.IsCompleted)
            {
                return _loading.Draw(_bakery.Progress);
            }

            _loading = null;
            _setup.GetAwaiter().GetResult().Install();
            _launch();
        }

        _sceneTimer.BeginFrame();
        _input.BeginFrame();
        Runtime.Frame(seconds);
        if (_device.WantsToQuit)
        {
            _window.Exit();
        }

        return Runtime.Draw();
    }
}

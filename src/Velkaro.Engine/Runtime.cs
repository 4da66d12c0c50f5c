namespace Velkaro.Engine;

/// <summary>The engine's main loop: it turns input events and a time step into a draw list.</summary>
public static class Runtime
{
    /// <summary>What <see cref="Draw"/> last produced.</summary>
    public static DrawList DrawList { get; } = new();

    /// <summary>Sets the engine up. Call it once, on the thread that will run the frames.</summary>
    /// <exception cref="StartupException">The settings or the data folder cannot be used.</exception>
    public static void Start(EngineOptions options)
    {
        Rng.Seed(options.Seed);
        PlatformServices.Start(options);
    }

    /// <summary>Ends the game: raises <see cref="Device.Quitting"/>, saves the preferences and frees the data folder.</summary>
    public static void Stop() => PlatformServices.Stop();

    /// <summary>Advances the game by one frame of the given real length.</summary>
    public static void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        Audio.Advance(seconds);
        MainThread.BeginFrame();
        Input.BeginFrame();
        Canvases.RouteInput();
        MainThread.Deliver();
        Phases.RunStarts();

        while (Time.TakeStep())
        {
            Physics.BeginStep();
            Phases.Run(Phase.Step);
            Physics.Step();
        }

        Physics.Interpolate();
        Phases.Run(Phase.Frame);
        Routine.ResumeDue();
        Phases.RunStarts();
        Phases.Run(Phase.Animate);
        Phases.Run(Phase.LateFrame);
        Scenes.EndFrame();
        Canvases.LayOut();
    }

    /// <summary>Fills <see cref="DrawList"/> with the current picture. A run without a window may skip it.</summary>
    public static DrawList Draw()
    {
        DrawList.Clear(Camera.Main?.Background ?? Color.Black);
        GlyphAtlas.Trim();
        WorldRenderers.Draw(DrawList);
        Canvases.Draw(DrawList);
        return DrawList;
    }
}

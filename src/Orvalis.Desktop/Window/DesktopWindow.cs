using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Orvalis.Desktop;

/// <summary>The native window. Each tick advances the game; a tick that draws asks for a draw list and shows it.</summary>
internal sealed class DesktopWindow : Xna.Game
{
    private const float ShareOfDisplay = 0.9f;
    private const float PortraitAspect = 640f / 1136;

    private static readonly Xna.Point SmallestSize = new(240, 426);

    private readonly FramePacer _pacer = new();
    private readonly Action<float> _advance;
    private readonly Func<DrawList> _draw;
    private DrawListRenderer? _renderer;

    private DesktopWindow(Action<float> advance, Func<DrawList> draw, Vector2 size)
    {
        (_advance, _draw) = (advance, draw);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Orvalis", true);
    }

    /// <summary>Whether focus has left the window, or it was minimised, and has not come back. The input keeps it.</summary>
    public bool IsInBackground { get; set; }

    /// <summary>Where the picture lies in the window, in pixels.</summary>
    public Letterbox Frame
    {
        get
        {
            Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
            return new(new(Math.Max(width, 1), Math.Max(height, 1)));
        }
    }

    /// <summary>Pixels to one of the desktop's units, in which pointer positions come.</summary>
    public float Density
    {
        get
        {
            Sdl.GetWindowSize(Window.Handle, out var width, out _);
            return Frame.Surface.X / Math.Max(width, 1);
        }
    }

    /// <summary>A window that has never been given focus counts as in front, as it does to the battle: without a window manager none is given.</summary>
    private WindowPresence Presence =>
        (Sdl.GetWindowFlags(Window.Handle) & (Sdl.WindowHidden | Sdl.WindowMinimized)) != 0 ? WindowPresence.Hidden
        : IsInBackground ? WindowPresence.Behind
        : WindowPresence.InFront;

    /// <summary>Opens a window, by default as tall as suits the display. It shows once <c>Run</c> is called.</summary>
    /// <param name="advance">Given the seconds since its last call, runs the game for a tick.</param>
    /// <param name="draw">Returns what to show, on the ticks that draw.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL on it.</exception>
    public static DesktopWindow Open(Action<float> advance, Func<DrawList> draw, Vector2? size = null)
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Otherwise SDL goes on to try Wayland, whose library prints complaints of its own.
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        if (!Sdl.OpenDisplay())
        {
            throw new StartupException("There is no display to open a window on. Start the game from a desktop session.");
        }

        Sdl.GetDisplayUsableBounds(0, out var display);
        var fitting = new Vector2(PortraitAspect, 1) * MathF.Max(display.Height * ShareOfDisplay, SmallestSize.Y);
        try
        {
            var window = new DesktopWindow(advance, draw, size ?? fitting);
            window.Services.GetService<Xna.IGraphicsDeviceManager>().CreateDevice();
            return window;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException("The display offers no OpenGL. On Debian or Ubuntu, install libgl1 and libgl1-mesa-dri.");
        }
    }

    /// <summary>Draws a list at the size of the engine's screen, whatever the window's, as RGBA bytes.</summary>
    public byte[] Capture(DrawList list)
    {
        using var target = new RenderTarget2D(GraphicsDevice, (int)Screen.Size.X, (int)Screen.Size.Y);
        GraphicsDevice.SetRenderTarget(target);
        _renderer!.Draw(list, Screen.Size, Screen.Bounds);
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[target.Width * target.Height * sizeof(uint)];
        target.GetData(pixels);
        return pixels;
    }

    /// <summary>Draws a list into the window's next picture.</summary>
    public void Show(DrawList list)
    {
        // MonoGame counts the back buffer in the desktop's units, which on a dense screen are not pixels.
        var (frame, backBuffer) = (Frame, GraphicsDevice.PresentationParameters);
        (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = ((int)frame.Surface.X, (int)frame.Surface.Y);
        _renderer!.Draw(list, frame.Surface, frame.Picture);
    }

    protected override void LoadContent()
    {
        _renderer = new(GraphicsDevice);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSize.X, SmallestSize.Y);
        WindowIcon.Apply(Window.Handle);
    }

    protected override void Update(Xna.GameTime time)
    {
        Screen.Size = Frame.Picture.Size;
        _advance((float)time.ElapsedGameTime.TotalSeconds);
    }

    /// <summary>A tick that does not draw ends here, with neither a draw list nor a picture.</summary>
    protected override bool BeginDraw()
    {
        if (_pacer.DrawsNow(Presence))
        {
            return base.BeginDraw();
        }

        WaitForNextTick();
        return false;
    }

    protected override void Draw(Xna.GameTime time) => Show(_draw());

    protected override void EndDraw()
    {
        base.EndDraw();
        WaitForNextTick();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>At rest, the wait ends on the first event, so that a window shown or given focus draws again at once.</summary>
    private void WaitForNextTick()
    {
        var presence = Presence;
        var wait = _pacer.UntilNextTick(presence, Time.TargetFrameRate);
        if (wait <= TimeSpan.Zero)
        {
            return;
        }

        if (presence == WindowPresence.InFront)
        {
            Thread.Sleep(wait);
        }
        else
        {
            Sdl.WaitForEvent(wait);
        }
    }
}

using Orvalis.Desktop;
using SkiaSharp;

namespace Orvalis.DevTools;

/// <summary>Runs one tour in a real window, so that its shots come from the renderer that players see.</summary>
internal sealed class TourWindow : IAudience
{
    private const int QuickCompression = 2;

    private DesktopWindow _window = null!;
    private GameDriver? _game;
    private int _untranslatedTold;
    private bool _watchesEveryFrame;

    public Bakery Bakery => Gallery.Bakery;

    /// <returns>The exit code: 0 when the tour ended and the game logged no error.</returns>
    /// <param name="watchesEveryFrame">Whether every frame is drawn and shown, as in the game, rather than only the shots.</param>
    public static int Run(string name, Action<GameDriver> tour, PlayOptions options, bool watchesEveryFrame = false)
    {
        // Errors are told at the end, so that one missing sprite does not cost all the pictures after it.
        var audience = new TourWindow { _watchesEveryFrame = watchesEveryFrame };
        var faults = new List<string>();
        var toured = false;
        using var window = audience._window = DesktopWindow.Open(_ =>
        {
            // The window ticks once before it shows, and once more before it closes.
            if (!toured)
            {
                toured = true;
                Play.InThisProcess(
                    game => faults.AddRange(Follow(tour, audience._game = game)), options with { StopsOnError = false, WatchesTexts = true }, audience);
                audience._window.Exit();
            }
        }, () => new(), options.WindowSize);
        window.Run();

        faults.ForEach(fault => Console.Error.WriteLine($"Tour {name}: {fault}"));
        return faults.Count > 0 ? 1 : 0;
    }

    public void Look(string shotName, DrawList picture)
    {
        var path = Path.Combine(Gallery.Folder, shotName + ".png");
        var format = new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, _window.Capture(picture));
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        Console.WriteLine(path);
        foreach (var label in Label.Visible.Where(label => label.Overflows || label.LacksGlyph))
        {
            var fault = label.Overflows ? "does not fit" : "lacks a glyph";
            Console.WriteLine($"  warning: in {shotName}, {label.SceneObject.Path} {fault}: {label.Text.ReplaceLineEndings(" ")}");
        }

        foreach (var text in _game?.Wording.Untranslated.Skip(_untranslatedTold) ?? [])
        {
            Console.WriteLine($"  warning: in {shotName}, a text speaks no term: {text}");
            _untranslatedTold++;
        }

        _window.Show(picture);
        _window.GraphicsDevice.Present();
    }

    public void Watch()
    {
        if (_watchesEveryFrame)
        {
            _window.Show(Runtime.Draw());
            _window.GraphicsDevice.Present();
        }
    }

    private static IEnumerable<string> Follow(Action<GameDriver> tour, GameDriver game)
    {
        try
        {
            tour(game);
            return game.Errors.Unexpected.Distinct();
        }
        catch (Exception error)
        {
            return [.. game.Errors.Unexpected.Distinct(), error.ToString()];
        }
    }
}

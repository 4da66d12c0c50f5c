/*
 * Runs a test inside a started engine and supplies the steps the UI tests share. Run wraps the
 * whole test body; inside it Show puts a view on a canvas, Send and Drag feed input, and Frames
 * moves time on. Input is only queued until a frame runs, so the sending helpers run one
 * themselves.
 */
namespace Orvalis.Tests.Engine;

/// <summary>A bare engine with one canvas, worked through real input events. At this screen size a unit is a pixel.</summary>
internal static class UiFixture
{
    public static void Run(Action test) => Isolated.Run(() =>
    {
        var errors = new List<string>();
        // A logged error fails the test even if its own assertions hold. If the test throws, that
        // exception is the one reported.
        Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
        Runtime.Start(new());
        try
        {
            test();
            Assert.Empty(errors);
        }
        finally
        {
            Runtime.Stop();
        }
    });

    public static T Show<T>(T view) where T : IScenePart
    {
        Ui.Canvas("Canvas", 0, view.SceneObject).SceneObject.Place();
        Frames(1);
        return view;
    }

    public static Box Block(float? width, float? height) => Ui.Layers().Size(width, height);

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Fifty frames make a second.
            Runtime.Frame(0.02f);
        }
    }

    /// <summary>
    /// Events passed together are handled in the same frame, so Click presses and releases within
    /// one.
    /// </summary>
    public static void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var next in events)
        {
            Input.Enqueue(next);
        }

        Frames(1);
    }

    public static Vector2 CenterOf(IScenePart view) => view.SceneObject.Box.ScreenPosition;

    public static void Click(IScenePart view) => Send(new(InputKind.PointerDown, CenterOf(view)), new(InputKind.PointerUp, CenterOf(view)));

    /// <summary>Presses and moves over ten frames. Unless it flings, the pointer rests before it lets go.</summary>
    public static void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (var step = 1; step <= 10; step++)
        {
            Send(new InputEvent(InputKind.PointerMove, from + by * step / 10));
        }

        // Half a second of rest lets the pointer's speed die down. A fling releases right after
        // the last move.
        Frames(fling ? 0 : 25);
        Send(new InputEvent(InputKind.PointerUp, from + by));
    }

    public static void AssertAt(IScenePart view, float x, float y, float width, float height)
    {
        // Rounding to one decimal hides float noise, so expected values may have no more than one.
        var (left, top, wide, tall) = view.SceneObject.Box.ScreenRect;
        static float Round(float value) => MathF.Round(value, 1);
        Assert.Equal(new Rect(x, y, width, height), new Rect(Round(left), Round(top), Round(wide), Round(tall)));
    }
}

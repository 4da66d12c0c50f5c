using Orvalis.Desktop;

namespace Orvalis.DevTools;

// The raw pointer, keys and window. Positions are screen pixels.
public sealed partial class GameDriver
{
    /// <summary>Presses the pointer and releases it in the next frame.</summary>
    public void TapAt(Vector2 position)
    {
        PointerDown(position);
        PointerUp();
    }

    public void PointerDown(Vector2 position) => Send(new(InputKind.PointerMove, position), new(InputKind.PointerDown, position));

    public void PointerMove(Vector2 position) => Send(new InputEvent(InputKind.PointerMove, position));

    public void PointerUp() => Send(new InputEvent(InputKind.PointerUp, Input.PointerPosition));

    /// <summary>Presses, moves at an even speed and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        }

        PointerUp();
    }

    /// <summary>Turns the wheel; negative notches go down a list.</summary>
    public void Wheel(Vector2 position, float notches) =>
        Send(new(InputKind.PointerMove, position), new(InputKind.Wheel, position, Wheel: notches));

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key) => Send(new(InputKind.KeyDown, Key: key), new(InputKind.KeyUp, Key: key));

    /// <summary>Holds a key down, or lets it go, from the next frame on. It runs no frame itself.</summary>
    public void Hold(Key key, bool down = true) => Input.Enqueue(new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    /// <summary>Types into whichever field has the keyboard.</summary>
    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Sends the game to the background, as when its window loses the focus.</summary>
    public void LoseFocus()
    {
        Velkaro.Engine.Device.SetPaused(true);
        Send(new InputEvent(InputKind.Cancel));
    }

    public void RegainFocus()
    {
        Velkaro.Engine.Device.SetPaused(false);
        Frames(1);
    }

    /// <summary>Resizes the window. Like the real one, it gets bars where it is too wide.</summary>
    public void Resize(int width, int height)
    {
        Screen.Size = new Letterbox(new(width, height)).Picture.Size;
        Frames(1);
    }

    private void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var next in events)
        {
            Input.Enqueue(next);
        }

        Frames(1);
    }
}

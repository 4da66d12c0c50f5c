using System.Runtime.InteropServices;

namespace Velkaro.Engine;

/// <summary>The pointer and the keys. Events are queued, so a press and release within one frame still counts.</summary>
public static class Input
{
    private static List<InputEvent> _queued = [];
    private static List<InputEvent> _current = [];
    private static uint _held;
    private static uint _pressed;

    /// <summary>This frame's events, oldest first.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>Where the pointer was last seen, in screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the pointer is held down.</summary>
    public static bool IsPointerDown { get; private set; }

    /// <summary>Whether the pointer went down this frame.</summary>
    public static bool WasPointerPressed { get; private set; }

    /// <summary>Whether the back key went down this frame.</summary>
    public static bool WasBackPressed => WasPressed(Key.Escape);

    /// <summary>Hands an event to the next frame.</summary>
    public static void Enqueue(InputEvent inputEvent) => _queued.Add(inputEvent);

    /// <summary>Whether a key is held down.</summary>
    public static bool IsDown(Key key) => (_held & Bit(key)) != 0;

    /// <summary>Whether a key went down this frame; repeats of a held key do not count.</summary>
    public static bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    /// <summary>The axis "Horizontal" or "Vertical" from WASD and the arrows: -1, 0 or 1, with right and up positive.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Held(Key.Right, Key.D) - Held(Key.Left, Key.A),
        "Vertical" => Held(Key.Up, Key.W) - Held(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis '{name}'.", nameof(name)),
    };

    internal static void BeginFrame()
    {
        (_current, _queued) = (_queued, _current);
        _queued.Clear();
        (_pressed, WasPointerPressed) = (0, false);
        foreach (var next in _current)
        {
            Apply(next);
        }
    }

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.PointerMove:
                PointerPosition = next.Position;
                break;
            case InputKind.PointerDown:
                (PointerPosition, IsPointerDown, WasPointerPressed) = (next.Position, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, IsPointerDown) = (next.Position, false);
                break;
            case InputKind.KeyDown:
                _pressed |= Bit(next.Key) & ~_held;
                _held |= Bit(next.Key);
                break;
            case InputKind.KeyUp:
                _held &= ~Bit(next.Key);
                break;
            case InputKind.Cancel:
                (_held, IsPointerDown) = (0, false);
                break;
        }
    }

    private static int Held(Key arrow, Key letter) => IsDown(arrow) || IsDown(letter) ? 1 : 0;

    private static uint Bit(Key key) => 1u << (int)key;
}

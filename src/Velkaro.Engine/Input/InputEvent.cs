namespace Velkaro.Engine;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key { None, Escape, Enter, Backspace, Delete, Home, End, Left, Right, Up, Down, W, A, S, D, Paste }

/// <summary>What happened at the pointer or the keyboard.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Finished text, typed or chosen in an input method.</summary>
    Text,

    /// <summary>The text that an input method is still composing.</summary>
    Composition,

    /// <summary>The window lost the keyboard and the pointer: all that was held is let go, and nothing is clicked.</summary>
    Cancel,
}

/// <summary>One event from the host. Positions are screen pixels; wheel notches are positive away from the user.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = Key.None, float Wheel = 0, string Text = "");

using System.Runtime.InteropServices;

namespace Orvalis.Desktop;

/// <summary>The members of SDL's event union that the window reads. Which of them hold a value depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelY;
}

/// <summary>The kinds of SDL event that matter to the game.</summary>
internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    TextEditing,
    TextInput,
    MouseMotion = 0x400,
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
}

/// <summary>The changes to a window that matter to the game.</summary>
internal enum SdlWindowChange : byte
{
    Minimized = 7,
    FocusGained = 12,
    FocusLost,
}

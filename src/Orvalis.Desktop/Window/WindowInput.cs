/*
 * Translates native events inside a callback that SDL runs as they are queued, and puts the
 * results in the engine's input queue. The constructor registers the static Watch with a handle to
 * this object, and Watch uses the handle to reach Handle. Since the callback can run in the middle
 * of an SDL call, a change of focus only sets a flag on the window there, and BeginFrame passes it
 * on. BeginFrame also switches text input on and off as the focused field changes. Positions go
 * from the desktop's units to the picture's pixels in Point, and back again for the text field.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvalis.Desktop;

/// <summary>Turns SDL's events into the engine's. It watches the event queue, since polling the mouse loses quick clicks.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private const byte LeftButton = 1;
    /// <summary>
    /// Each half covers the left and the right key, so any one of the four will do.
    /// </summary>
    private const ushort ControlOrCommand = 0x00C0 | 0x0C00;

    private readonly DesktopWindow _window;
    /// <summary>
    /// Lets native code carry a reference to this object, and keeps the object from being collected
    /// while the watch is in place.
    /// </summary>
    private GCHandle<WindowInput> _self;
    /// <summary>
    /// The last place the mouse was seen, in the picture's pixels. Wheel events are given this one.
    /// </summary>
    private Vector2 _pointer;
    /// <summary>
    /// The field that text input was last set up for, or null while it is off.
    /// </summary>
    private InputField? _typingInto;

    public WindowInput(DesktopWindow window)
    {
        (_window, _self) = (window, new(this));
        Sdl.StopTextInput();
        // Comes last, since events may arrive from here on and need the handle.
        Sdl.AddEventWatch(&Watch, GCHandle<WindowInput>.ToIntPtr(_self));
    }

    /// <summary>Call before each frame: passes on a change of focus, which must not run game code from inside SDL.</summary>
    public void BeginFrame()
    {
        Device.SetPaused(_window.IsInBackground);

        // An input method is on only while a field has the keyboard; otherwise it would swallow WASD.
        if (InputField.Focused != _typingInto)
        {
            _typingInto = InputField.Focused;
            // Stopped even when the focus goes from one field straight to another, so that input
            // starts afresh with the new field's rectangle.
            Sdl.StopTextInput();
            if (_typingInto is not null)
            {
                var field = _typingInto.Box.ScreenRect;
                // The reverse of Point: with the picture at x 200 and a density of 2, a field at x
                // 100 lies at (100 + 200) / 2 = 150 in the window.
                var (corner, size) = ((field.Min + _window.Frame.Picture.Min) / _window.Density, field.Size / _window.Density);
                Sdl.SetTextInputRect(new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
                Sdl.StartTextInput();
            }
        }
    }

    public void Dispose()
    {
        // The watch goes before the handle, or an event in between would reach through a freed
        // one.
        Sdl.RemoveEventWatch(&Watch, GCHandle<WindowInput>.ToIntPtr(_self));
        _self.Dispose();
    }

    /// <summary>Keys go by their place (the USB usage number), so WASD lies under the same fingers on any layout.</summary>
    private static Key KeyAt(int scanCode) => scanCode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        74 => Key.Home,
        76 => Key.Delete,
        77 => Key.End,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => Key.None,
    };

    /// <summary>
    /// Called from native code, so an exception that escaped from here would end the process. SDL
    /// ignores what a watch returns.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, SdlEvent* raised)
    {
        GCHandle<WindowInput>.FromIntPtr(self).Target.Handle(raised);
        return 0;
    }

    /// <summary>
    /// Reads up to the first zero byte and copies, as the event's memory is only good during the
    /// callback.
    /// </summary>
    private static string TextOf(SdlEvent* raised) => Marshal.PtrToStringUTF8((nint)raised->Text) ?? "";

    private void Handle(SdlEvent* raised)
    {
        switch (raised->Type)
        {
            case SdlEventType.MouseMotion:
                Point(InputKind.PointerMove, raised);
                break;
            case SdlEventType.MouseButtonDown when raised->Button == LeftButton:
                Point(InputKind.PointerDown, raised);
                break;
            case SdlEventType.MouseButtonUp when raised->Button == LeftButton:
                Point(InputKind.PointerUp, raised);
                break;
            case SdlEventType.MouseWheel:
                Input.Enqueue(new(InputKind.Wheel, _pointer, Wheel: raised->WheelY));
                break;
            // Paste goes by the letter, not the place, so it follows the layout. Press and release
            // are queued together, so the key is never left held.
            case SdlEventType.KeyDown when raised->KeyCode == 'v' && (raised->Modifiers & ControlOrCommand) != 0:
                Input.Enqueue(new(InputKind.KeyDown, Key: Key.Paste));
                Input.Enqueue(new(InputKind.KeyUp, Key: Key.Paste));
                break;
            // Keys without a mapping give None, match no case and are dropped.
            case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyAt(raised->ScanCode) is var key and not Key.None:
                Input.Enqueue(new(raised->Type == SdlEventType.KeyDown ? InputKind.KeyDown : InputKind.KeyUp, Key: key));
                break;
            case SdlEventType.TextInput:
                Input.Enqueue(new(InputKind.Text, Text: TextOf(raised)));
                break;
            case SdlEventType.TextEditing:
                Input.Enqueue(new(InputKind.Composition, Text: TextOf(raised)));
                break;
            case SdlEventType.Window when raised->WindowChange is SdlWindowChange.FocusLost or SdlWindowChange.Minimized:
                Input.Enqueue(new(InputKind.Cancel));
                _window.IsInBackground = true;
                break;
            case SdlEventType.Window when raised->WindowChange is SdlWindowChange.FocusGained:
                _window.IsInBackground = false;
                break;
        }
    }

    private void Point(InputKind kind, SdlEvent* raised)
    {
        // Scales to pixels first and then takes off the bar: x 150 at a density of 2, with the
        // picture at 200, gives 100. Over the left bar x is negative.
        _pointer = new Vector2(raised->X, raised->Y) * _window.Density - _window.Frame.Picture.Min;
        Input.Enqueue(new(kind, _pointer));
    }
}

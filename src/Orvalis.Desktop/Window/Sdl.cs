/*
 * Binds native SDL functions and wraps those that need care with memory, time or error values. The
 * static constructor points the library name at the platform's own file before the first call is
 * bound. The private imports serve the wrappers above them: the clipboard, the opening of the
 * display and the wait for events. The rest are called directly, and their callers must keep SDL's
 * rules on who owns a pointer and for how long.
 */
using System.Runtime.InteropServices;

namespace Orvalis.Desktop;

/// <summary>The few calls of SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    /// <summary>
    /// A bit to test in the result of GetWindowFlags, where several can be set at once, as is the
    /// one below.
    /// </summary>
    public const uint WindowHidden = 0x8;
    public const uint WindowMinimized = 0x40;

    private const uint VideoSubsystem = 0x20;

    /// <summary>
    /// An assembly can have only one resolver, and a second registration throws. Returning 0 for
    /// other names leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>The file that MonoGame ships and has loaded; another copy of SDL would know nothing of our window.</summary>
    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static string Clipboard
    {
        get
        {
            // SDL hands over this memory, so it is copied into a string first and then given back
            // to SDL's own allocator. A null pointer reads as empty text.
            var text = GetClipboardText();
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
        set => SetClipboardText(value);
    }

    /// <summary>Connects to the display. Without one SDL falls back on a driver that shows nothing, and reports success.</summary>
    public static bool OpenDisplay() =>
        InitSubSystem(VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy");

    /// <summary>Waits until an event is queued, which it leaves there, or the time is up.</summary>
    public static void WaitForEvent(TimeSpan longest) =>
        WaitEventTimeout(0, (int)Math.Ceiling(Math.Max(longest.TotalMilliseconds, 0)));

    /// <summary>
    /// Gives 1 when the hint was set and 0 when it was not, unlike the calls here for which 0 means
    /// success.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// SDL calls the function as an event is added to the queue and passes the state back as its
    /// first argument. Whatever the state points to must live until the watch is removed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Takes away only a watch with the same function and the same state as were added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Gives 0 on success and a negative number on failure, so check it before using the bounds.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out SdlRect bounds);

    /// <summary>
    /// In the desktop's units, while GetDrawableSize counts pixels. On a dense display a window 800
    /// wide can have 1600 pixels, a density of 2.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels and does not copy them, so they must stay pinned until
    /// FreeSurface. Depth is in bits a pixel, pitch in bytes a row, and the four masks say which
    /// bits hold each channel.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>
    /// In the desktop's units, not pixels. Input methods place their list of candidates by it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(in SdlRect area);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    private static partial int WaitEventTimeout(nint queued, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    /// <summary>
    /// The name belongs to SDL and must not be freed, hence a pointer and not a marshalled string.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// A pointer, because a marshalled string would be released with the wrong allocator.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}

/// <summary>A rectangle in the desktop's units, y down.</summary>
internal readonly record struct SdlRect(int X, int Y, int Width, int Height);

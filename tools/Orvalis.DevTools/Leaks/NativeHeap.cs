using System.Runtime.InteropServices;

namespace Orvalis.DevTools;

/// <summary>
/// What the C library's allocator holds: the bytes handed out, and the freed bytes that it keeps for later rather than
/// giving back. Resident memory that the managed heap does not explain is mostly one or the other.
/// </summary>
internal static partial class NativeHeap
{
    /// <returns>Zeros where the C library cannot tell, as on systems other than Linux with glibc.</returns>
    public static (long InUse, long Free) Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return default;
        }

        try
        {
            var info = MallInfo2();
            return ((long)(info.Allocated + info.Mapped), (long)info.Free);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Totals MallInfo2();

    /// <summary>glibc's <c>struct mallinfo2</c>, in bytes, over every arena.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Totals
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint Allocated;
        public readonly nuint Free;
        public readonly nuint Trimmable;
    }
}

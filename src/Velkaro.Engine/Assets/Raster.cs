using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>A baked picture: premultiplied RGBA rows from the top, and where they lie in the picture's frame.</summary>
/// <param name="Area">The rectangle of the frame that is kept, in texels.</param>
/// <param name="Pixels">Four bytes for each texel of that rectangle.</param>
internal readonly record struct Raster(SKRectI Area, ReadOnlyMemory<byte> Pixels)
{
    private const int HeaderSize = 4 * sizeof(int);

    public static Raster FromBytes(byte[] bytes) => new(MemoryMarshal.Read<SKRectI>(bytes), bytes.AsMemory(HeaderSize));

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static byte[] ToBytes(SKRectI area, ReadOnlySpan<byte> pixels) =>
        [.. MemoryMarshal.AsBytes(new ReadOnlySpan<SKRectI>(in area)), .. pixels];
}

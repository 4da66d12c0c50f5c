using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Velkaro.Engine.Texture;

namespace Orvalis.Desktop;

/// <summary>The graphics card's copies of the engine's textures, with mipmaps: art is baked larger than it is shown.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    /// <summary>The smallest mipmap that is filled. Below an eighth, neighbours in an atlas would run into each other.</summary>
    public const int LastMipLevel = 3;

    private const int FramesKeptUnused = 3600;

    /// <summary>Only an atlas page has more texels than this.</summary>
    private const int LargeTexture = 2048 * 2048;

    private readonly Dictionary<Texture, (Texture2D Copy, int LastUsed)> _copies = [];
    private int _frame;

    /// <summary>The up-to-date copy of a texture.</summary>
    public Texture2D Get(Texture texture)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, texture, out var exists);
        if (!exists)
        {
            entry.Copy = new(device, texture.Width, texture.Height, mipmap: true, SurfaceFormat.Color);
            Upload(texture, entry.Copy, 0, texture.Height);
            if (texture.Width * texture.Height > LargeTexture)
            {
                // Composing a page leaves twice its size in garbage, which a game that allocates little would keep for good.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
        else if (!texture.Changed.IsEmpty)
        {
            Upload(texture, entry.Copy, (int)texture.Changed.Y, (int)MathF.Ceiling(texture.Changed.Max.Y));
        }

        entry.LastUsed = _frame;
        return entry.Copy;
    }

    /// <summary>Frees what has not been drawn for a while, such as the story's illustrations.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, (copy, lastUsed)) in _copies)
        {
            if (_frame - lastUsed > FramesKeptUnused)
            {
                _copies.Remove(texture);
                copy.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in _copies.Values)
        {
            copy.Dispose();
        }
    }

    /// <summary>Averages each square of four pixels into one.</summary>
    private static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> half)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (halfWidth, right, below) = (Math.Max(width / 2, 1), width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < Math.Max(height / 2, 1); y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var at = 2 * (y * width + x);
                var (a, b, c, d) = (source[at], source[at + right], source[at + below], source[at + below + right]);
                half[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        static uint Mean(uint a, uint b, uint c, uint d) =>
            (a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + Rounding >> 2
            & EveryOtherByte;
    }

    private static void Upload(Texture texture, Texture2D copy, int top, int bottom)
    {
        // Widened to whole rows of the smallest mipmap, so that every level can be made from the band alone.
        const int Block = 1 << LastMipLevel;
        top = Math.Max(0, Math.Min(top, texture.Height - Block)) / Block * Block;
        bottom = Math.Min((bottom + Block - 1) / Block * Block, texture.Height);
        var (pixels, width, rows) = (texture.LoadPixels(), texture.Width, bottom - top);
        var start = top * width * sizeof(uint);
        var smaller = GC.AllocateUninitializedArray<byte>((width + 1) * (rows + 1));
        texture.Changed = default;

        for (var level = 0; ; level++)
        {
            copy.SetData(level, new(0, top >> level, width, rows), pixels, start, width * rows * sizeof(uint));
            if (level == Math.Min(LastMipLevel, copy.LevelCount - 1))
            {
                return;
            }

            // From the second level on this works in place: the writing never catches up with the reading.
            var source = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan(start));
            Halve(source, width, rows, MemoryMarshal.Cast<byte, uint>(smaller.AsSpan()));
            (pixels, start, width, rows) = (smaller, 0, Math.Max(width / 2, 1), Math.Max(rows / 2, 1));
        }
    }
}

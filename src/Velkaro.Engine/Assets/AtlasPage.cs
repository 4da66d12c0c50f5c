using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>One texture shared by many baked pictures, laid out on shelves.</summary>
internal sealed class AtlasPage
{
    public const int Side = 4096;

    /// <summary>Cells start on multiples of this, so that the first mipmaps never mix two pictures.</summary>
    private const int Grid = 8;

    /// <summary>Texels around a picture that repeat its edge, so that filtering finds no seam there.</summary>
    private const int Bleed = 4;

    private readonly List<SKRectI> _shelves = [];
    private readonly List<(SKRectI Place, Func<Raster> Load)> _cells = [];

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Finds room for a picture; adding the tallest first wastes the least.</summary>
    /// <returns>Its place in texels, or null when the page is full.</returns>
    public SKRectI? Add(SKSizeI size, Func<Raster> load)
    {
        var (width, height) = (Padded(size.Width), Padded(size.Height));
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Right + width <= Side);
        if (index < 0)
        {
            if (Height + height > Side)
                return null;

            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, Height, 0, height));
            Height += height;
        }

        var used = _shelves[index];
        var place = SKRectI.Create(used.Right + Bleed, used.Top + Bleed, size.Width, size.Height);
        _shelves[index] = used with { Right = used.Right + width };
        // The space under a picture much lower than its shelf becomes a shelf of its own.
        if (used.Height - height >= used.Height / 3)
        {
            _shelves[index] = _shelves[index] with { Bottom = used.Top + height };
            _shelves.Add(new SKRectI(used.Right, used.Top + height, used.Right, used.Bottom));
        }

        Width = Math.Max(Width, used.Right + width);
        _cells.Add((place, load));
        return place;
    }

    /// <summary>A place as texture coordinates; ask only once the page is complete.</summary>
    public Rect UvOf(SKRectI place) =>
        new((float)place.Left / Width, (float)place.Top / Height, (float)place.Width / Width, (float)place.Height / Height);

    /// <summary>Loads every picture into a new block of premultiplied RGBA.</summary>
    public byte[] Compose()
    {
        var page = new byte[Width * Height * 4];
        Parallel.ForEach(_cells, cell => Copy(cell.Load().Pixels.Span, cell.Place, page));
        return page;
    }

    private static int Padded(int length) => (length + (2 * Bleed) + Grid - 1) / Grid * Grid;

    private void Copy(ReadOnlySpan<byte> pixels, SKRectI place, Span<byte> page)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(page);
        for (var y = -Bleed; y < place.Height + Bleed; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, place.Height - 1) * place.Width, place.Width);
            var to = target.Slice(((place.Top + y) * Width) + place.Left - Bleed, place.Width + (2 * Bleed));
            to[..Bleed].Fill(from[0]);
            from.CopyTo(to[Bleed..]);
            to[^Bleed..].Fill(from[^1]);
        }
    }
}

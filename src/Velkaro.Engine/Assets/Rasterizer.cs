/*
 * Bakes a picture's SVG document into the bytes of a Raster. JobFor wraps the work, and running it
 * calls Bake, which has FrameOf choose the size in texels and Draw render the whole frame. Bake
 * then trims the result to what InkOf finds and puts an outline beneath, where the picture asks
 * for these.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velkaro.Engine;

/// <summary>Turns pictures into pixels, on any thread.</summary>
internal static class Rasterizer
{
    /// <summary>Raise it whenever the same source would give other pixels, so that caches are rebuilt.</summary>
    private const int Version = 1;

    private const int LongestSide = 2048;
    private const int OutlineSteps = 20;

    private static readonly SKColor OutlineColor = new(0x2a, 0x16, 0x33);

    /// <summary>
    /// The second text holds the whole document, so a change in a picture that was copied into it
    /// by a link changes the text too.
    /// </summary>
    public static BakeJob JobFor(Picture picture, XElement document) => new(
        $"{picture.File} ({picture.Name})",
        $"picture {Version} {document.ToString(SaveOptions.DisableFormatting)}",
        () => Bake(picture, document));

    /// <summary>The size of the picture's whole frame in texels.</summary>
    public static SKSizeI FrameOf(Picture picture)
    {
        // Both sides share one scale, so the shape is kept: 4096 by 1024 at density 1 is scaled by
        // 0.5 to 2048 by 512.
        var size = picture.Size * MathF.Min(picture.Density, LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        return new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
    }

    private static byte[] Bake(Picture picture, XElement document)
    {
        var frame = FrameOf(picture);
        using var drawing = Draw(picture, document, frame);
        // Measured against the final frame, so the outline shrinks with the picture when the
        // longest side limits the scale.
        var reach = picture.Outline * frame.Width / picture.Size.X;
        var area = SKRectI.Create(frame);
        if (picture.IsTrimmed)
        {
            // Leaves room for the outline and one more texel. A picture without ink still gets at
            // least 2 by 2 texels, and the area may start below 0 when ink touches the frame's
            // edge.
            var margin = (int)MathF.Ceiling(reach) + 1;
            area = SKRectI.Inflate(InkOf(drawing), margin, margin);
        }
        else if (reach == 0)
        {
            return Raster.ToBytes(area, drawing.GetPixelSpan());
        }

        using var result = new SKBitmap(Raster.Format(area.Width, area.Height));
        using var canvas = new SKCanvas(result);
        // Lets the image share the bitmap's pixels instead of copying them.
        drawing.SetImmutable();
        using var image = SKImage.FromBitmap(drawing);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        if (reach > 0)
        {
            for (var step = 0; step < OutlineSteps; step++)
            {
                // Stamps the picture around a circle every 18 degrees: with a reach of 3, step 5
                // lands at (0, 3). Whole texels avoid resampling.
                var (sin, cos) = MathF.SinCos(step * MathF.Tau / OutlineSteps);
                canvas.DrawImage(image, MathF.Round(cos * reach), MathF.Round(sin * reach), SKSamplingOptions.Default);
            }

            // Recolours the stamps but keeps their alpha, so it must come before the picture
            // itself is drawn on top.
            canvas.DrawColor(OutlineColor, SKBlendMode.SrcIn);
        }

        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return Raster.ToBytes(area, result.GetPixelSpan());
    }

    private static SKBitmap Draw(Picture picture, XElement document, SKSizeI frame)
    {
        // Shading and the new size alter the tree, and the caller's document must stay as it was.
        var root = new XElement(document);
        CelShading.Apply(root);
        root.SetAttributeValue("x", null);
        root.SetAttributeValue("y", null);
        root.SetAttributeValue("width", picture.Size.X);
        root.SetAttributeValue("height", picture.Size.Y);

        using var svg = new SKSvg();
        var commands = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("nothing to draw");
        var bitmap = new SKBitmap(Raster.Format(frame.Width, frame.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis has its own factor because the frame's sides were rounded separately.
        canvas.Scale(frame.Width / picture.Size.X, frame.Height / picture.Size.Y);
        canvas.DrawPicture(commands);
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds every texel that is not clear.</summary>
    private static SKRectI InkOf(SKBitmap bitmap)
    {
        // Reads each texel as one number, 0 being clear. Slicing by width relies on rows without
        // padding.
        var texels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Null until a row has ink, since a union with an empty rectangle would stretch the result
        // to the origin.
        SKRectI? ink = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = texels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                // Right and bottom are exclusive: ink from 2 to 4 in row 7 gives (2, 7, 5, 8).
                var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = SKRectI.Union(ink ?? line, line);
            }
        }

        return ink ?? SKRectI.Empty;
    }
}

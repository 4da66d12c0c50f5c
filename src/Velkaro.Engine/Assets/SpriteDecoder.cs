using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Velkaro.Engine;

/// <summary>Makes sprites of files that arrive while the game runs.</summary>
public static class SpriteDecoder
{
    private const int LongestSide = 4096;

    /// <summary>Decodes an SVG, PNG, JPEG or WebP file, on any thread. The sprite is not registered.</summary>
    /// <returns>Null, after a warning in the log, when the bytes are no such picture.</returns>
    public static Sprite? Decode(string name, byte[] file)
    {
        try
        {
            using var data = SKData.CreateCopy(file);
            using var codec = SKCodec.Create(data);
            return codec is null ? FromSvg(name, Encoding.UTF8.GetString(file).TrimStart('\uFEFF')) : FromImage(name, codec);
        }
        catch (AssetException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private static Sprite FromImage(string name, SKCodec codec)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LongestSide)
            throw new AssetException(name, "the picture is too large");

        var pixels = new byte[width * height * 4];
        return codec.GetPixels(Raster.Format(width, height), pixels) == SKCodecResult.Success
            ? new(name, new Texture(name, width, height, () => pixels), new(0, 0, 1, 1), new(width, height))
            : throw new AssetException(name, "the picture is damaged");
    }

    private static Sprite FromSvg(string name, string text)
    {
        var picture = Picture.Parse(name, name, text)[0];
        var document = new XElement(picture.Root);
        // A picture from outside must not make the renderer open files or addresses.
        document.Descendants(Picture.Svg + "style").Remove();
        document.DescendantsAndSelf().Attributes().Where(LeadsOutside).Remove();
        var (area, pixels) = Raster.FromBytes(Rasterizer.JobFor(picture, document).Make());
        return new(name, new Texture(name, area.Width, area.Height, pixels.ToArray), new(0, 0, 1, 1), picture.Size);
    }

    private static bool LeadsOutside(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? !attribute.Value.StartsWith('#')
        : attribute.Value.Replace("url(#", "").Contains("url", StringComparison.OrdinalIgnoreCase);
}

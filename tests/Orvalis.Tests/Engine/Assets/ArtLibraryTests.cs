/*
 * Writes small SVG files into a scratch folder, turns them into sprites with ArtLibrary, and
 * checks sizes, pages and single texels. WithArt gives a test its isolated run and its folder,
 * Load scans, bakes and registers what the test wrote there, and TexelAt reads a colour back from
 * the texture. Files must be written before Load, which may be called again after an edit. Only
 * the test of downloaded pictures leaves Load out and calls SpriteDecoder itself.
 */
using System.Text;
using SkiaSharp;

namespace Orvalis.Tests.Engine;

public class ArtLibraryTests
{
    private const string Square = """<svg viewBox="0 0 8 8"><rect width="8" height="8" fill="red"/></svg>""";
    /// <summary>
    /// Texels are read as little-endian RGBA, so red is the lowest byte and alpha the highest.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FilesBecomeSpritesWithTheirSizePivotAndBorder(bool baked) => WithArt(folder =>
    {
        // The pivot is given in viewBox coordinates: 0 0 lies 10 right of and 20 below the corner
        // at -10 -20, hence the expected pivot (10, 20).
        folder.Write("art/Ui/frame.svg", """<svg viewBox="-10 -20 40 30" data-pivot="0 0" data-border="1 2 3 4"/>""");
        // The leading underscore keeps the file's name out of the paths, giving Ui/a and not
        // Ui/_set/a. A nested svg without a viewBox, such as "a" or the doll's head, takes the
        // size of the svg around it.
        folder.Write("art/Ui/_set.svg", """<svg viewBox="0 0 9 9"><svg id="a"/><svg id="b" viewBox="0 0 4 6"/></svg>""");
        folder.Write("art/Ui/doll.svg", """<svg width="5" height="7"><svg id="head"/></svg>""");
        Load(folder, baked);

        var frame = Sprites.Get("Ui/frame");
        Assert.Equal((new Vector2(40, 30), new Vector2(10, 20), new Insets(1, 2, 3, 4)), (frame.Size, frame.Pivot, frame.Border));
        Assert.Equal([new(9, 9), new(4, 6), new Vector2(5, 7)], Get("Ui/a", "Ui/b", "Ui/doll/head").Select(sprite => sprite.Size));
    });

    [Fact]
    public void PackedSpritesKeepTheirOwnPixelsUpToAndJustBeyondTheirEdges() => WithArt(folder =>
    {
        const int Count = 200;
        // The sizes run from 5 to 154 wide and from 3 to 122 high, so the 200 by 200 rect
        // overfills its cell. The index is the red value, which tells the cells apart as long as
        // Count stays within 256.
        var cells = Enumerable.Range(0, Count).Select(i =>
            $"""<svg id="{i}" width="{5 + i * 37 % 150}" height="{3 + i * 53 % 120}">""" +
            $"""<rect width="200" height="200" fill="rgb({i},0,0)"/></svg>""");
        folder.Write("art/cells.svg", $"<svg>{string.Concat(cells)}</svg>");
        Load(folder);

        // The pixels are loaded once and reused for all cells, which holds only while they fit on
        // the page of cells/0.
        var page = Sprites.Get("cells/0").Texture.LoadPixels();
        for (var i = 0; i < Count; i++)
        {
            var sprite = Sprites.Get($"cells/{i}");
            // Three points lie one art pixel outside a corner. The fourth, at the full size, is
            // already just past the last texel. All must still show the cell's own colour, or a
            // neighbour would bleed in at the edges.
            foreach (var corner in (Vector2[])[new(-1), new(sprite.Size.X + 1, -1), new(-1, sprite.Size.Y + 1), sprite.Size])
                Assert.Equal(0xff000000 + (uint)i, TexelAt(sprite, corner, page));
        }
    });

    [Fact]
    public void TheWorldSharesAPageWithWhiteWhileTilesAndLargePicturesStandAlone() => WithArt(folder =>
    {
        folder.Write("art/pages.txt", "Figures Effects # the world\nUi/big_ # a kind of picture kept off the folder's page");
        foreach (var name in (string[])["Figures/a", "Effects/b", "Ui/c", "Ui/big_d"])
            folder.Write($"art/{name}.svg", Square);

        folder.Write("art/Effects/tile.svg", """<svg viewBox="0 0 8 8" data-tile="true"/>""");
        folder.Write("art/Effects/scene.svg", """<svg viewBox="0 0 640 1136" data-density="1"/>""");
        Load(folder);

        Assert.All(Get("Figures/a", "Effects/b"), sprite => Assert.Same(Sprites.White.Texture, sprite.Texture));
        // One picture stands for the shared page. The tile and the scene get textures of their own
        // although their folder, Effects, is on that page.
        Assert.Distinct(Get("Figures/a", "Ui/c", "Ui/big_d", "Effects/tile", "Effects/scene").Select(sprite => sprite.Texture));
        // A tile fills its whole texture, so its coordinates run from 0 to 1.
        Assert.Equal(new Rect(0, 0, 1, 1), Sprites.Get("Effects/tile").Uv);
    });

    [Fact]
    public void TrimmingAndOutliningLeaveThePictureWhereItWasAroundItsPivot() => WithArt(folder =>
    {
        folder.Write("art/part.svg", """
            <svg viewBox="-50 -50 100 100" data-pivot="0 0" data-trim="true" data-outline="2">
              <rect x="20" y="-30" width="10" height="6" fill="red"/>
            </svg>
            """);
        Load(folder);

        var part = Sprites.Get("part");
        // The 10 by 6 box grows by the outline of 2 on both sides to 14 by 10, and the trimmed
        // picture is one pixel larger than that each way.
        Assert.Equal(new Vector2(15, 11), part.Size);
        // With the pivot at 0 0, adding viewBox coordinates to it finds the same spot after
        // trimming. The first point is just inside the box's top left corner, the second one unit
        // left of the box, in the outline.
        Assert.Equal(Red, TexelAt(part, part.Pivot + new Vector2(20.1f, -29.9f)));
        Assert.Equal(0xff33162a, TexelAt(part, part.Pivot + new Vector2(19, -27)));
    });

    [Fact]
    public void CelShadingDarkensTheFarSideAndLightensTheNearOne() => WithArt(folder =>
    {
        folder.Write("art/box.svg", """
            <svg viewBox="0 0 40 40" data-cel="8"><rect width="40" height="40" fill="gray" stroke="#000"/></svg>
            """);
        Load(folder);

        // The cast keeps the lowest byte, which is red. Gray is 0x80 there: the middle must keep
        // it, while 2 and 36 lie within 8 of the top and bottom edges.
        byte RedAt(float y) => (byte)TexelAt(Sprites.Get("box"), new(20, y));
        Assert.True(RedAt(2) > 0x80 && RedAt(20) == 0x80 && RedAt(36) < 0x80);
    });

    [Fact]
    public void ALinkedPictureKeepsItsOwnDefinitionsAndAnEditToItShowsInItsUsers() => WithArt(folder =>
    {
        // Both files define a gradient with the id "paint", so a mix-up of the two would give the
        // halves of user.svg the same colour.
        const string Paint = """<defs><linearGradient id="paint"><stop stop-color="{0}"/></linearGradient></defs>""";
        const string Half = """<rect width="4" height="8" fill="url(#paint)"/>""";
        folder.Write("art/user.svg", $"""<svg viewBox="0 0 8 8">{string.Format(Paint, "red")}{Half}<use href="/doll" x="4"/></svg>""");
        foreach (var (color, expected) in ((string, uint)[])[("blue", Blue), ("lime", 0xff00ff00)])
        {
            // Only the doll changes between the two passes, while the cache folder stays. The
            // second pass fails if user.svg is served from its earlier bake.
            folder.Write("art/doll.svg", $"""<svg viewBox="0 0 8 8">{string.Format(Paint, color)}<svg id="a">{Half}</svg></svg>""");
            Load(folder);

            Assert.Equal((Red, expected), (TexelAt(Sprites.Get("user"), new(2)), TexelAt(Sprites.Get("user"), new(6))));
        }
    });

    [Theory]
    [InlineData("<svg viewBox='0 0 8 8'><g></svg>", "start tag")]
    [InlineData("<svg/>", "needs a viewBox")]
    [InlineData("<svg viewBox='0 0 8 8' data-pivot='1'/>", "data-pivot")]
    [InlineData("<svg viewBox='0 0 8 8' data-cel='deep'><rect/></svg>", "deep")]
    [InlineData("<svg viewBox='0 0 8 8'><use href='/nobody'/></svg>", "no picture nobody")]
    [InlineData("<svg viewBox='0 0 8 8'><use href='/Ui/bad'/></svg>", "contains itself")]
    public void ABrokenPictureIsLoggedWithItsFileAndTheRestStillLoad(string svg, string fault) => WithArt(folder =>
    {
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        folder.Write("art/Ui/bad.svg", svg);
        folder.Write("art/Ui/good.svg", Square);
        Load(folder);

        // Single also demands that good.svg logs nothing and that the fault is logged only once.
        Assert.StartsWith("Ui/bad.svg", Assert.Single(lines));
        Assert.Contains(fault, lines[0]);
        Assert.Equal(Red, TexelAt(Sprites.Get("Ui/good"), new(4)));
    });

    [Fact]
    public void DownloadedPicturesAreDecodedButMayNotOpenFiles() => WithArt(folder =>
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Blue);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 0).ToArray();
        var secret = Path.Join(folder.Path, "secret.png");
        File.WriteAllBytes(secret, png);
        // The linked file is blue and would cover the red square, so a red texel shows that it was
        // not opened.
        var prying = Square.Replace("</svg>", $"""<image href="{new Uri(secret).AbsoluteUri}" width="8" height="8"/></svg>""");

        Assert.Equal(Blue, TexelAt(SpriteDecoder.Decode("png", png)!, new(4)));
        Assert.Equal(Red, TexelAt(SpriteDecoder.Decode("svg", Encoding.UTF8.GetBytes(prying))!, new(4)));
        Assert.Null(SpriteDecoder.Decode("page", "404 Not Found"u8.ToArray()));
    });

    /// <summary>
    /// Sprites and Log are static, so a test runs isolated to keep its pictures and handlers to
    /// itself.
    /// </summary>
    private static void WithArt(Action<ScratchFolder> test) => Isolated.Run(() =>
    {
        using var folder = new ScratchFolder();
        test(folder);
    });

    private static void Load(ScratchFolder folder, bool baked = true)
    {
        var art = ArtLibrary.Scan(Path.Join(folder.Path, "art"));
        // The cache lies beside the art folder, outside what is scanned, and a later Load in the
        // same test finds it again. Without baking, Register gets null and has to do without a
        // bakery.
        var bakery = baked ? new Bakery(Path.Join(folder.Path, "cache")) : null;
        bakery?.BakeAll(art.Jobs);
        art.Register(bakery);
    }

    private static IEnumerable<Sprite> Get(params string[] paths) => paths.Select(Sprites.Get);

    /// <summary>The texel at a point given in art pixels from the sprite's top left corner, as 0xAABBGGRR.</summary>
    private static uint TexelAt(Sprite sprite, Vector2 point, byte[]? pixels = null)
    {
        var texture = sprite.Texture;
        // For an 8 by 8 sprite that fills its texture, the point (4, 4) gives 0.5 of each side,
        // texel (4, 4) and byte offset (4 * 8 + 4) * 4 = 144.
        var texel = (sprite.Uv.Min + point / sprite.Size * sprite.Uv.Size) * new Vector2(texture.Width, texture.Height);
        return BitConverter.ToUInt32(pixels ?? texture.LoadPixels(), ((int)texel.Y * texture.Width + (int)texel.X) * 4);
    }
}

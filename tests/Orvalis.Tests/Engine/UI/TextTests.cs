/*
 * Covers text from line breaking up to drawn glyphs. The first tests use TextLayout alone: Read
 * turns a string into coloured cells, Wrap splits those into lines, and the lines are compared as
 * plain strings. The later ones show labels through the fixture and check fitted sizes, warnings,
 * language changes and the drawn quads. Wrap widths are in character widths, an ideograph counting
 * as one.
 */
using static Orvalis.Tests.Engine.UiFixture;

namespace Orvalis.Tests.Engine;

public class TextTests
{
    /// <summary>
    /// A full stop may not start a line, nor an opening bracket end one, even if the line then runs
    /// over, as at width 1. Spaces at a break are dropped. A lone ideograph is not left over: four
    /// at width 3 split two and two. Hangul breaks at spaces first and inside a word only when the
    /// word is too long.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("一二三。四五", 3, "一二|三。|四五")]
    [InlineData("ランキングチケット", 8, "ランキングチ|ケット")]
    [InlineData("一二三很快。", 5, "一二三|很快。")]
    [InlineData("一二三四\n五六七八九", 3, "一二|三四|五六七|八九")]
    [InlineData("一二「三四」", 3, "一二|「三|四」")]
    [InlineData("一二三 四", 3, "一二三|四")]
    [InlineData("一。二", 1, "一。|二")]
    [InlineData("一。\n二", 1, "一。|二")]
    [InlineData("一。 二", 1, "一。|二")]
    [InlineData("가나 다라마", 4, "가나|다라마")]
    [InlineData("가나다라마", 2, "가나|다라|마")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string lines) => Run(() =>
    {
        var layout = new TextLayout();
        layout.Read(text, colorTags: true);
        layout.Wrap(width);

        Assert.Equal(lines, string.Join('|', layout.Lines.ToArray().Select(line => Letters(layout.Cells[line.Start..line.End]))));
    });

    /// <summary>
    /// A dash is a letter without colour of its own, r is red and g another colour. A surplus
    /// closing tag vanishes, while a tag that cannot be read stays as text.
    /// </summary>
    [Theory]
    [InlineData("a<#FF0000>bc", true, "abc", "-rr")]
    [InlineData("<color=#00ff00>a<#f00>b</color>c</color>d</color>", true, "abcd", "grg-")]
    [InlineData("1<2><#no>", true, "1<2><#no>", "---------")]
    [InlineData("<#f00>a", false, "<#f00>a", "-------")]
    public void ColourTagsNestMayStayOpenAndAreIgnoredInPlainText(string text, bool tags, string shown, string colors) => Run(() =>
    {
        var layout = new TextLayout();
        layout.Read(text, tags);

        Assert.Equal(shown, Letters(layout.Cells));
        var initials = layout.Cells.ToArray().Select(cell => cell.Color switch { null => '-', { R: 1 } => 'r', _ => 'g' });
        Assert.Equal(colors, string.Concat(initials));
    });

    [Fact]
    public void ALabelGrowsByLinesShrinksInAFixedBoxAndReportsWhatGoesWrong() => Run(() =>
    {
        Label free, squeezed, word, hopeless, strange;
        Show(Ui.Column(
            free = Ui.Label("一二三四五六", 40).Width(120),
            squeezed = Ui.Label("一二三四五六", 40).Size(180, 40),
            word = Ui.Label("Configuración", 40).Width(180),
            hopeless = Ui.Label("一二三四五六", 40).OneLine().Width(60),
            strange = Ui.Label("\U0010FFFF"),
            Ui.Label("一二三四五六").Size(10, 10).Hidden()));

        // Three characters of 40 fill the width of 120, so six need two lines of 50.
        Assert.Equal((40, 100), (free.FittedFontSize, free.Box.Size.Y));
        // Six characters fit 180 in one line at size 30. Two lines at 40 would need a height of
        // 100.
        Assert.Equal(30, squeezed.FittedFontSize);
        Assert.Equal(1, word.Layout.Lines.Length);
        // Six characters would need size 10 to fit in 60, so this label reports an overflow. The
        // hidden one is too small as well, but is not among the visible labels.
        Assert.Equal([hopeless], Label.Visible.Where(label => label.Overflows));
        Assert.Equal([strange], Label.Visible.Where(label => label.LacksGlyph));
    });

    [Fact]
    public void ATermAndItsFaceFollowTheLanguageEvenWhileHidden() => Run(() =>
    {
        Localization.Import("Key\tEnglish\tJapanese\tChinese (Simplified)\nBone\tBone\t骨\t骨");
        var label = Show(Ui.Term("Bone"));
        Localization.Language = LanguageNames.Japanese;
        // Taken before the language changes, because the label's cells are laid out anew
        // afterwards. Both languages write the same character, so only the face can tell them
        // apart.
        var japanese = Assert.Single(label.Layout.Cells.ToArray()).Glyph;

        label.SceneObject.Active = false;
        Localization.Language = LanguageNames.ChineseSimplified;
        label.SceneObject.Active = true;

        Assert.NotSame(japanese.Face, Assert.Single(label.Layout.Cells.ToArray()).Glyph.Face);
    });

    [Theory]
    [InlineData(500)]
    [InlineData(1280)]
    public void GlyphsLandTexelForPixelAtAnyWindowSize(float width) => Run(() =>
    {
        Screen.Size = new(width, width * 2);
        Show(Ui.Label("Sharp 글", 25).Outlined(Color.Black));
        var list = Runtime.Draw();

        // Six visible glyphs, drawn once as outline and once as face. The space draws nothing.
        Assert.Equal(12, list.QuadCount);
        var texture = Assert.Single(list.Batches.ToArray()).Texture;
        Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
        {
            Assert.Equal(Vector2.Round(quad[0].Position), quad[0].Position);
            // Corners 0 and 2 are opposite. Their distance in texels must equal that in pixels, or
            // the glyph would be blurred. Width serves both axes, so the texture is taken to be
            // square.
            Assert.Equal((quad[2].Uv - quad[0].Uv) * texture.Width, quad[2].Position - quad[0].Position);
        });
    });

    [Fact]
    public void ResizingTheWindowForeverReusesTheAtlas() => Run(() =>
    {
        Show(Ui.Label("一二三四五六七八九十", 100));
        var pages = new HashSet<Texture>();
        // A hundred widths give the glyphs a new pixel size nearly each time, more than a few
        // pages could hold without reuse.
        for (var width = 1000; width < 1400; width += 4)
        {
            Screen.Size = new(width, width * 2);
            Frames(1);
            pages.UnionWith(Runtime.Draw().Batches.ToArray().Select(batch => batch.Texture));
            Assert.Equal(10, Runtime.DrawList.QuadCount);
        }

        Assert.InRange(pages.Count, 2, 8);
    });

    /// <summary>
    /// The cast leaves one UTF-16 unit per cell, so texts compared this way must stay within the
    /// basic plane.
    /// </summary>
    private static string Letters(ReadOnlySpan<TextLayout.Cell> cells) =>
        string.Concat(cells.ToArray().Select(cell => (char)cell.Character));
}

using System.Runtime.InteropServices;
using System.Text;

namespace Velkaro.Engine;

/// <summary>A text turned into coloured glyphs and broken into lines. All lengths are in font sizes.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>A line measured at one size must still fit when that width comes back through float arithmetic.</summary>
    public const float Tolerance = 0.005f;

    private readonly List<Cell> _cells = [];
    private readonly List<Line> _lines = [];
    private readonly List<Color> _openColors = [];

    public ReadOnlySpan<Cell> Cells => CollectionsMarshal.AsSpan(_cells);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The widest line of the last wrapping.</summary>
    public float Width { get; private set; }

    public float Height => _lines.Count * LineHeight;

    /// <summary>The widest line when only the text's own line breaks end a line.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The widest stretch that has no place for a line break.</summary>
    public float LongestWord { get; private set; }

    /// <summary>Whether the last wrapping had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public bool LacksGlyph { get; private set; }

    /// <summary>Takes a new text and lays it out without wrapping.</summary>
    public void Read(ReadOnlySpan<char> text, bool colorTags)
    {
        _cells.Clear();
        _openColors.Clear();
        LacksGlyph = false;
        while (!text.IsEmpty)
        {
            var length = colorTags ? ColorTags.Read(text, _openColors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out Rune character, out length);
                Append(character);
            }

            text = text[length..];
        }

        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
        MeasureWords();
    }

    public void Wrap(float limit)
    {
        _lines.Clear();
        Width = 0;
        SplitsWord = false;
        var start = 0;
        var lastBreak = 0;
        var paragraph = 0;
        float x = 0;
        for (var i = 0; i < _cells.Count; i++)
        {
            Cell cell = _cells[i];
            if (cell.Character == '\n')
            {
                AddLine(start, i);
                KeepLastCharacterCompany(paragraph, limit);
                (start, x, paragraph) = (i + 1, 0, _lines.Count);
                continue;
            }

            if (cell.MayStartLine)
            {
                lastBreak = i;
            }

            x += cell.Glyph.Advance;
            if (x > limit + Tolerance && i > start && !LineBreaking.IsBlank(cell.Character))
            {
                SplitsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : PastClosingPunctuation(i);
                if (end == _cells.Count || _cells[end].Character == '\n')
                {
                    continue;
                }

                AddLine(start, end);
                (start, x, i) = (end, 0, end - 1);
            }
        }

        AddLine(start, _cells.Count);
        KeepLastCharacterCompany(paragraph, limit);
    }

    /// <summary>The distance from the text's start to the given character, as if all stood on one line.</summary>
    public float AdvanceTo(int index) => Advance(0, Math.Min(index, _cells.Count));

    private void Append(Rune character)
    {
        if (Rune.IsControl(character) && character.Value is not ('\n' or '\t'))
        {
            return;
        }

        Glyph glyph = Fonts.Find(Rune.IsControl(character) ? ' ' : character.Value);
        var mayStartLine = _cells.Count > 0 && LineBreaking.AllowsBreak(_cells[^1].Character, character.Value);
        _cells.Add(new Cell(character.Value, glyph, _openColors.Count > 0 ? _openColors[^1] : null, mayStartLine));
        LacksGlyph |= glyph.IsMissing;
    }

    private void MeasureWords()
    {
        LongestWord = 0;
        float word = 0;
        foreach (Cell cell in _cells)
        {
            var isGap = cell.Character == '\n' || LineBreaking.IsBlank(cell.Character);
            word = isGap ? 0 : (cell.MayStartLine ? 0 : word) + cell.Glyph.Advance;
            LongestWord = Math.Max(LongestWord, word);
        }
    }

    /// <summary>
    /// Where a word that must be cut may end at the earliest, so that no line begins with closing punctuation, nor with
    /// the blanks after it, which would stand alone as an empty line.
    /// </summary>
    private int PastClosingPunctuation(int index)
    {
        while (index < _cells.Count && LineBreaking.NeverStartsLine(_cells[index].Character))
        {
            index++;
        }

        while (index < _cells.Count && LineBreaking.IsBlank(_cells[index].Character))
        {
            index++;
        }

        return index;
    }

    /// <summary>
    /// Gives a paragraph's last line a second character, when one was left alone there (with at most its closing
    /// punctuation) by a break between characters, by ending the line before it one place earlier.
    /// </summary>
    private void KeepLastCharacterCompany(int firstLine, float limit)
    {
        if (_lines.Count - firstLine < 2)
        {
            return;
        }

        Line last = _lines[^1], above = _lines[^2];
        if (last.Start != above.End || !_cells[last.Start].MayStartLine || Characters(last) != 1)
        {
            return;
        }

        for (var end = last.Start - 1; end > above.Start; end--)
        {
            if (_cells[end].MayStartLine)
            {
                if (Advance(end, last.End) <= limit + Tolerance)
                {
                    _lines.RemoveRange(_lines.Count - 2, 2);
                    AddLine(above.Start, end);
                    AddLine(end, last.End);
                    Width = _lines.Max(line => line.Width);
                }

                return;
            }
        }
    }

    /// <summary>The characters of a line that are neither blanks nor punctuation that closes what comes before.</summary>
    private int Characters(Line line)
    {
        var count = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            count += LineBreaking.IsBlank(_cells[i].Character) || LineBreaking.NeverStartsLine(_cells[i].Character) ? 0 : 1;
        }

        return count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && LineBreaking.IsBlank(_cells[end - 1].Character))
        {
            end--;
        }

        _lines.Add(new Line(start, end, Advance(start, end)));
        Width = Math.Max(Width, _lines[^1].Width);
    }

    private float Advance(int start, int end)
    {
        float sum = 0;
        for (var i = start; i < end; i++)
        {
            sum += _cells[i].Glyph.Advance;
        }

        return sum;
    }

    /// <summary>One character; the colour is that of the innermost open tag.</summary>
    public readonly record struct Cell(int Character, Glyph Glyph, Color? Color, bool MayStartLine);

    /// <summary>A range of cells, without its trailing blanks.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}

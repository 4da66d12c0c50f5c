namespace Velkaro.Engine;

/// <summary>Reads &lt;#RRGGBB&gt;, &lt;color=#RRGGBB&gt; and &lt;/color&gt;. A tag left open holds to the end of the text.</summary>
internal static class ColorTags
{
    private const string Opening = "color=";

    /// <summary>Applies the tag at the start of the text to the open colours and gives its length, or 0 if no tag is there.</summary>
    public static int Read(ReadOnlySpan<char> text, List<Color> open)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
        {
            return 0;
        }

        ReadOnlySpan<char> tag = text[1..end];
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            if (open.Count > 0)
            {
                open.RemoveAt(open.Count - 1);
            }

            return end + 1;
        }

        var isLong = tag.StartsWith(Opening, StringComparison.OrdinalIgnoreCase);
        if ((isLong || tag.StartsWith('#')) && Color.TryParse(isLong ? tag[Opening.Length..].Trim('"') : tag, out Color color))
        {
            open.Add(color);
            return end + 1;
        }

        return 0;
    }
}

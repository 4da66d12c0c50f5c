namespace Velkaro;

/// <summary>A digit label with several styles in one atlas and an icon on either side, redrawn when it changes.</summary>
public sealed class UINumberUVLabel : DigitLabel
{
    private static float m_alpha = 1;

    private int m_currentType;
    private int? m_appliedValue;
    private float m_appliedAlpha = 1;

    public int colCnt { get; init; } = 7;

    public int rowCnt { get; init; } = 7;

    /// <summary>The first cell used. Each style then takes its back icon, its ten digits and its front icon, in that order.</summary>
    public int prefixCnt { get; init; }

    public int typeCnt { get; init; } = 1;

    public bool IsUseBackIcon { get; init; }

    public bool IsUseFrontIcon { get; init; }

    public int fontDefWidth { get; init; } = 38;

    public int backFontDefWidthPrefix { get; init; }

    public int frontFontDefWidthPrefix { get; init; }

    public Vector2 backFontSize { get; init; }

    public Vector2 frontFontSize { get; init; }

    /// <summary>The size of each digit's quad.</summary>
    public Vector2[] size { get; init; } = [.. Enumerable.Repeat(Vector2.One, Digits)];

    /// <summary>False centres the number.</summary>
    public bool rightAlign { get; init; } = true;

    /// <summary>Shows all these labels at 1 and hides them at anything else.</summary>
    public static void SetAlpha(float a) => m_alpha = a;

    public void SetValue(int v, int type = 0)
    {
        if (v != m_appliedValue || type != m_currentType)
        {
            (value, m_appliedValue, m_currentType) = (v, v, Math.Clamp(type, 0, typeCnt - 1));
            ReDraw();
        }
    }

    public void ReDraw()
    {
        var (x, child, count) = (0, 0, intLen(value));
        var firstDigit = IsUseBackIcon ? 1 : 0;
        if (IsUseBackIcon)
        {
            Put(child++, 0, Cell(0), backFontSize);
            x = -backFontDefWidthPrefix - fontDefWidth;
        }

        for (var place = 0; place < count; place++)
        {
            var digit = get(place);
            x -= child > 0 ? fontDefWidthPrefix[digit] : 0;
            Put(child++, x, Cell(firstDigit + digit), size[digit]);
            x -= place < count - 1 || IsUseFrontIcon ? fontDefWidth + fontDefWidthPrefix[digit] : 0;
        }

        if (IsUseFrontIcon)
        {
            Put(child++, x -= frontFontDefWidthPrefix, Cell(firstDigit + Digits), frontFontSize);
        }

        if (!rightAlign)
        {
            MoveTo(-x / 2);
        }

        HideFrom(child);
    }

    protected override void OnFrame()
    {
        if (m_appliedAlpha != m_alpha)
        {
            m_appliedAlpha = m_alpha;
            Array.ForEach(Quads, quad => quad.SceneObject.Active = m_alpha == 1);
        }
    }

    private Vector2 Cell(int indexInStyle)
    {
        var cellsPerStyle = Digits + (IsUseBackIcon ? 1 : 0) + (IsUseFrontIcon ? 1 : 0);
        var (row, column) = Math.DivRem(prefixCnt + m_currentType * cellsPerStyle + indexInStyle, colCnt);
        return new((float)column / colCnt, (float)(rowCnt - 1 - row) / rowCnt);
    }
}

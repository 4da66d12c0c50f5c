namespace Velkaro;

/// <summary>The colours and text sizes of every screen: a storybook at dusk.</summary>
public static class Theme
{
    public const float Title = 34;
    public const float Heading = 28;
    public const float Body = 24;
    public const float Small = 20;

    /// <summary>The plum of every outline.</summary>
    public static readonly Color Ink = Color.Hex("#2a1633");

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Night = Color.Hex("#0d0920");

    public static readonly Color Panel = Color.Hex("#231c45");
    public static readonly Color Card = Color.Hex("#372d68");
    public static readonly Color Rim = Color.Hex("#6f5fc0");
    public static readonly Color Cream = Color.Hex("#fff4dc");
    public static readonly Color Muted = Color.Hex("#c3b8ec");
    public static readonly Color Amber = Color.Hex("#ffb62e");
    public static readonly Color Gold = Color.Hex("#ffdb6e");
    public static readonly Color Teal = Color.Hex("#3fd6c3");
    public static readonly Color Good = Color.Hex("#7df08a");
    public static readonly Color Bad = Color.Hex("#ff6b6b");
}

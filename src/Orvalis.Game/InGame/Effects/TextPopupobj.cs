namespace Velkaro;

/// <summary>A floating text: a damage number, or the label of a drop that was taken.</summary>
public sealed class TextPopupobj : Component
{
    /// <summary>The world units in one point of the font sizes used here.</summary>
    public const float UnitsPerPoint = 0.11f;

    /// <summary>The font size of a critical hit's number, in points.</summary>
    public const float CriticalFontSize = 5;

    private static readonly Color s_criticalColor = Util.HexColorChange(Util.COLOR_RED);
    private static readonly Color s_normalColor = Util.HexColorChange(Util.COLOR_WHITE);

    private float? defaultFontSize;

    public required WorldText text { get; init; }

    /// <summary>The motion of the text.</summary>
    public TextFlight Flight => field ??= text.SceneObject.Require<TextFlight>();

    public MonsterDropData? data { get; private set; }

    public ItemType itemtype => data?.DropType ?? ItemType.None;

    public void ShowDamageText(int dmg, bool iscritical)
    {
        defaultFontSize ??= text.FontSize;
        text.SetNumber(dmg);
        (text.Color, text.FontSize, text.Order) =
            iscritical ? (s_criticalColor, CriticalFontSize * UnitsPerPoint, 1) : (s_normalColor, defaultFontSize.Value, 0);
    }

    public void ShowDropGainText(MonsterDropData row) => RefreshDropText(data = row);

    /// <summary>Shows the label of a kind of drop. The merchant and the cat have none: their panels speak for them.</summary>
    public void RefreshDropText(MonsterDropData row)
    {
        var (itemTerm, itemColor) = row.DropType switch
        {
            ItemType.Exp => ("Drop_Exp", Util.COLOR_BLUE),
            ItemType.Gold => ("Drop_Gold", Util.COLOR_YELLOW),
            ItemType.HealthUp => ("Drop_Health", Util.COLOR_RED),
            ItemType.SpeedUp or ItemType.WingShoes => ("Drop_SpeedUp", Util.COLOR_GREEN),
            ItemType.Super => ("Drop_Super", Util.COLOR_DARKBLUE),
            ItemType.Magnet => ("Drop_Magnet", Util.COLOR_PURPLE),
            ItemType.Cube => ("Drop_Cube", Util.COLOR_DARKBLUE),
            _ => (null, Util.COLOR_WHITE),
        };
        (text.Text, text.Color) = (Localization.Get(itemTerm), Util.HexColorChange(itemColor));
    }
}

namespace Velkaro;

/// <summary>The player's balances.</summary>
public sealed class VKWealth
{
    private static readonly Dictionary<WealthType, string> WELTH_ICON = new()
    {
        [WealthType.BLUE_DIA] = "icon_wealth_bluedia",
        [WealthType.RED_DIA] = "icon_wealth_reddia",
        [WealthType.HEART] = "icon_wealth_heart",
        [WealthType.GREEN_DIA] = "icon_wealth_greendia",
        [WealthType.SWEEP_TICKET] = "icon_ticket_clear",
        [WealthType.DUST] = "icon_powder",
        [WealthType.SOUL] = "icon_soul",
        [WealthType.RANKING_TICKET] = "icon_ticket",
    };

    public static string GetWealthIcon(WealthType type) => WELTH_ICON.GetValueOrDefault(type, "");

    public static string GetWealthIcon(int type) => GetWealthIcon((WealthType)type);
}

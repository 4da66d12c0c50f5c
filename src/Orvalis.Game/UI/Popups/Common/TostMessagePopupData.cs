namespace Velkaro;

/// <summary>The term that a message popup shows: mostly what the player lacks.</summary>
public sealed class TostMessagePopupData(string localStr, string? soundName = null, bool isLocalized = true) : PopupData
{
    public TostMessagePopupData(LackWealthType lackType, string? soundName = null) : this(EnumHelper.FastToString(lackType), soundName) { }

    /// <summary>Names the lack of a price, without leading to an ad offer.</summary>
    public TostMessagePopupData(WealthData wealthData) : this(LackOf(wealthData.wealthType)) { }

    /// <summary>Names a lack that may lead to an ad offer for the currency.</summary>
    public TostMessagePopupData(LackWealthType lackType, WealthType wealthType) : this(lackType) =>
        (IsWealthLack, this.wealthType) = (true, wealthType);

    /// <summary>Each name is a term.</summary>
    public enum LackWealthType
    {
        PIECE_LACK,
        WEALTH_LACK,
        HEART_LACK,
        TICKET_LACK,
        LOCK_STAGE,
        PURCHASE_COMPLETED,
        REQUIRED_PREFERRED_PURCHASE,
        AD_CHANCE_LACK,
        CharacterNothave,
        RelicNothave,
    }

    public Term localized { get; } = new(localStr);

    public bool isLocalized { get; } = isLocalized;

    public string soundName { get; } = string.IsNullOrEmpty(soundName) ? "btn_fail" : soundName;

    public bool IsWealthLack { get; }

    public WealthType wealthType { get; }

    /// <summary>The kind of lack that running short of a currency is.</summary>
    public static LackWealthType LackOf(WealthType type) => type switch
    {
        WealthType.SWEEP_TICKET or WealthType.RANKING_TICKET => LackWealthType.TICKET_LACK,
        WealthType.HEART => LackWealthType.HEART_LACK,
        _ => LackWealthType.WEALTH_LACK,
    };
}

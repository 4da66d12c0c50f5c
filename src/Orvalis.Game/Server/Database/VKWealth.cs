/*
 * Stores balances by currency, except that GetWealth takes the hearts from PlayResourceManager.
 * New values come in through Set or ImportJson, which store a balance before announcing it, so a
 * listener already reads the new amount. Clear returns the balances to zero without raising
 * events.
 */
namespace Velkaro;

/// <summary>The player's balances, as the server last sent them: the one place where they are read, tested and announced.</summary>
public sealed partial class VKWealth : VKDBData
{
    /// <summary>
    /// Clear adds these keys in this order. A type left out has no key, so ImportJson passes over
    /// it until Set adds one.
    /// </summary>
    private static readonly WealthType[] SavedOrder =
    [
        WealthType.RED_DIA, WealthType.BLUE_DIA, WealthType.HEART, WealthType.GREEN_DIA,
        WealthType.SWEEP_TICKET, WealthType.DUST, WealthType.SOUL, WealthType.RANKING_TICKET,
    ];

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

    private readonly OrderedDictionary<WealthType, long> mWealths = [];

    public VKWealth()
        : base("wealth") => Clear();

    /// <summary>Raised for each currency that was set.</summary>
    public static event Action<WealthType>? OnChangeWealth;

    /// <summary>Raised after <see cref="OnChangeWealth"/>.</summary>
    public static event Action? OnChange;

    public static string GetWealthIcon(WealthType type) => WELTH_ICON.GetValueOrDefault(type, "");

    public static string GetWealthIcon(int type) => GetWealthIcon((WealthType)type);

    /// <summary>The hearts come from their play resource, recharge included.</summary>
    public long GetWealth(WealthType type) => type == WealthType.HEART
        ? PlayResourceManager.Instance.Get((int)WealthType.HEART)?.GetTotalCount() ?? 0
        : mWealths.GetValueOrDefault(type);

    /// <summary>Whether the player can pay. A negative price cannot be paid.</summary>
    public bool CheckWealth(WealthType type, long spend) => spend >= 0 && GetWealth(type) >= spend;

    public bool CheckWealth(WealthData price) => CheckWealth(price.wealthType, price.wealth);

    public bool CheckWealth(IEnumerable<WealthData> prices) => prices.All(CheckWealth);

    public void Set(WealthType type, long value)
    {
        // Listeners are called even when the value equals the old one.
        mWealths[type] = value;
        OnChangeWealth?.Invoke(type);
        OnChange?.Invoke();
    }

    public override void Clear()
    {
        mWealths.Clear();
        Array.ForEach(SavedOrder, type => mWealths.Add(type, 0));
    }

    public override void ImportJson(JSONObject data)
    {
        bool changed = false;
        // Looping over a copy of the keys lets a listener call Set, which may add a key, without
        // breaking the loop.
        foreach (WealthType type in mWealths.Keys.ToArray())
        {
            string name = EnumHelper.FastToString(type);
            // For the name BLUE_DIA the keys tried are BLUE_DIA, bLUE_DIA and blue_dia, and the
            // first one present wins. With none present the balance stays as it was.
            string[] spellings = [name, char.ToLowerInvariant(name[0]) + name[1..], name.ToLowerInvariant()];
            if (Array.Find(spellings, data.Contains) is { } key)
            {
                mWealths[type] = data.GetLong(key);
                // Raised inside the loop, when currencies later in the order still hold their old
                // balances; OnChange waits until all are read.
                OnChangeWealth?.Invoke(type);
                changed = true;
            }
        }

        if (changed)
        {
            OnChange?.Invoke();
        }
    }

    /// <summary>
    /// Going through GetWealth saves the heart count of the play resource, not the number in
    /// mWealths.
    /// </summary>
    public override JSONObject ExportJson() =>
        new(mWealths.Keys.ToDictionary(EnumHelper.FastToString, object? (type) => GetWealth(type)));
}

namespace Velkaro;

/// <summary>An amount of one currency, such as a price.</summary>
public readonly record struct WealthData(WealthType wealthType, long wealth)
{
    public string Icon => VKWealth.GetWealthIcon(wealthType);
}

namespace Velkaro;

/// <summary>An amount of one currency, such as a price.</summary>
public readonly record struct WealthData(WealthType wealthType, long wealth)
{
    /// <summary>Whether the player holds this much.</summary>
    public bool IsEnough => VKDBManager.Wealth.CheckWealth(this);

    public string Icon => VKWealth.GetWealthIcon(wealthType);
}

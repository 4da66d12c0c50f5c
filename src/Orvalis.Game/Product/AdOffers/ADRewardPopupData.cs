namespace Velkaro;

/// <summary>The offer that an ad popup makes.</summary>
public sealed class ADRewardPopupData(ConditionAdData offer) : PopupData
{
    public ConditionAdData conditionAdData => offer;
}

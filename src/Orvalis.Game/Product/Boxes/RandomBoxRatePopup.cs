namespace Velkaro;

/// <summary>The chances that the rate popup shows.</summary>
public sealed class RandomBoxRatePopupData(RandomBoxRate? rate) : PopupData
{
    public RandomBoxRate? RateData => rate;
}

/// <summary>Shows what a box can hold, how much of it and how likely it is.</summary>
public sealed class RandomBoxRatePopup : PopupUI
{
    public List<RateBoxList> boxList { get; } = [];

    public RandomBoxRatePopupData? ratePopupData { get; private set; }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        ratePopupData = popupData as RandomBoxRatePopupData;
        if (ratePopupData?.RateData is { } rates)
        {
            boxList.ForEach(box => box.ShowBox(rates));
        }
    }
}

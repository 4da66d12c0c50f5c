namespace Velkaro;

// Selling surplus pieces: in a popup, or in the screen's own panel, which no button opens at present.
public abstract partial class CollectionPopup
{
    public SceneObject exchangePanel { get; set; } = null!;
    public ExchangeCounter exchangeCounter { get; set; } = null!;

    public int exchangeVal => exchangeCounter.stepper.currentCount;

    public void Click_Exchange()
    {
        SoundController.Instance.UI_MainBTN();
        ShowPopup(PopupType.ExchangePopup, new ExchangePopupData(Selected.awakenData));
    }

    public virtual void ExchangeInit()
    {
        exchangePanel.Active = true;
        exchangeCounter.Show(new(Selected.awakenData));
    }

    public void ExchangePlusBtn() => exchangeCounter.Step(1);

    public void ExchangeMinusBtn() => exchangeCounter.Step(-1);

    public void ExchangeBtnClick()
    {
        SoundController.Instance.UI_MainBTN();
        exchangeCounter.TrySell();
        exchangePanel.Active = false;
    }

    public virtual void Click_ExitExchangePopup() => exchangePanel.Active = false;
}

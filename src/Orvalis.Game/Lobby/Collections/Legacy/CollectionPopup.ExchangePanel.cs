namespace Velkaro;

// The screen's own sale panel: it works, but no button opens it; the sale goes through the exchange popup.
public abstract partial class CollectionPopup
{
    public SceneObject exchangePanel { get; set; } = null!;
    public ExchangeCounter exchangeCounter { get; set; } = null!;

    public int exchangeVal => exchangeCounter.stepper.currentCount;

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

namespace Velkaro;

// The relic screen's sale panel also clicks when it opens and closes; like its base, nothing opens it.
public sealed partial class RelicPopup
{
    public override void ExchangeInit()
    {
        SoundController.Instance.UI_MainBTN();
        base.ExchangeInit();
    }

    public override void Click_ExitExchangePopup()
    {
        SoundController.Instance.UI_MainBTN();
        base.Click_ExitExchangePopup();
    }
}

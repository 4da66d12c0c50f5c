using static Velkaro.InGameAdManager;

namespace Velkaro;

/// <summary>Something in a battle that a watched ad pays for. Only one ad is asked for at a time.</summary>
internal sealed class AdDeal
{
    private bool _processing;

    public void Watch(Behaviour panel, Action granted)
    {
        if (_processing)
        {
            return;
        }

        _processing = true;
        RewardedAdManager.Instance.ShowRewardAD((rewarded, code) => Answer(panel, rewarded, code, granted));
    }

    // The frame's wait lets the ad service finish before the battle moves on.
    private static IEnumerator<Wait?> Settle(bool rewarded, int code, Action granted)
    {
        yield return Wait.NextFrame;
        if (rewarded)
        {
            granted();
        }
        else
        {
            RewardedAdManager.TellWhyNot(code);
        }
    }

    private void Answer(Behaviour panel, bool rewarded, int code, Action granted)
    {
        if (_processing && panel.IsActive)
        {
            panel.StartRoutine(Settle(rewarded, code, granted));
        }

        _processing = false;
    }
}

/// <summary>Something in a battle that is paid for in a currency, which the server takes.</summary>
/// <remarks>Only a shortage is the battle's to tell: any other failure has been told as the failure it is.</remarks>
internal static class WealthDeal
{
    public static void Pay(InGameAdvType type, Action granted) =>
        InGameAdManager.Instance.RequestApprove(type, (verdict, _) => Answer(verdict, granted));

    private static void Answer(Verdict verdict, Action granted)
    {
        switch (verdict)
        {
            case Verdict.Approved:
                granted();
                break;
            case Verdict.CannotAfford:
                PopupUI.ShowPopup(PopupType.TostMessagePopup, new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK));
                break;
        }
    }
}

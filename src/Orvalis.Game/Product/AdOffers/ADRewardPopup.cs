/*
 * Shows one offer, counts its time down and turns a press into an ad and then a reward.
 * SetPopupInfo fills the window and starts Hold, which hides it when the time is up. OnClickButton
 * stops that countdown and hands over to RewardedAdManager, and ADRewardManager claims the reward
 * from the server before the window closes.
 */
namespace Velkaro;

/// <summary>Offers some of a currency for watching an ad, and goes away by itself when it is left alone.</summary>
public sealed class ADRewardPopup : PopupUI
{
    private bool clicked;

    /// <summary>The icon's skins, numbered like the currencies.</summary>
    public enum ADRewardType { bluedia = 1, reddia = 2, greendia = 3 }

    public RigGraphic icon { get; set; } = null!;

    public Label title { get; set; } = null!;

    public Label desc { get; set; } = null!;

    public Label numCount { get; set; } = null!;

    /// <summary>Empties as the offer's time runs out.</summary>
    public Slider holdBar { get; set; } = null!;

    public ConditionAdData? conditionAdData { get; private set; }

    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        (conditionAdData, clicked) = ((popupData as ADRewardPopupData)?.conditionAdData, false);
        SoundManager.instance.PlaySound("cat_box_open", false, 0.1f);
        if (conditionAdData is { } offer)
        {
            (title.Text, numCount.Text) = (offer.LocalizedName.Text, $"+{offer.RewardValue}");
            desc.Require<AdWording>().Term = offer.LocalizedDesc.Key;
            // The enum's name is the skin's name, so an AdType of 2 selects "reddia". A currency
            // added to the offers needs a member here with the same number.
            icon.Rig.SetSkin($"{(ADRewardType)offer.AdType}");
        }

        StopRoutines();
        StartRoutine(Hold(ADRewardManager.Instance.AD_POPUP_HOLD_TIME));
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void OnClickButton()
    {
        // Lets one press through for each offer; SetPopupInfo clears the flag again.
        if (clicked || conditionAdData is not { } offer)
        {
            return;
        }

        clicked = true;
        // Without this, the countdown could hide the window while the ad loads or plays.
        StopRoutines();
        RewardedAdManager.Instance.ShowRewardAD((rewarded, code) =>
        {
            if (rewarded)
            {
                // Closes whether or not the server granted the reward, since the argument is
                // ignored.
                ADRewardManager.Instance.AcceptReward((int)offer.id, _ => Close());
                return;
            }

            // An ad closed early was the player's choice; any other failure is told.
            if (code != RewardedAdManager.NotRewarded)
            {
                RewardedAdManager.TellWhyNot(code);
            }

            Close();
        });
    }

    public override void OnHideCompleteAnim()
    {
        ADRewardManager.Instance.Deactivation();
        base.OnHideCompleteAnim();
    }

    private IEnumerator<Wait?> Hold(float seconds)
    {
        // With 15 seconds in all and 6 left, the bar stands at 0.4. A time of zero skips the loop,
        // so nothing is divided by zero and the popup hides at once.
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            holdBar.Value = left / seconds;
            yield return Wait.NextFrame;
        }

        HideUI();
    }
}

/*
 * Trades a watched ad for rewards: Click_AD hands Claim to the ad deal, Claim sends the run's id,
 * score and outcome, and TakeReply shows what came back.
 */
namespace Velkaro;

/// <summary>Further rewards for an ad, once in a run.</summary>
public sealed class InGameADBtn : Behaviour
{
    private readonly AdDeal _ad = new();
    /// <summary>
    /// Outlives a disabling of the button, so OnEnable keeps it locked after a successful claim.
    /// </summary>
    private bool ADSuccess;

    public Button adBtn { private get; set; } = null!;

    /// <summary>The ad mark.</summary>
    public SceneObject ADObj { private get; set; } = null!;

    public void Click_AD()
    {
        SoundController.Instance.UI_MainBTN();
        _ad.Watch(this, Claim);
    }

    protected override void OnEnable() => SetUsable(!ADSuccess);

    private void SetUsable(bool usable) => (adBtn.Interactable, ADObj.Active) = (usable, usable && AdIcon.IsShown);

    private void Claim()
    {
        // Locked while the reply is pending, to prevent a second claim; TakeReply unlocks it on
        // failure.
        adBtn.Interactable = false;
        ChapterManager.Instance.SendADComplete(
            ChapterManager.ChapterPlayID, EnemyManager.Instance.score, UIManager.IsRunClear, TakeReply);
    }

    private void TakeReply(bool ok, JSONObject? result)
    {
        ADSuccess = ok;
        SetUsable(!ok);
        if (!ok)
        {
            Log.Error("챕터 광고 에러 팝업");
        }
        else if (EndgamePopup.RewardsOf(result) is [_, ..] rewards)
        {
            PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData(ConsumeDataList.Distinct(rewards)));
        }
    }
}

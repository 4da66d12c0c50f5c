namespace Velkaro;

/// <summary>Pauses the battle, and offers the way out of it.</summary>
public sealed class PausePopup : Behaviour
{
    public SceneObject pausePopupObj { private get; set; } = null!;

    /// <summary>The HUD's buttons, which make way for the panel.</summary>
    public SceneObject pauseButtonObj { private get; set; } = null!;

    public SceneObject rewardButtonObj { private get; set; } = null!;

    public void pauseTouch() => SetPaused(true);

    public void returnTouch() => SetPaused(false);

    /// <summary>Ends the run as it stands. It is reported and rewarded like any other.</summary>
    public void GotoLobby()
    {
        returnTouch();
        UIManager.Instance.POPUP_GameOver();
    }

    public void SetPaused(bool paused)
    {
        pausePopupObj.Active = CommonUIManager.Instance.ingamePausePopupCondition = paused;
        pauseButtonObj.Active = rewardButtonObj.Active = !paused;
        SoundController.Instance.UI_MainBTN();
        UIManager.Instance.SettleTime();
    }

    protected override void OnCreate() => CommonUIManager.Instance.ingamePausePopup = this;

    // The manager outlives the battle, and would keep all of it in memory.
    protected override void OnDestroy()
    {
        if (CommonUIManager.HasInstance && CommonUIManager.Instance.ingamePausePopup == this)
        {
            CommonUIManager.Instance.ingamePausePopup = null;
        }
    }
}

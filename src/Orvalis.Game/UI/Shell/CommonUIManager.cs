namespace Velkaro;

/// <summary>What all scenes share: the canvases of popups and the busy indicator, the back key, and saving on pause and quit.</summary>
public sealed class CommonUIManager : UI_Singleton<CommonUIManager>
{
    private const string SavesWaitTerm = "DISK_FULL_SAVES_WAIT";
    private const string SavesFailTerm = "SAVES_FAIL";

    // Long enough to read the path of a file.
    private const float SavesFailSeconds = 6;

    private static int s_backKeyTakenFrame = -1;

    /// <summary>Raised with true when the game goes to the background, and with false when it returns.</summary>
    public event Action<bool>? OnPause;

    /// <summary>How many screens of the phone's services lie over the game. While there is one, the back key is theirs.</summary>
    public static int PlatformScreens { get; set; }

    /// <summary>The parent of the popups. It belongs to the current scene, so that they close with it.</summary>
    public Box popupCanvasRect => field.IsAlive ? field : field = Ui.Canvas("Popups", CanvasOrder.Popups).SceneObject.Place().Box;

    /// <summary>The parent of the busy indicator, which stays up through a change of scene.</summary>
    public Canvas MainCanvas => field ??= Ui.Canvas("MainCanvas", CanvasOrder.Busy).SceneObject.Place(Transform).Require<Canvas>();

    public PausePopup? ingamePausePopup { get; set; }

    /// <summary>Whether a battle panel is open that the pause panel must not cover.</summary>
    public bool inGamePopupActive { get; set; }

    /// <summary>Whether the pause panel is open.</summary>
    public bool ingamePausePopupCondition { get; set; }

    private static SceneEnum Scene => ZTUser.Scene;

    private bool CanPauseBattle => Scene is SceneEnum.Main or SceneEnum.Tutorial && !inGamePopupActive;

    /// <summary>
    /// Claims this frame's back key for a panel or card that closes by it, so that one press does one thing.
    /// Call it from <c>OnFrame</c>; an open popup has the first claim.
    /// </summary>
    public static bool TakeBackKey() => PopupUI.popupStack.Count == 0 && ClaimBackKey();

    public void ActiveIngamePopup(bool active) => inGamePopupActive = active;

    /// <summary>Closes the top popup; without one, asks to quit or pauses and resumes the battle.</summary>
    public void GoBackState()
    {
        if (PopupUI.popupStack.Count > 0)
        {
            PopupUI.PressBack();
        }
        else if (ZTUser.IsLoadingScene)
        {
            return;
        }
        else if (Scene is SceneEnum.Splash or SceneEnum.Title or SceneEnum.Synopsis or SceneEnum.Lobby)
        {
            PopupUI.ShowPopup(PopupType.LobbyQuitPopup);
        }
        else if (CanPauseBattle)
        {
            SetBattlePaused(!ingamePausePopupCondition);
        }
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        Scenes.Keep(SceneObject);
        Scenes.Loaded += _ => inGamePopupActive = ingamePausePopupCondition = false;
        Device.PauseChanged += HandlePause;
        Storage.SavesWaitForSpace += TellSavesWait;
        Storage.SavesFail += TellSavesFail;
    }

    protected override void OnLateFrame()
    {
        if (ClaimBackKey())
        {
            SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
            GoBackState();
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        if (Scene != SceneEnum.None)
        {
            Note(" quit");
            ZTUser.Instance.SaveQuitTime();
            ZTUser.Instance.SaveTotalTime();
            VKDBManager.Save();
        }
    }

    private static bool ClaimBackKey()
    {
        var isFree = Input.WasBackPressed && PlatformScreens == 0 && s_backKeyTakenFrame != Time.Frame;
        s_backKeyTakenFrame = isFree ? Time.Frame : s_backKeyTakenFrame;
        return isFree;
    }

    // A toast, since a full disk fails the saves over and over; they go through by themselves once there is space.
    private static void TellSavesWait() =>
        ToastOnceSettled(new ActiveToastPopupData(SavesWaitTerm));

    private static void TellSavesFail(string file) =>
        ToastOnceSettled(new ActiveToastPopupData(SavesFailTerm) { Arguments = [file], Seconds = SavesFailSeconds });

    // A popup closes with its scene, and the splash gives way to the title within moments.
    private static void ToastOnceSettled(ActiveToastPopupData toast)
    {
        if (Scene is SceneEnum.Splash or SceneEnum.None)
        {
            Scenes.Loaded += AtNextScene;
        }
        else
        {
            PopupUI.ShowPopup(PopupType.ActiveToastPopup, toast);
        }

        void AtNextScene(string _)
        {
            Scenes.Loaded -= AtNextScene;
            ToastOnceSettled(toast);
        }
    }

    private static void Note(string happening)
    {
        if (ZTUser.isEnterGame)
        {
            Log.Info(Scene + happening);
        }
    }

    private void HandlePause(bool paused)
    {
        if (paused)
        {
            if (CanPauseBattle && !ingamePausePopupCondition)
            {
                SetBattlePaused(true);
            }

            VKDBManager.Save();
        }
        else if (Scene == SceneEnum.None)
        {
            return;
        }
        else
        {
            Note(" pasued = " + paused);
        }

        OnPause?.Invoke(paused);
    }

    private void SetBattlePaused(bool paused)
    {
        if (ingamePausePopup.IsAlive)
        {
            ingamePausePopup.SetPaused(paused);
        }
    }
}

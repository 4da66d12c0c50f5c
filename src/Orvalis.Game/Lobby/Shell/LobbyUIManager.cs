namespace Velkaro;

/// <summary>The root of the lobby: it sets the scene up and turns its buttons into popups.</summary>
public sealed partial class LobbyUIManager : UI_Singleton<LobbyUIManager>
{
    /// <summary>The preference that holds "Y" once the three-day package has offered itself.</summary>
    public const string DaysPackageShownKey = "DaysPackageOn";

    private readonly Dictionary<PopupType, PopupUI> alreadyLoadPopup = [];
    private bool isInit;

    /// <summary>Raised once for each lobby, when its set-up is done.</summary>
    public static event Action? OnInit;

    public bool IsInit => isInit;

    /// <summary>A stand-in for laying the scene out, which the set-up hides.</summary>
    public SceneObject? mPreView { get; set; }

    /// <summary>Shows the "rewards" of a reply's result, if it has any. It works in every scene.</summary>
    public static void ShowCommonRewardPopup(JSONObject? result)
    {
        if (result is not null && result.Contains("rewards"))
        {
            var lines = ConsumeDataList.Distinct(new ConsumeDataList(result.GetJSONList("rewards")).ConsumeDatas);
            PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData(lines));
        }
    }

    /// <summary>The popup of that kind that the scene holds in advance.</summary>
    public PopupUI? LoadAlreadyPopup(PopupType type) => alreadyLoadPopup.GetValueOrDefault(type);

    /// <summary>Opens a popup with a button's sound; null when it was queued instead.</summary>
    public PopupUI? POPUPShow(
        PopupType type, PopupData? data = null, Action? okAction = null, Action? cancelAction = null,
        bool soundOn = true, bool isQueue = false)
    {
        if (type == PopupType.QuestPopup || !soundOn)
        {
            SoundController.Instance.PopupRelic();
        }
        else
        {
            SoundController.Instance.UI_MainBTN();
        }

        if (isQueue)
        {
            PopupUI.ShowQueuePopup(type, data, okAction, cancelAction);
            return null;
        }

        return PopupUI.ShowPopup(type, data, okAction, cancelAction);
    }

    /// <summary>Offers the packages that are open, once the events whose report failed have been reported again.</summary>
    public void RefreshConditionProductPopup() => ConditionProductExt.SendOwedConditionProducts(() =>
    {
        if (this.IsAlive)
        {
            ConditionProductUIManager.Instance.Refresh();
        }
    });

    protected override void OnStart() => Init();

    /// <remarks>The lobby's <see cref="LobbyUserSetting"/> has applied the saved settings when the scene was switched on.</remarks>
    private static void SettingContol()
    {
        if (!SoundManager.instance.isMuteBGM)
        {
            SoundManager.instance.PlayBgm("bgm_lobby");
        }
    }

    private void Init()
    {
        isInit = false;
        Time.Scale = 1;
        FrameRateUtil.Apply();
        AchievementManager.Instance.saveDayCheck();
        Device.KeepScreenOn = true;
        SoundManager.instance.init();
        ZTUser.isEnterGame = true;
        InitMainPopupUI();
        mPreView?.Active = false;
        isInit = true;
        OnInit?.Invoke();
        SettingContol();
        if (DaysPackageManager.Instance.IsActive && Prefs.GetString(DaysPackageShownKey) == "")
        {
            Prefs.SetString(DaysPackageShownKey, "Y");
            POPUPShow(PopupType.ThreeDaysNewbiePackagePopup);
        }

        RefreshConditionProductPopup();
    }

    private void InitMainPopupUI()
    {
        alreadyLoadPopup.Clear();
        foreach (var popup in CommonUIManager.Instance.popupCanvasRect.SceneObject.GetAllInChildren<PopupUI>().Except(PopupUI.popupStack))
        {
            if (Enum.TryParse(popup.SceneObject.Name, out PopupType type))
            {
                popup.IsAlreadyLoadPopup = true;
                alreadyLoadPopup[type] = popup;
                popup.SceneObject.Active = false;
            }
        }
    }
}

namespace Velkaro;

// The open popups, and the requests that wait for them all to close.
public partial class PopupUI
{
    public const string ProjectFolder = "ZT/Popup/";

    private static readonly List<PopupUI> s_popupStack = [];
    private static readonly Queue<PopupQueueData> m_popupQueue = new();

    /// <summary>The open popups; the last is on top.</summary>
    public static IReadOnlyList<PopupUI> popupStack => s_popupStack;

    /// <summary>Runs once, when a popup is destroyed and none is open or waiting.</summary>
    public static Action? FinishQueuePopup { get; set; }

    /// <summary>Opens a popup of a kind; null when the kind has no template.</summary>
    public static PopupUI? ShowPopup(
        PopupType popupType, PopupData? popupData = null, Action? okAction = null, Action? cancelAction = null,
        bool hideMainDropDownMenu = false)
    {
        var popup = LoadUI(popupType) ?? CreateUI(popupType, CommonUIManager.Instance.popupCanvasRect.Transform);
        popup?.Open(popupType, popupData, okAction, cancelAction);
        return popup;
    }

    public static void ShowPopup(
        PopupUI? popupUI, PopupData? popupData = null, Action? okAction = null, Action? cancelAction = null,
        bool hideMainDropDownMenu = false)
    {
        if (popupUI.IsAlive)
        {
            popupUI.SceneObject.Active = true;
            popupUI.Open(popupUI.popupType, popupData, okAction, cancelAction);
        }
    }

    /// <summary>Opens a popup once no other is open.</summary>
    public static void ShowQueuePopup(
        PopupType popupType, PopupData? popupData = null, Action? okAction = null, Action? cancelAction = null)
    {
        m_popupQueue.Enqueue(new(popupType, popupData, okAction, cancelAction));
        ShowQueuePopup();
    }

    public static void ShowQueuePopup()
    {
        if (s_popupStack.Count == 0 && m_popupQueue.TryDequeue(out var next))
        {
            ShowPopup(next.popupType, next.popupData, next.okAction, next.cancelAction);
        }
    }

    /// <summary>Closes the top popup as cancelled.</summary>
    public static void HidePopup() => s_popupStack.LastOrDefault()?.HideAction_Cancel();

    public static void CancelAllPopup() => s_popupStack.ToList().ForEach(popup => popup.HideAction_Cancel());

    public static void HideAllPopup() => s_popupStack.ToList().ForEach(popup => popup._hideUI());

    /// <summary>The lobby's own copy of a popup, switched on; null in other scenes and for kinds that it does not hold.</summary>
    public static PopupUI? LoadUI(PopupType type)
    {
        var popup = Scenes.Current == nameof(SceneEnum.Lobby) ? LobbyUIManager.Instance.LoadAlreadyPopup(type) : null;
        popup?.SceneObject.Active = true;
        return popup;
    }

    public static PopupUI? CreateUI(PopupType popupType, Transform parent)
    {
        var created = ResourceManager.CreateUIAsset(parent, ProjectFolder + EnumHelper.FastToString(popupType));
        created?.Active = true;
        return created?.Require<PopupUI>();
    }

    /// <summary>Passes the back key to the top popup.</summary>
    internal static void PressBack()
    {
        if (s_popupStack is [.., { _isHiding: false } top] && !top.BackBtnAction()
            && s_popupStack is [.., { isAndroidBackButtonClose: true }])
        {
            HidePopup();
        }
    }

    private static void AfterDestruction()
    {
        // What waits belongs to the scene that asked for it.
        if (Scenes.IsUnloading)
        {
            m_popupQueue.Clear();
        }

        ShowQueuePopup();
        if (s_popupStack.Count == 0 && m_popupQueue.Count == 0 && FinishQueuePopup is { } finish)
        {
            FinishQueuePopup = null;
            finish();
        }
    }

    private void Open(PopupType kind, PopupData? popupData, Action? okAction, Action? cancelAction)
    {
        // Opened again on its way out: the answer it was given counts now, and not at the end of this showing.
        if (_isHiding && s_popupStack.Remove(this))
        {
            RunAnswer();
        }

        if (!s_popupStack.Contains(this))
        {
            Transform.SiblingIndex = int.MaxValue;
        }

        SetPopupInfo(kind, popupData, okAction, cancelAction, null);
        if (SceneObject.IsActiveInScene && !s_popupStack.Contains(this))
        {
            s_popupStack.Add(this);
        }
    }

    private sealed record PopupQueueData(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction);
}

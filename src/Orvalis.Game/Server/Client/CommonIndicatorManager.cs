namespace Velkaro;

/// <summary>The busy indicator. It stays up for as long as anybody who raised it has not lowered it again.</summary>
public static class CommonIndicatorManager
{
    public const string prefabName = "CommonIndicatorPopup";

    private static int m_retainCount;
    private static SceneObject? m_popup;

    public static bool IsShowIndicator => m_retainCount > 0;

    public static void Show()
    {
        m_retainCount++;
        if (!m_popup.IsAlive && !Device.IsQuitting)
        {
            m_popup = ResourceManager.CreateUIAsset(CommonUIManager.Instance.MainCanvas.Transform, PopupUI.ProjectFolder + prefabName);
        }

        Refresh();
    }

    public static void Hide(int n = 1)
    {
        m_retainCount = Math.Max(0, m_retainCount - n);
        Refresh();
    }

    /// <summary>Lowers the indicator whoever holds it.</summary>
    public static void HideCompulsion()
    {
        if (IsShowIndicator)
        {
            Log.Warning("Act HideCompulsion");
        }

        Hide(m_retainCount);
    }

    private static void Refresh()
    {
        if (m_popup.IsAlive)
        {
            m_popup!.Active = IsShowIndicator;
        }
    }
}

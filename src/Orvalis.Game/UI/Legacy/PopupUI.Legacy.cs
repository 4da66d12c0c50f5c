namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public partial class PopupUI
{
    public static void RefreshAll() => s_popupStack.ToList().ForEach(popup => popup.Refresh());

    public static bool ConatinPopup(PopupType popupType) => s_popupStack.Exists(popup => popup.popupType == popupType);

    /// <summary>Runs the OK action at once, with the popup still on the stack, and then closes it.</summary>
    public void HideAction_OK() => RunAndHide(m_okAction);

    public virtual void DepthSorted(int diffDepth, string sortingLayerName) { }
}

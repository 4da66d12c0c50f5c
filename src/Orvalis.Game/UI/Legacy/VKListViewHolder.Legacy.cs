namespace Velkaro;

// What nothing in the game calls, kept ready beside the live members.
public sealed partial class VKListViewHolder
{
    public bool HasPendingVisualSizeChange => NeedsMeasuring;

    public bool IsPopupAnimationActive => Time.UnscaledNow - PopupAnimationStartTime < POPUP_ANIMATION_TIME;
}

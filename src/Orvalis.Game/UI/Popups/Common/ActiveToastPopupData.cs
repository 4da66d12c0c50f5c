namespace Velkaro;

/// <summary>The term that a toast shows.</summary>
public sealed class ActiveToastPopupData(string localStr) : PopupData
{
    public ActiveToastPopupData(ActiveType activeType) : this(EnumHelper.FastToString(activeType)) { }

    /// <summary>Each name is a term.</summary>
    public enum ActiveType { TOAST_PATH_ACTIVE, TOAST_PATH_SKIP }

    public Term localized { get; } = new(localStr);
}

namespace Velkaro;

/// <summary>The term that a toast shows.</summary>
public sealed class ActiveToastPopupData(string localStr) : PopupData
{
    public ActiveToastPopupData(ActiveType activeType) : this(EnumHelper.FastToString(activeType)) { }

    /// <summary>Each name is a term.</summary>
    public enum ActiveType { TOAST_PATH_ACTIVE, TOAST_PATH_SKIP }

    public Term localized { get; } = new(localStr);

    /// <summary>What fills the term's places, such as the path of a file.</summary>
    public object?[] Arguments { get; init; } = [];

    /// <summary>How long it stays, when it holds more to read than a usual notice.</summary>
    public float? Seconds { get; init; }
}

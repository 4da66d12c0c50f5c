namespace Velkaro;

/// <summary>Base of the records that are handed to popups.</summary>
public class PopupData : Nullable;

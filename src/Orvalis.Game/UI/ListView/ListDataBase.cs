namespace Velkaro;

/// <summary>Base of the entries that a list view shows.</summary>
public class ListDataBase : Nullable;

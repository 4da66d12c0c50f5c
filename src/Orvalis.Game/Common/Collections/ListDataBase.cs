namespace Velkaro;

/// <summary>Base of the entries of list views and of the local database.</summary>
public class ListDataBase : Nullable;

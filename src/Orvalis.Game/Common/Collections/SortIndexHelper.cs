namespace Velkaro.Data;

/// <summary>Something shown in the order of its sort index.</summary>
public interface ISortData : IComparable<ISortData>
{
    int SortIndex { get; }
}

/// <summary>The order of the collection lists: positive sort indices ascending, -1 last.</summary>
public static class SortIndexHelper
{
    private const int Last = -1;

    public static int Compare(ISortData? a, ISortData? b) => (a?.SortIndex ?? Last, b?.SortIndex ?? Last) switch
    {
        ( > 0 and var x, > 0 and var y) => x.CompareTo(y),
        (Last, Last) => 0,
        (Last, _) => 1,
        (_, Last) => -1,
        _ => 0,
    };

    /// <summary>The items in that order; those with no order between them keep theirs.</summary>
    public static List<T> Sorted<T>(IEnumerable<T> items) where T : ISortData => [.. items.Order(Comparer<T>.Create((a, b) => Compare(a, b)))];
}

namespace Velkaro.Data;

/// <summary>A table of rows by key. Of two rows with one key the later stays, in the place of the earlier.</summary>
/// <remarks>The storage is static per row class, so each row class belongs to one table.</remarks>
public abstract class BaseVKTableWithKey<T, Key> : DataTable where T : BaseVKData where Key : notnull
{
    private static readonly OrderedDictionary<Key, T> s_dict = [];

    public static IReadOnlyDictionary<Key, T> datas => s_dict;

    /// <summary>The rows in the order in which their keys first appear in the file.</summary>
    public static IReadOnlyList<T> Rows => s_dict.Values;

    public static T? GetData(Key key) => s_dict.TryGetValue(key, out T? row) ? row : null;

    public override void InsertData(List<JSONObject> rows)
    {
        List<T> built = rows.ConvertAll(jsontoData);
        s_dict.Clear();
        built.ForEach(row => s_dict[getKey(row)] = row);
    }

    protected abstract T jsontoData(JSONObject row);

    protected abstract Key getKey(T row);
}

/// <summary>A table of rows by id.</summary>
public abstract class BaseVKTable<T> : BaseVKTableWithKey<T, int> where T : BaseVKData
{
    /// <summary>The rows of the ids, in their order; an id without a row is skipped.</summary>
    public static List<T> GetAll(IEnumerable<int>? ids) => [.. (ids ?? []).Select(GetData).OfType<T>()];

    protected sealed override int getKey(T row) => row.id;
}

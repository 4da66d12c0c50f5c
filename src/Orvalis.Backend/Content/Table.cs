using System.Collections;

namespace Orvalis.Backend;

/// <summary>The rows of one table, in file order and by id.</summary>
internal sealed class Table<T> : IEnumerable<T>
    where T : class
{
    private readonly List<T> rows = [];
    private readonly Dictionary<int, T> byId = [];

    public Table(string path, Func<TableRow, T> read)
    {
        foreach (var line in TableRow.ReadAll(path))
        {
            rows.Add(read(line));
            byId.TryAdd(line.Id, rows[^1]);
        }
    }

    public T? Find(int id) => byId.GetValueOrDefault(id);

    /// <summary>The row that a request names; an unknown id refuses the request.</summary>
    public T Require(int id) => Find(id) ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

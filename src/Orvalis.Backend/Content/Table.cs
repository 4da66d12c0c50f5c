using System.Collections;

namespace Orvalis.Backend;

/// <summary>The rows of one table, in file order and by id.</summary>
internal sealed class Table<T> : IEnumerable<T>
    where T : class
{
    private readonly List<T> _rows = [];
    private readonly Dictionary<int, T> _byId = [];

    public Table(string path, Func<TableRow, T> read)
    {
        foreach (var line in TableRow.ReadAll(path))
        {
            _rows.Add(read(line));
            _byId.TryAdd(line.Id, _rows[^1]);
        }
    }

    public T? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>The row that a request names; an unknown id refuses the request.</summary>
    public T Require(int id) => Find(id) ?? throw Refusal.Of(ErrorCode.UNKNOWN_ID);

    public IEnumerator<T> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

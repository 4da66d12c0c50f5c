/*
 * Keeps one command per statement text and rebinds its values on each call. Callers should
 * therefore vary the values and not the text, or the cache grows until Dispose. Commands and
 * dictionary are shared without a lock, so calls must come one at a time, as they do from
 * Database's worker thread.
 */
using Microsoft.Data.Sqlite;

namespace Orvalis.Backend;

/// <summary>Runs statements whose values are bound to $1, $2 and so on. Each text is prepared once.</summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _commands = [];

    public void Run(string text, params ReadOnlySpan<object> values) => Bind(text, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or null.</summary>
    public int? Int(string text, params ReadOnlySpan<object> values) => (int?)(Bind(text, values).ExecuteScalar() as long?);

    /// <inheritdoc cref="Int"/>
    public string? Text(string text, params ReadOnlySpan<object> values) => Bind(text, values).ExecuteScalar() as string;

    /// <summary>
    /// Reads all rows before returning, which frees the shared command. The callback must not run
    /// the same text itself.
    /// </summary>
    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string text, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(text, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _commands.Values)
        {
            command.Dispose();
        }
    }

    private SqliteCommand Bind(string text, ReadOnlySpan<object> values)
    {
        if (!_commands.TryGetValue(text, out var command))
        {
            _commands[text] = command = new SqliteCommand(text, connection);
        }

        // The cached command still holds the values of its last call.
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}

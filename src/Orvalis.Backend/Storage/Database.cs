using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Orvalis.Backend;

/// <summary>The SQLite file, and the one thread that works on it.</summary>
/// <remarks>
/// Transactions run strictly one after another, so no rule needs a lock. Those that queue up during a flush to disk share
/// the next one, each inside its own savepoint: a slow disk then costs latency, not throughput.
/// </remarks>
internal sealed class Database : IDisposable
{
    private const string FileName = "backend.db";
    private const int MaxBatch = 64;

    private readonly BlockingCollection<Job> queue = [];
    private readonly SqliteConnection connection;
    private readonly Sql sql;
    private readonly Thread worker;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        sql = new Sql(connection);
        sql.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON");
        sql.Run($"BEGIN IMMEDIATE; {Schema.Tables} COMMIT");
        worker = new Thread(Work) { Name = "Backend database", IsBackground = true };
        worker.Start();
    }

    /// <summary>Keeps all that the work wrote, or nothing if it throws. The task ends after the flush to disk.</summary>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work)
    {
        T result = default!;
        var job = new Job(() => result = work(sql));
        queue.Add(job);
        await job.Done.Task.ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker.Join();
        sql.Dispose();
        connection.Dispose();
    }

    private void Work()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            try
            {
                Commit(batch);
                batch.ForEach(job => job.Finish(job.Error));
            }
            catch (SqliteException error)
            {
                batch.ForEach(job => job.Finish(error));
            }
        }
    }

    private void Commit(List<Job> batch)
    {
        // After a failed flush SQLite may or may not have rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
        {
            sql.Run("ROLLBACK");
        }

        sql.Run("BEGIN IMMEDIATE");
        foreach (var job in batch)
        {
            sql.Run("SAVEPOINT job");
            try
            {
                job.Work();
            }
            catch (Exception error)
            {
                job.Error = error;
                sql.Run("ROLLBACK TO job");
            }

            sql.Run("RELEASE job");
        }

        sql.Run("COMMIT");
    }

    private sealed record Job(Action Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception? Error { get; set; }

        public void Finish(Exception? error) => _ = error is null ? Done.TrySetResult() : Done.TrySetException(error);
    }
}

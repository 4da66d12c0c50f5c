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

    private readonly BlockingCollection<Job> _queue = [];
    private readonly SqliteConnection _connection;
    private readonly Sql _sql;
    private readonly string _filePath;
    private readonly Thread _worker;

    /// <exception cref="StorageFaultException">The file is damaged or cannot be opened, or the disk is full or failing.</exception>
    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        _filePath = Path.GetFullPath(Path.Combine(folder, FileName));
        var source = new SqliteConnectionStringBuilder { DataSource = _filePath, Pooling = false };
        _connection = new SqliteConnection(source.ToString());
        var log = new FileInfo($"{_filePath}-wal");
        var logged = log.Exists && log.Length > 0;
        if (logged && new FileInfo(_filePath) is { Exists: true, Length: 0 })
        {
            // SQLite would delete the log beside an empty file, and the log may hold all that was written since.
            _connection.Dispose();
            throw StorageFaultException.Damaged(_filePath, "The file is empty, but the log of its last writes is not.");
        }

        try
        {
            _connection.Open();
            _sql = new Sql(_connection);
            Check(logged);
            _sql.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON");
            _sql.Run($"BEGIN IMMEDIATE; {Schema.Tables} COMMIT");
        }
        catch (Exception error) when (error is SqliteException or StorageFaultException)
        {
            _connection.Dispose();
            throw StorageFaultException.Of(error, _filePath) ?? error;
        }

        _worker = new Thread(Work) { Name = "Backend database", IsBackground = true };
        _worker.Start();
    }

    /// <summary>Keeps all that the work wrote, or nothing if it throws. The task ends after the flush to disk.</summary>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work)
    {
        T result = default!;
        var job = new Job(() => result = work(_sql));
        _queue.Add(job);
        await job.Done.Task.ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _worker.Join();
        _sql.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// Finds damage before anything is written: a write into a damaged file could spread it, and the player would be told
    /// that a file was kept as it was when it was not. Until the check has passed, closing does not merge a log that
    /// holds writes into the file.
    /// </summary>
    private void Check(bool logged)
    {
        SetCheckpointOnClose(!logged);
        var problems = _sql.Rows(row => row.GetString(0), "PRAGMA quick_check(3)");
        if (problems is not ["ok"])
        {
            throw StorageFaultException.Damaged(_filePath, string.Join("; ", problems).ReplaceLineEndings(" "));
        }

        SetCheckpointOnClose(true);
    }

    private void SetCheckpointOnClose(bool on) =>
        SQLitePCL.raw.sqlite3_db_config(_connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);

    private void Work()
    {
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && _queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            try
            {
                Commit(batch);
                batch.ForEach(job => job.Finish(job.Error));
            }
            catch (Exception error) when (error is SqliteException or StorageFaultException)
            {
                var fault = StorageFaultException.Of(error, _filePath) ?? error;
                batch.ForEach(job => job.Finish(fault));
            }
        }
    }

    private void Commit(List<Job> batch)
    {
        // After a failed flush SQLite may or may not have rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            _sql.Run("ROLLBACK");
        }

        _sql.Run("BEGIN IMMEDIATE");
        foreach (var job in batch)
        {
            _sql.Run("SAVEPOINT job");
            try
            {
                job.Work();
            }
            catch (Exception error)
            {
                job.Error = StorageFaultException.Of(error, _filePath) ?? error;

                // A full disk ends the whole transaction, and the work of the batch's other jobs with it.
                if (job.Error is StorageFaultException fault && SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) != 0)
                {
                    throw fault;
                }

                _sql.Run("ROLLBACK TO job");
            }

            _sql.Run("RELEASE job");
        }

        _sql.Run("COMMIT");
    }

    private sealed record Job(Action Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Exception? Error { get; set; }

        public void Finish(Exception? error) => _ = error is null ? Done.TrySetResult() : Done.TrySetException(error);
    }
}

using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>
/// Copies the write-ahead log into the database file on a connection of its own. That copy waits for the disk, which a busy machine
/// can make slow; done at a commit, as SQLite does by default, it would hold every player up behind it. Under steady commits the
/// log never runs dry, so it would only grow: once it is long, the work thread, between two batches, copies the little that came
/// since and starts the log over, writing it again from its start. The file keeps its length up to the longest log: shrinking it
/// to nothing and growing it again on every commit after would hold the work thread three times as long each time.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>
    /// How long the log may grow before it starts over; what is kept of the file after that is no longer. Starting over holds the
    /// work up while the disk stores the last copy (about 16 ms on a busy machine), so under load it is done about once a second.
    /// </summary>
    public const long LongestLog = 24 << 20;

    private static readonly TimeSpan Period = TimeSpan.FromMilliseconds(250);

    private readonly SqliteConnection _db;
    private readonly string _log;
    private readonly ILogger _logger;
    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _stop = new();
    private volatile bool _isRestartDue;
    private bool _isStopped;

    public Checkpointer(SqliteConnection writer, ILogger logger)
    {
        writer.Execute($"PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = {LongestLog}");
        _db = new SqliteConnection(writer.ConnectionString);
        _db.Open();
        _log = writer.DataSource + "-wal";
        _logger = logger;
        _ = Task.Run(KeepCopying);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isStopped = true;
            _stop.Cancel();
            _db.Dispose();
        }
    }

    /// <summary>
    /// Called by the writer between transactions: once the log is long, copies what the last pass left and starts the log over, to be
    /// written again from its start and cut back to the longest log at the next commit. It takes only a moment, since the pass has just
    /// copied the rest; nobody else reads the log, and a pass under way is not waited for.
    /// </summary>
    public void RestartIfLong(SqliteConnection writer)
    {
        if (!_isRestartDue || !_lock.TryEnter())
        {
            return;
        }

        long? lockWait = null;
        try
        {
            _isRestartDue = false;
            lockWait = writer.ExecuteScalar<long>("PRAGMA busy_timeout");

            // Another process reading the file is not waited for either; the log then starts over after a later pass.
            writer.Execute("PRAGMA busy_timeout = 0");
            writer.Execute("PRAGMA wal_checkpoint(RESTART)");
        }
        catch (Exception error)
        {
            _logger.LogWarning(error, "The log could not be started over; it is tried again after the next copy");
        }
        finally
        {
            try
            {
                if (lockWait is { } wait)
                {
                    writer.Execute($"PRAGMA busy_timeout = {wait}");
                }
            }
            catch (Exception error)
            {
                _logger.LogError(error, "The wait for the database's lock could not be set again");
            }

            _lock.Exit();
        }
    }

    private async Task KeepCopying()
    {
        using var timer = new PeriodicTimer(Period, TimeProvider.System);
        try
        {
            while (await timer.WaitForNextTickAsync(_stop.Token))
            {
                Copy();
            }
        }
        catch (OperationCanceledException)
        {
            // The server is stopping.
        }
    }

    private void Copy()
    {
        lock (_lock)
        {
            try
            {
                // Once the log is long the writer starts it over at its next turn, which a pass under way would make it skip.
                if (!_isStopped && !_isRestartDue)
                {
                    _db.Execute("PRAGMA wal_checkpoint(PASSIVE)");
                    _isRestartDue = new FileInfo(_log) is { Exists: true, Length: > LongestLog };
                }
            }
            catch (SqliteException error)
            {
                _logger.LogWarning(error, "The log could not be copied into the database; it stays in the log");
            }
        }
    }
}

using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>
/// Copies the write-ahead log into the database file on a connection of its own. That copy waits for the disk, which a busy machine
/// can make slow; done at a commit, as SQLite does by default, it would hold every player up behind it.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection _db;
    private readonly ILogger _log;
    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _stop = new();
    private bool _isStopped;

    public Checkpointer(SqliteConnection writer, ILogger log)
    {
        writer.Execute("PRAGMA wal_autocheckpoint = 0");
        _db = new SqliteConnection(writer.ConnectionString);
        _db.Open();
        _log = log;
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
                if (!_isStopped)
                {
                    _db.Execute("PRAGMA wal_checkpoint(PASSIVE)");
                }
            }
            catch (SqliteException error)
            {
                _log.LogWarning(error, "The log could not be copied into the database; it stays in the log");
            }
        }
    }
}

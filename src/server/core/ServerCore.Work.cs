using Microsoft.Extensions.Logging;

namespace orvane.server;

// Requests, packets and timers take turns, each as one transaction, so features need no locks of their own.
public sealed partial class ServerCore
{
    private readonly Lock _gate = new();
    private readonly List<Action> _afterCommit = [];
    private readonly List<Action> _ifUndone = [];
    private readonly HashSet<TimedWork> _timers = [];
    private bool _isWorking;
    private bool _isDisposed;
    private long _piecesStored;

    /// <summary>
    /// What the work in progress answers, which ledger rows keep: a request by its id, which a client could ask for again, or else
    /// the piece of work itself, by its number since the start. A start's numbers differ from any earlier start's by the ledger's
    /// last row, which <see cref="StartedAt"/> holds.
    /// </summary>
    public string Cause { get; private set; } = "";

    /// <summary>The ledger's last row when the server started.</summary>
    public long StartedAt { get; private set; }

    /// <summary>The cause of one of several rows of a kind that the same work writes.</summary>
    public string CauseOf(string part) => $"{Cause} {part}";

    /// <summary>Does work on behalf of a cause, within the work in progress.</summary>
    public T For<T>(string cause, Func<T> work) => Run(() =>
    {
        var outer = Cause;
        Cause = cause;
        try
        {
            return work();
        }
        finally
        {
            Cause = outer;
        }
    });

    /// <summary>Runs work alone and as one transaction; an exception undoes it. Nested calls join the outer one.</summary>
    public T Run<T>(Func<T> work)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            if (_isWorking)
            {
                return work();
            }

            var piece = new Piece<T>(work, isAwaited: false);
            Store(new SingleBatch(piece));
            return piece.Result;
        }
    }

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Runs work from the network alone, as if it were a transaction of its own, without holding up the caller's thread. The task
    /// ends once the work is stored; an exception undoes only this work and ends the task.
    /// </summary>
    public Task<T> RunAsync<T>(Lane lane, Func<T> work) => _queue.Add(lane, work);

    /// <summary>Holds an action back until the work in progress is safely stored, and forgets it if that work fails.</summary>
    public void AfterCommit(Action action) => Run(() => _afterCommit.Add(action));

    /// <summary>Holds an action back to run only if the work in progress fails, to undo what it changed outside the database.</summary>
    public void IfUndone(Action action) => Run(() => _ifUndone.Add(action));

    /// <summary>Runs work once after a delay, unless the result is disposed first.</summary>
    public IDisposable After(TimeSpan delay, Action work) => Run(() => new TimedWork(this, delay, Timeout.InfiniteTimeSpan, work));

    /// <summary>Runs work again and again until the result is disposed.</summary>
    public IDisposable Every(TimeSpan period, Action work) => Run(() => new TimedWork(this, period, period, work));

    /// <summary>Runs work that has nobody to report to: its failure is logged and the server goes on.</summary>
    internal void RunGuarded(string what, Action work)
    {
        lock (_gate)
        {
            try
            {
                if (!_isDisposed)
                {
                    Run(work);
                }
            }
            catch (Exception error)
            {
                Options.Log.LogError(error, "{What} failed", what);
            }
        }
    }

    /// <summary>
    /// Stores a batch of work in one transaction, each piece in a savepoint of its own, and ends every piece with what it came to.
    /// A commit costs more than most pieces of work, so a busy server commits far less often than it works. This is the one way
    /// that anything is stored, and it throws nothing: whichever step fails, every piece taken ends, and the next batch starts clean.
    /// </summary>
    private void Store(IBatch batch)
    {
        lock (_gate)
        {
            var failure = _isDisposed ? new ObjectDisposedException(nameof(ServerCore)) : Begin();
            if (failure != null)
            {
                while (batch.TakeNext() != null)
                {
                }
            }
            else
            {
                failure = WorkAndCommit(batch);
            }

            if (failure != null)
            {
                // The disk is full, another process holds the file, or SQLite gave the transaction up: nothing of the batch was stored.
                RollBack();
                _afterCommit.Clear();
                Undo(from: 0);
                batch.FailAll(failure);
            }
            else
            {
                _ifUndone.Clear();
                FollowUp();
            }
        }

        batch.Finish();

        // After the replies, which need not wait for it.
        lock (_gate)
        {
            if (!_isDisposed)
            {
                _checkpointer?.RestartIfLong(Db);
            }
        }
    }

    /// <summary>Takes the write lock at once, so that another writer on the file means a bounded wait rather than a failure later on.</summary>
    private Exception? Begin()
    {
        try
        {
            // A transaction that a failed rollback left open would refuse every one after it.
            Db.RollBack();
            _begin.Execute();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>Runs the pieces and commits them, and gives what stopped the batch as a whole, if anything did.</summary>
    private Exception? WorkAndCommit(IBatch batch)
    {
        _isWorking = true;
        try
        {
            while (batch.TakeNext() is { } piece)
            {
                var (followUps, undos) = (_afterCommit.Count, _ifUndone.Count);
                _savepoint.Execute();
                Cause = $"work {StartedAt}.{++_piecesStored}";
                try
                {
                    piece.Work();
                }
                catch (Exception error) when (Database.IsInTransaction(Db))
                {
                    piece.Fail(error);
                    _rollBackToSavepoint.Execute();
                    _release.Execute();
                    _afterCommit.RemoveRange(followUps, _afterCommit.Count - followUps);
                    Undo(from: undos);
                    continue;
                }

                _release.Execute();
            }

            _commit.Execute();
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
        finally
        {
            _isWorking = false;
        }
    }

    private void RollBack()
    {
        try
        {
            Db.RollBack();
        }
        catch (Exception error)
        {
            Options.Log.LogError(error, "A failed transaction could not be rolled back; the next one tries again");
        }
    }

    /// <summary>The work is stored and its callers will hear so; a follow-up that fails must not stop the others.</summary>
    private void FollowUp()
    {
        Action[] followUps = [.. _afterCommit];
        _afterCommit.Clear();
        foreach (var followUp in followUps)
        {
            try
            {
                followUp();
            }
            catch (Exception error)
            {
                Options.Log.LogError(error, "A follow-up of stored work failed");
            }
        }
    }

    /// <summary>Runs the undoing actions held back since a point, latest first, and forgets them. One that fails stops no other.</summary>
    private void Undo(int from)
    {
        var undos = _ifUndone.GetRange(from, _ifUndone.Count - from);
        _ifUndone.RemoveRange(from, _ifUndone.Count - from);
        for (var i = undos.Count - 1; i >= 0; i--)
        {
            try
            {
                undos[i]();
            }
            catch (Exception error)
            {
                Options.Log.LogError(error, "Undoing a piece of failed work failed");
            }
        }
    }

    private sealed class TimedWork : IDisposable
    {
        private readonly ServerCore _server;
        private readonly ITimer _timer;

        public TimedWork(ServerCore server, TimeSpan delay, TimeSpan period, Action work)
        {
            _server = server;

            // A fake clock would fire a timer that is already due from inside this constructor.
            var due = TimeSpan.FromTicks(Math.Max(delay.Ticks, TimeSpan.TicksPerMillisecond));
            var repeats = period != Timeout.InfiniteTimeSpan;
            _timer = server.Options.Time.CreateTimer(_ => server.RunGuarded("Timed work", () => Fire(work, repeats)), null, due, period);
            server._timers.Add(this);
        }

        public void Dispose()
        {
            lock (_server._gate)
            {
                _server._timers.Remove(this);
                _timer.Dispose();
            }
        }

        private void Fire(Action work, bool repeats)
        {
            if (!_server._timers.Contains(this))
            {
                return;
            }

            if (!repeats)
            {
                Dispose();
            }

            work();
        }
    }
}

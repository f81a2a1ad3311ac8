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

    /// <summary>What the work in progress answers, when a client could ask for it again: a request by its id. Ledger rows keep it.</summary>
    public string Cause { get; private set; } = "";

    /// <summary>The cause of one of several rows of a kind that the same work writes.</summary>
    public string CauseOf(string part) => Cause.Length == 0 ? "" : $"{Cause} {part}";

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

            var (result, followUps) = Transact(work);
            foreach (var followUp in followUps)
            {
                followUp();
            }

            return result;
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

    private (T Result, Action[] FollowUps) Transact<T>(Func<T> work)
    {
        _begin.Execute();
        _isWorking = true;
        try
        {
            var result = work();
            _commit.Execute();
            return (result, [.. _afterCommit]);
        }
        catch
        {
            Db.RollBack();
            Undo(from: 0);
            throw;
        }
        finally
        {
            _isWorking = false;
            _afterCommit.Clear();
            _ifUndone.Clear();
        }
    }

    /// <summary>
    /// Stores a batch of queued work in one transaction, each piece in a savepoint of its own, and gives what each piece came to.
    /// A commit costs more than most pieces of work, so a busy server commits far less often than it works.
    /// </summary>
    private void RunBatch(WorkQueue.Batch batch)
    {
        lock (_gate)
        {
            if (_isDisposed)
            {
                while (batch.TakeNext() != null)
                {
                }

                batch.FailAll(new ObjectDisposedException(nameof(ServerCore)));
                return;
            }

            _begin.Execute();
            _isWorking = true;
            try
            {
                while (batch.TakeNext() is { } piece)
                {
                    var (followUps, undos) = (_afterCommit.Count, _ifUndone.Count);
                    _savepoint.Execute();
                    try
                    {
                        piece.Work();
                        _release.Execute();
                    }
                    catch (Exception error) when (Database.IsInTransaction(Db))
                    {
                        _rollBackToSavepoint.Execute();
                        _release.Execute();
                        _afterCommit.RemoveRange(followUps, _afterCommit.Count - followUps);
                        Undo(from: undos);
                        piece.Fail(error);
                    }
                }

                _commit.Execute();
            }
            catch (Exception error)
            {
                // The disk is full, or SQLite gave the transaction up: nothing of the batch was stored.
                Db.RollBack();
                _afterCommit.Clear();
                Undo(from: 0);
                batch.FailAll(error);
                return;
            }
            finally
            {
                _isWorking = false;
            }

            _ifUndone.Clear();

            Action[] afterCommit = [.. _afterCommit];
            _afterCommit.Clear();
            foreach (var followUp in afterCommit)
            {
                // The work is stored and its caller will hear so; a follow-up that fails must not stop the others.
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

        batch.Finish();
    }

    /// <summary>Runs the undoing actions held back since a point, latest first, and forgets them.</summary>
    private void Undo(int from)
    {
        for (var i = _ifUndone.Count - 1; i >= from; i--)
        {
            _ifUndone[i]();
        }

        _ifUndone.RemoveRange(from, _ifUndone.Count - from);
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

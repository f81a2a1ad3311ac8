/*
 * Drives an iterator of waits: Advance takes steps until one yields a wait that is not over, and
 * Begin notes what ends that wait. IsDone turns true as soon as the routine is stopped or its
 * owner is destroyed or hidden, but the iterator is disposed in the next Advance, which then wakes
 * the waiting routine.
 */
namespace orvane.engine;

/// <summary>A running resumable task. However it ends, its <c>finally</c> blocks run and whoever waits for it goes on.</summary>
public sealed class Routine : Operation
{
    /// <summary>
    /// Taken off the due time, so a clock that rounding leaves a hair short does not cost another
    /// frame: half a second from 2.0 is due at 2.49999.
    /// </summary>
    private const double Tolerance = 1e-5;

    private readonly int _hiddenCount;
    private IEnumerator<Wait>? _steps;
    private bool _stopped;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSinceFrame;
    private Routine? _waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        // The count only grows, so hiding the object ends the routine even if it is shown again
        // before the next Advance.
        _hiddenCount = owner.Object.HiddenCount;
        _stopped = !owner.Object.IsActive;
    }

    public override bool IsDone => _stopped || Owner.IsDestroyed || Owner.Object.HiddenCount != _hiddenCount;

    internal Component Owner { get; }
    internal bool IsClosed => _steps == null;

    public void Stop() => _stopped = true;

    /// <summary>Runs the steps that are due.</summary>
    internal void Advance(bool isStarting = false)
    {
        try
        {
            // The first step needs no wait. After that the loop goes on within the same call while
            // each new wait is already over, as with a finished operation.
            for (var due = isStarting; !IsDone && (due || IsWaitOver()); due = false)
            {
                if (_steps!.MoveNext())
                {
                    Begin(_steps.Current);
                }
                else
                {
                    _stopped = true;
                }
            }
        }
        catch (Exception exception)
        {
            _stopped = true;
            Owner.World.Report(exception);
        }

        if (IsDone && _steps != null)
        {
            Close(_steps);
        }
    }

    private void Begin(Wait wait)
    {
        var clock = Owner.World.Clock;
        _wait = wait;
        _waitingSinceFrame = clock.Frame;
        _dueAt = (wait.IsRealTime ? clock.RealSeconds : clock.Seconds) + wait.Duration - Tolerance;
        if (wait.Subject is Routine awaited)
        {
            awaited._waiter = this;
        }
    }

    private bool IsWaitOver()
    {
        var clock = Owner.World.Clock;
        // Operations and conditions can end a wait at once, but a timed wait needs a later frame,
        // even with a duration of zero.
        return _wait.Subject switch
        {
            Operation operation => operation.IsDone,
            Func<bool> condition => condition(),
            _ => clock.Frame > _waitingSinceFrame && (_wait.IsRealTime ? clock.RealSeconds : clock.Seconds) >= _dueAt,
        };
    }

    private void Close(IEnumerator<Wait> steps)
    {
        // Cleared before disposal, so an Advance reached from a finally block does not close the
        // routine again.
        _steps = null;
        _wait = default;
        Owner.World.Guard(steps, static steps => steps.Dispose());

        // The waiter goes on in this very frame, so nesting routines costs no time.
        if (_waiter?._wait.Subject == this)
        {
            _waiter.Advance();
        }

        _waiter = null;
    }
}

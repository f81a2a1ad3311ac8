/*
 * Keeps actions until Step finds them due. Cancelled and finished entries are blanked in place and
 * swept out at the end of Step, so an action can add or cancel calls without shifting the indexes
 * being walked.
 */
namespace orvane.engine;

/// <summary>Actions that wait for a moment of game time. They end with their owner, but not when it is merely hidden.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> _calls = [];

    public void Add(Component? owner, double dueAt, Action action) => _calls.Add(new Call(owner, dueAt, action));

    public bool IsPending(Component owner, Action action)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && call.Action == action)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A null action cancels all that the owner has waiting.
    /// </summary>
    public void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && (action == null || _calls[i].Action == action))
            {
                _calls[i] = default;
            }
        }
    }

    public void Step(World world)
    {
        // The count is fixed beforehand, so a call added by an action waits for the next Step even
        // if already due.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var (owner, dueAt, action) = _calls[i];
            // A call without an owner is never an orphan. Orphans are dropped unrun, even before
            // their time.
            var isOrphan = owner is { IsDestroyed: true };
            if (action == null || (dueAt > world.Clock.Seconds && !isOrphan))
            {
                continue;
            }

            // Blanked first, so IsPending no longer reports this call while its action runs.
            _calls[i] = default;
            if (!isOrphan)
            {
                world.Guard(action);
            }
        }

        _calls.RemoveAll(static call => call.Action == null);
    }

    private readonly record struct Call(Component? Owner, double DueAt, Action? Action);
}

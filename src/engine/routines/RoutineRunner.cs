/*
 * Keeps routines in the order they were started: Start appends one and advances it right away, and
 * Step advances the list each frame.
 */
namespace orvane.engine;

/// <summary>Advances a world's routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Object.IsActive)
        {
            world.Log.Write(LogLevel.Warning, $"A routine was not started because {owner.Object.Path} is hidden.");
        }

        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Advance(isStarting: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Step()
    {
        // The count is taken first, so a routine started during this pass, which Start has already
        // advanced, waits for the next frame. Removal comes after the loop so that indices hold.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Advance();
        }

        _routines.RemoveAll(static routine => routine.IsClosed);
    }
}

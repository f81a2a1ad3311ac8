namespace orvane.server;

/// <summary>
/// The standings of one period as the server holds them: waiting for the work that asked for them to be stored, being read away from
/// the work thread, or read and kept up to date with each win. Used on the work thread only, but for the reading itself.
/// </summary>
internal sealed class HeldPeriod
{
    private readonly TaskCompletionSource _settled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<PeriodReading>? _reading;

    // The changes since the reading began, to be laid over what it read.
    private List<StandingChange>? _later;

    public PeriodStandings? Standings { get; private set; }

    public long LastUse { get; set; }

    public bool IsLetGo { get; private set; }

    /// <summary>Ends once the reading away from the work thread has ended, in any way, or the period was let go.</summary>
    public Task Settled => _settled.Task;

    /// <summary>Keeps up with a win: in the standings once read, in the list of later changes while they are being read.</summary>
    public void Follow(StandingChange change)
    {
        if (Standings != null)
        {
            change.ApplyTo(Standings);
        }
        else
        {
            _later?.Add(change);
        }
    }

    /// <summary>Begins the reading, at a moment when everything that the work thread wrote before is stored.</summary>
    public void StartReading(Func<Task<PeriodReading>> read)
    {
        if (IsLetGo || Standings != null || _reading != null)
        {
            return;
        }

        _later = [];
        _reading = read();
        _reading.ContinueWith(_ => _settled.TrySetResult(), TaskScheduler.Default);
    }

    /// <summary>The standings, once they can be had without reading on this thread; a reading that failed is given as its error.</summary>
    public PeriodStandings? TryFinish(out Exception? failure)
    {
        failure = null;
        if (Standings != null || _reading is not { IsCompleted: true } reading)
        {
            return Standings;
        }

        _reading = null;
        if (reading.Exception is { } error)
        {
            (failure, _later) = (error.GetBaseException(), null);
            return null;
        }

        var read = reading.GetAwaiter().GetResult();
        foreach (var change in _later!.Where(change => !read.Saw(change.PlayerId, change.LedgerRow)))
        {
            change.ApplyTo(read.Standings);
        }

        _later = null;
        return Standings = read.Standings;
    }

    /// <summary>Takes standings that were read on the work thread, which saw every change so far.</summary>
    public void Adopt(PeriodStandings standings)
    {
        (Standings, _reading, _later) = (standings, null, null);
        _settled.TrySetResult();
    }

    public void LetGo()
    {
        (IsLetGo, Standings, _reading, _later) = (true, null, null, null);
        _settled.TrySetResult();
    }
}

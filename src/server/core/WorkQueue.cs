using System.Diagnostics;

namespace orvane.server;

/// <summary>
/// Work from the network, waiting in a queue for each lane for the one thread that runs it. That thread takes the lanes in turn
/// and runs what is waiting in batches that are short in count and in time, so that a reply waits for few others.
/// </summary>
internal sealed class WorkQueue : IDisposable
{
    private const int MostPerBatch = 256;

    private readonly Queue<Piece>[] _lanes = [.. Enum.GetValues<Lane>().Select(_ => new Queue<Piece>())];
    private readonly Lock _lock = new();
    // Waiting without spinning first: a thread that spins is served later by the system when work comes.
    private readonly ManualResetEventSlim _waiting = new(false, spinCount: 0);
    private readonly Action<Batch> _run;
    private readonly TimeProvider _time;
    private readonly TimeSpan _longestBatch;
    private readonly Thread _thread;
    private bool _isStopped;

    public WorkQueue(Action<Batch> run, TimeProvider time, TimeSpan longestBatch)
    {
        _run = run;
        _time = time;
        _longestBatch = longestBatch;
        _thread = new Thread(Serve) { IsBackground = true, Name = "Server work" };
        _thread.Start();
    }

    /// <summary>How long the piece that has waited longest, of those not taken yet, has waited; zero when none waits.</summary>
    public TimeSpan OldestWait
    {
        get
        {
            lock (_lock)
            {
                var oldest = _lanes.Where(lane => lane.Count > 0).Select(lane => lane.Peek().Added).DefaultIfEmpty(long.MaxValue).Min();
                return oldest == long.MaxValue ? TimeSpan.Zero : _time.GetElapsedTime(oldest);
            }
        }
    }

    public Task<T> Add<T>(Lane lane, Func<T> work)
    {
        var piece = new Piece<T>(work, isAwaited: true) { Added = _time.GetTimestamp() };
        lock (_lock)
        {
            if (_isStopped)
            {
                return Task.FromException<T>(new ObjectDisposedException(nameof(ServerCore)));
            }

            _lanes[(int)lane].Enqueue(piece);
        }

        _waiting.Set();
        return piece.Task;
    }

    /// <summary>Fails what is still waiting and returns once the thread has ended.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            _isStopped = true;
        }

        _waiting.Set();
        _thread.Join();
    }

    private void Serve()
    {
        while (true)
        {
            _waiting.Wait();
            _waiting.Reset();
            lock (_lock)
            {
                if (_isStopped)
                {
                    var lane = 0;
                    while (TakeNext(ref lane) is { } piece)
                    {
                        piece.Fail(new ObjectDisposedException(nameof(ServerCore)));
                        piece.Finish();
                    }

                    return;
                }
            }

            // What comes in meanwhile sets the signal again, so nothing is left waiting.
            while (IsAnyWaiting)
            {
                var batch = new Batch(this);
                try
                {
                    _run(batch);
                }
                catch (Exception error)
                {
                    // The batch's runner answers every piece itself; should it ever fail to, the pieces still end and the thread lives.
                    batch.FailAll(error);
                    batch.Finish();
                }
            }
        }
    }

    private bool IsAnyWaiting
    {
        get
        {
            lock (_lock)
            {
                return _lanes.Any(lane => lane.Count > 0);
            }
        }
    }

    private Piece? TakeNext(ref int lane)
    {
        lock (_lock)
        {
            for (var i = 0; i < _lanes.Length; i++, lane = (lane + 1) % _lanes.Length)
            {
                if (_lanes[lane].TryDequeue(out var piece))
                {
                    lane = (lane + 1) % _lanes.Length;
                    return piece;
                }
            }

            return null;
        }
    }

    /// <summary>The pieces of work that are stored together.</summary>
    internal sealed class Batch(WorkQueue queue) : IBatch
    {
        private readonly List<Piece> _taken = [];
        private long _started;
        private int _lane;

        public int Taken => _taken.Count;

        /// <summary>The batch's time runs from its first piece, so that a slow start of its transaction costs it no pieces.</summary>
        public Piece? TakeNext()
        {
            if (_taken.Count == 0)
            {
                _started = Stopwatch.GetTimestamp();
            }
            else if (_taken.Count >= MostPerBatch || Stopwatch.GetElapsedTime(_started) >= queue._longestBatch)
            {
                return null;
            }

            var piece = queue.TakeNext(ref _lane);
            if (piece != null)
            {
                _taken.Add(piece);
            }

            return piece;
        }

        public void FailAll(Exception error) => _taken.ForEach(piece => piece.Fail(error));

        public void Finish() => _taken.ForEach(piece => piece.Finish());
    }
}

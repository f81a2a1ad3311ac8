using System.Runtime.ExceptionServices;

namespace orvane.server;

/// <summary>Pieces of work that are stored together, taken one by one.</summary>
internal interface IBatch
{
    /// <summary>The next piece, or null once the batch is full or nothing waits.</summary>
    Piece? TakeNext();

    /// <summary>Nothing of the batch was stored: every piece taken fails with the error, unless it had failed of itself.</summary>
    void FailAll(Exception error);

    /// <summary>Ends every piece taken, with what it came to.</summary>
    void Finish();
}

/// <summary>One piece of work and what it came to.</summary>
internal abstract class Piece
{
    public Exception? Error { get; private set; }

    public abstract void Work();

    /// <summary>Marks the piece failed, unless it already failed of itself.</summary>
    public void Fail(Exception error) => Error ??= error;

    public abstract void Finish();
}

internal sealed class Piece<T>(Func<T> work, bool isAwaited) : Piece
{
    private readonly TaskCompletionSource<T>? _done = isAwaited ? new(TaskCreationOptions.RunContinuationsAsynchronously) : null;
    private T _result = default!;

    public Task<T> Task => _done?.Task ?? throw new InvalidOperationException("Nobody awaits this piece.");

    /// <summary>What the piece gave, or its error thrown again.</summary>
    public T Result
    {
        get
        {
            if (Error != null)
            {
                ExceptionDispatchInfo.Throw(Error);
            }

            return _result;
        }
    }

    public override void Work() => _result = work();

    public override void Finish()
    {
        if (Error != null)
        {
            _done?.TrySetException(Error);
        }
        else
        {
            _done?.TrySetResult(_result);
        }
    }
}

/// <summary>The one piece of work of a caller that waits for it on its own thread.</summary>
internal sealed class SingleBatch(Piece piece) : IBatch
{
    private bool _isTaken;

    public Piece? TakeNext()
    {
        if (_isTaken)
        {
            return null;
        }

        _isTaken = true;
        return piece;
    }

    public void FailAll(Exception error) => piece.Fail(error);

    public void Finish() => piece.Finish();
}

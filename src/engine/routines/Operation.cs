namespace orvane.engine;

/// <summary>Something that a routine can wait for by yielding it.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}

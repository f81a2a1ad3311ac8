namespace orvane.bake;

/// <summary>A line of an asset file.</summary>
public sealed record Place(string File, int Line = 1)
{
    /// <summary>Does work on what is written here, and reports a format fault as this line's.</summary>
    public T Blame<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException fault)
        {
            throw new BakeException(this, fault.Message);
        }
    }

    public override string ToString() => $"{File}({Line})";
}

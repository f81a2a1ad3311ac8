namespace orvane.bake;

/// <summary>A line of an asset file.</summary>
public sealed record Place(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

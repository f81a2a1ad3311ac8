namespace orvane.bake;

/// <summary>Faults in assets, one a line, worded as a compiler would so that editors and MSBuild point at them.</summary>
public sealed class BakeException : Exception
{
    public BakeException(Place place, string problem)
        : base($"{place}: error BAKE: {problem}")
    {
    }

    public BakeException(IEnumerable<BakeException> faults)
        : base(string.Join('\n', faults.SelectMany(fault => fault.Message.Split('\n')).Distinct().Order(StringComparer.Ordinal)))
    {
    }
}

namespace orvane.server;

/// <summary>The strips and the features of one half of a stage: its main game or its free spins.</summary>
public sealed class ReelSet
{
    public ReelSet(OrderedDictionary<string, int[]> frequencies, IReadOnlyList<StageFeature> features)
    {
        Frequencies = frequencies;
        Features = features;
        Strips = [.. Enumerable.Range(0, Board.ReelCount).Select(BuildStrip)];
    }

    /// <summary>How often each object code occurs on each reel.</summary>
    public OrderedDictionary<string, int[]> Frequencies { get; }

    /// <summary>Applied in order to every board.</summary>
    public IReadOnlyList<StageFeature> Features { get; }

    public IReadOnlyList<ReelObject[]> Strips { get; }

    public T? Feature<T>()
        where T : StageFeature => Features.OfType<T>().FirstOrDefault();

    private ReelObject[] BuildStrip(int reel) =>
        [.. Frequencies.SelectMany(entry => Enumerable.Repeat(ReelObject.Parse(entry.Key), entry.Value[reel]))];
}

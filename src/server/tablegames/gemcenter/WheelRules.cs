namespace orvane.server;

/// <summary>The wheel of fortune's segments, clockwise.</summary>
public sealed record WheelRules(int[] Stakes, WheelRules.Segment[] Segments)
{
    /// <summary>The index of the segment that wins.</summary>
    public int Spin(Random random) => random.Weighted([.. Enumerable.Range(0, Segments.Length)], index => Segments[index].Weight);

    /// <summary>A prize and how often it comes.</summary>
    public sealed record Segment(long Factor, int Weight);
}

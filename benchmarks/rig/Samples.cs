/*
 * Collects durations and sorts them afresh for each quantile, which needs at least one sample.
 */
namespace orvane.bench;

/// <summary>Times of one thing done many times, in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> _times = [];

    public double Median => Quantile(0.5);

    /// <summary>
    /// The index is rounded down: of 10 samples, the median is at (int)(0.5 * 9) = 4, the fifth
    /// smallest.
    /// </summary>
    public double Quantile(double share) => _times.Order().ElementAt((int)(share * (_times.Count - 1)));

    public void Add(TimeSpan time) => _times.Add(time.TotalMilliseconds);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    public void Clear() => _times.Clear();

    public override string ToString() => $"{Median:0.###} ms";
}

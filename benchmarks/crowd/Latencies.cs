namespace orvane.bench;

/// <summary>How long answers took, to a tenth of a millisecond, counted from any number of threads. The slowest share the top bucket.</summary>
internal sealed class Latencies
{
    private const double BucketMs = 0.1;
    private const int Buckets = 100_000;

    private readonly long[] _counts = new long[Buckets + 1];

    public long Count => _counts.Sum();

    public static Latencies Load(string text)
    {
        var latencies = new Latencies();
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (bucket, count) = (pair[..pair.IndexOf(':')], pair[(pair.IndexOf(':') + 1)..]);
            latencies._counts[int.Parse(bucket)] += long.Parse(count);
        }

        return latencies;
    }

    public static double Clock => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public void Add(double milliseconds) =>
        Interlocked.Increment(ref _counts[Math.Clamp((int)(milliseconds / BucketMs), 0, Buckets)]);

    public void Merge(Latencies other)
    {
        for (var i = 0; i < _counts.Length; i++)
        {
            _counts[i] += other._counts[i];
        }
    }

    /// <summary>The time within which this share of the answers came, in milliseconds; infinite when the slowest went off the scale.</summary>
    public double Percentile(double share)
    {
        var rank = (long)Math.Ceiling(share * Count);
        long seen = 0;
        for (var i = 0; i < _counts.Length; i++)
        {
            seen += _counts[i];
            if (seen >= rank && rank > 0)
            {
                return i == Buckets ? double.PositiveInfinity : (i + 1) * BucketMs;
            }
        }

        return 0;
    }

    public string Save() => string.Join(',', _counts.Select((count, bucket) => (count, bucket)).Where(pair => pair.count > 0)
        .Select(pair => $"{pair.bucket}:{pair.count}"));

    public override string ToString() => $"{Count} answers, p50 {Percentile(0.5):0.#} ms, p99 {Percentile(0.99):0.#} ms, "
        + $"p99.9 {Percentile(0.999):0.#} ms, max {Percentile(1):0.#} ms";
}

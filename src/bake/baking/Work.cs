using System.Collections.Concurrent;

namespace orvane.bake;

/// <summary>Spreads work over the cores.</summary>
internal static class Work
{
    /// <summary>Maps in order. Every item is tried, so that one bake reports every faulty asset.</summary>
    public static TResult[] InParallel<T, TResult>(this IEnumerable<T> source, Func<T, TResult> map)
    {
        T[] items = [.. source];
        var results = new TResult[items.Length];
        var faults = new ConcurrentQueue<BakeException>();
        Parallel.For(0, items.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            try
            {
                results[index] = map(items[index]);
            }
            catch (BakeException fault)
            {
                faults.Enqueue(fault);
            }
        });
        return faults.IsEmpty ? results : throw new BakeException(faults);
    }
}

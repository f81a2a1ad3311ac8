using System.Collections.Concurrent;

namespace orvane.tests.soak;

/// <summary>Counts what all the seeds of a run did, by topic, so that a pass shows what it is worth.</summary>
internal sealed class Coverage
{
    private readonly ConcurrentDictionary<(string Topic, string Item), int> _counts = new();

    public void Count(string topic, string item) => _counts.AddOrUpdate((topic, item), 1, (_, count) => count + 1);

    public override string ToString() => string.Join('\n', _counts
        .OrderBy(count => count.Key.Topic + count.Key.Item, StringComparer.Ordinal)
        .GroupBy(count => count.Key.Topic)
        .Select(topic => $"{topic.Key} ({topic.Sum(count => count.Value)}): {string.Join(", ", topic.Select(Describe))}"));

    private static string Describe(KeyValuePair<(string Topic, string Item), int> count) => $"{count.Key.Item} {count.Value}";
}

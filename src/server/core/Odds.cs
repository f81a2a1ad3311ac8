/*
 * Random picks for callers that bring their own generator, by weight or by shuffling.
 */
namespace orvane.server;

/// <summary>Weighted and plain draws.</summary>
internal static class Odds
{
    public static T Weighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, int> weight)
    {
        // With weights 2, 3 and 5, a ticket of 4 falls to 2, then -1, and picks the second. Weight
        // 0 is never picked; a sum of 0 throws.
        var ticket = random.Next(choices.Sum(weight));
        return choices.First(choice => (ticket -= weight(choice)) < 0);
    }

    public static T Weighted<T>(this Random random, OrderedDictionary<T, int> weights)
        where T : notnull => random.Weighted(weights, entry => entry.Value).Key;

    /// <summary>Up to <paramref name="count"/> different items, in the order drawn.</summary>
    public static T[] Draw<T>(this Random random, IEnumerable<T> items, int count)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled[..Math.Min(count, shuffled.Length)];
    }
}

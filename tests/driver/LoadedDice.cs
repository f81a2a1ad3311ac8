/*
 * Hands out the draws that a test has queued, and otherwise those of a private generator built
 * from the seed. A loaded draw leaves that generator where it was, so the next unloaded one
 * continues its sequence.
 */
namespace orvane.tests.driver;

/// <summary>A seeded source whose next draws a test can dictate. Whole numbers and fractions queue separately.</summary>
public sealed class LoadedDice(int seed) : Random
{
    private readonly Queue<long> _numbers = new();
    private readonly Queue<double> _fractions = new();
    private readonly Random _fair = new(seed);

    /// <summary>The exact results of the next <c>Next</c> and <c>NextInt64</c> calls.</summary>
    public void Load(params IEnumerable<long> numbers) => numbers.ToList().ForEach(_numbers.Enqueue);

    public void LoadFractions(params IEnumerable<double> fractions) => fractions.ToList().ForEach(_fractions.Enqueue);

    public override int Next() => (int)(Loaded(0, int.MaxValue) ?? _fair.Next());

    public override int Next(int maxValue) => (int)(Loaded(0, maxValue) ?? _fair.Next(maxValue));

    public override int Next(int minValue, int maxValue) => (int)(Loaded(minValue, maxValue) ?? _fair.Next(minValue, maxValue));

    public override long NextInt64(long maxValue) => Loaded(0, maxValue) ?? _fair.NextInt64(maxValue);

    public override long NextInt64(long minValue, long maxValue) => Loaded(minValue, maxValue) ?? _fair.NextInt64(minValue, maxValue);

    public override double NextDouble() => _fractions.TryDequeue(out var fraction) ? fraction : _fair.NextDouble();

    protected override double Sample() => NextDouble();

    /// <summary>
    /// Null means that nothing is queued and sends the caller to the fair generator. A number
    /// outside the range is used up and throws instead of being clamped: after Load(6), Next(6)
    /// fails, since it takes only 0 to 5.
    /// </summary>
    private long? Loaded(long min, long max)
    {
        if (!_numbers.TryDequeue(out var number))
        {
            return null;
        }

        return number >= min && number < max
            ? number
            : throw new InvalidOperationException($"{number} was loaded for a draw in [{min}, {max}).");
    }
}

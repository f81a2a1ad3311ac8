/*
 * Checks option words against a known list as they are stored, and turns them into numbers only
 * when asked, with null for an absent one so that callers can supply a default.
 */
namespace orvane.bake;

/// <summary>The name=value words of a recipe or a layer.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(IEnumerable<string> words, string[] known)
    {
        foreach (var word in words)
        {
            if (word.Split('=') is not [var name, var value] || !known.Contains(name))
            {
                throw new FormatException($"'{word}' is no option here; there are {string.Join(", ", known)}");
            }

            // A repeated name keeps its last value.
            _values[name] = value;
        }
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    public double? Number(string name) => Text(name) is { } text ? ((Value)text).Number : null;

    /// <summary>
    /// An absent option is null, which fails the test for 0 or less and passes through.
    /// </summary>
    public double? Positive(string name) => Number(name) is <= 0 ? throw new FormatException($"'{name}' must be above 0") : Number(name);

    /// <summary>A value written "from&gt;to", or a steady one.</summary>
    public (double From, double To)? Ramp(string name) =>
        Text(name)?.Split('>') is { } ends ? (((Value)ends[0]).Number, ((Value)ends[^1]).Number) : null;
}

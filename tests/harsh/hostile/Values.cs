using System.Text.Json;

namespace orvane.tests.harsh;

/// <summary>JSON values for an attacker to send, as text, because no serialiser would write some of them.</summary>
internal sealed class Values(Random chance, IEnumerable<string> knownWords)
{
    private static readonly string[] Misshapen =
    [
        "null", "true", "[]", "{}", "[[]]", "[null]", "[[null],null]", """{"fixSymbol":7}""", """{"\ud800":1}""", "\"\"", "\" \"",
        "\"NaN\"", "\"Infinity\"", "\"\\u0000\"", "\"\\ud800\"", "\"\\udc00x\"", "\"\\u202e\\r\\n\"", "\"'; DROP TABLE ledger; --\"", "\"%_\"",
        "\"{0}{1}\"", "\"../../orvane.db\"", "\"http://127.0.0.1/../x.png\"", $"\"{new string('x', 257)}\"", $"\"{new string('漢', 4000)}\"",
        new string('[', 70) + new string(']', 70), $"[{string.Join(',', Enumerable.Repeat("[]", 3000))}]",
    ];

    private static readonly string[] OutOfRange =
    [
        "-2", "-5000", "\"-10\"", "-100000", "0.5", "1e400", "1e300", "2147483647", "-2147483648", "2147483648", "4294972296",
        "9223372036854775807", "-9223372036854775808", "9223372036854775808",
    ];

    private static readonly int[] Ordinary = [-1, 0, 0, 0, 1, 1, 1, 2, 2, 3, 4, 5, 6, 8, 10, 100, 1000, 5000, 100_000, 1_000_000];

    private readonly string[] _words = [.. knownWords.Select(word => JsonSerializer.Serialize(word))];

    /// <summary>Not even a number.</summary>
    public string OfWrongShape() => Pick(Misshapen);

    /// <summary>What no offer, stake or id can be.</summary>
    public string Impossible() => chance.Next(5) switch
    {
        < 2 => OfWrongShape(),
        < 4 => Pick(OutOfRange),
        _ => Stakes(),
    };

    /// <summary>Mostly what an honest client might send, the ids of other players' things included.</summary>
    public string Any() => chance.Next(10) switch
    {
        < 4 => $"{Pick(Ordinary)}",
        < 7 => Pick(_words),
        _ => Impossible(),
    };

    public T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public byte[] Noise(int maxLength)
    {
        var bytes = new byte[chance.Next(maxLength)];
        chance.NextBytes(bytes);
        return bytes;
    }

    /// <summary>A dice table's stakes in the right shape, but with one that cancels another or makes their sum overflow.</summary>
    private string Stakes()
    {
        int[] sizes = chance.Next(2) == 0 ? [6] : [2, 6, 14, 1];
        var stakes = new int[sizes.Sum()];
        int[] poison = chance.Next(2) == 0 ? [100_000, -100_000] : [int.MaxValue, int.MaxValue, 2];
        poison.CopyTo(stakes, 0);
        chance.Shuffle(stakes);
        var groups = sizes.Select((size, index) => stakes.Skip(sizes[..index].Sum()).Take(size)).ToList();
        return groups.Count == 1 ? JsonSerializer.Serialize(stakes) : JsonSerializer.Serialize(groups);
    }
}

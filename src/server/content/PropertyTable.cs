namespace orvane.server;

/// <summary>The values that clients read by key: bet levels, paytables, prices and the like.</summary>
public sealed class PropertyTable
{
    private readonly Dictionary<string, object> _values = [];

    public void Add(string key, object value) => _values.Add(key, value);

    internal object Read(string key) =>
        _values.TryGetValue(key, out var value) ? value : throw new Refusal(ResultCode.NONAME_ERROR, "There is no such property.");
}

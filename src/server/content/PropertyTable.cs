namespace orvane.server;

/// <summary>The values that clients read by key: bet levels, paytables, prices and the like.</summary>
public sealed class PropertyTable
{
    private readonly Dictionary<string, Func<ApiRequest, object>> _values = [];

    public void Add(string key, object value) => _values.Add(key, _ => value);

    /// <summary>Adds a value that depends on who asks.</summary>
    public void Add(string key, Func<ApiRequest, object> value) => _values.Add(key, value);

    internal object Read(string key, ApiRequest request) =>
        _values.TryGetValue(key, out var value) ? value(request) : throw new Refusal(ResultCode.NONAME_ERROR, "There is no such property.");
}

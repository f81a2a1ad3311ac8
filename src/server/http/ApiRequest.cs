using System.Text.Json;

namespace orvane.server;

/// <summary>One request as a handler sees it. Reading a key that is missing or of the wrong type refuses the request.</summary>
public sealed class ApiRequest(JsonElement body, string address, string tail, Session? session)
{
    /// <summary>The base address under which this client reaches the server.</summary>
    public string Address => address;

    /// <summary>For a route that ends in "/", the rest of the path.</summary>
    public string Tail => tail;

    public Session Session => session ?? throw new InvalidOperationException("An open route has no session.");

    /// <summary>What the route's work before its turn came to.</summary>
    public object? Before { get; init; }

    /// <summary>The account whose token came with the request.</summary>
    public long PlayerId => Session.PlayerId;

    public bool Has(string key) => body.TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null;

    public int Int(string key) => Read<int>(key);

    public long Long(string key) => Read<long>(key);

    public string Text(string key, int maxLength = WireValue.DefaultMaxLength) => WireValue.Text(Value(key), key, maxLength);

    public T Read<T>(string key) => WireValue.Read<T>(Value(key), key);

    /// <summary>The link to a file of the content folder. Store paths, not links: the address may differ at the next launch.</summary>
    public string ContentUrl(string path) => path.Length == 0 ? "" : $"{address}/{path}";

    private JsonElement Value(string key) => body.TryGetProperty(key, out var value) ? value : throw WireValue.Invalid(key);
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace orvane.server;

/// <summary>The paths of the auth and API servers.</summary>
public sealed class RouteTable
{
    private readonly Dictionary<string, Route> _routes = [];

    public IReadOnlyDictionary<string, Route> All => _routes;

    /// <summary>Adds an encrypted path for signed-in players. A path that ends in "/" also takes everything below it.</summary>
    public void Map(string path, Func<ApiRequest, object?> handler) => Map(path, new Route(handler));

    public void Map(string path, Route route) => _routes.Add(path, route);

    /// <summary>Adds keys to the reply of a path that another feature has mapped.</summary>
    public void Extend(string path, Func<ApiRequest, object> more)
    {
        var route = _routes[path];
        _routes[path] = route with { Handler = request => Merge(route.Handler(request), more(request)) };
    }

    /// <summary>One object with the keys of all the parts; a later part wins.</summary>
    public static JsonObject Merge(params object?[] parts)
    {
        var merged = new JsonObject();
        foreach (var part in parts.OfType<object>())
        {
            // A node can have only one parent, so the members leave their object first.
            var source = JsonSerializer.SerializeToNode(part, ServerJson.Options)!.AsObject();
            KeyValuePair<string, JsonNode?>[] members = [.. source];
            source.Clear();
            foreach (var (key, value) in members)
            {
                merged[key] = value;
            }
        }

        return merged;
    }

    internal (Route? Route, string Tail) Find(string path)
    {
        if (_routes.TryGetValue(path, out var exact))
        {
            return (exact, "");
        }

        var prefix = _routes.Keys.Where(key => key.EndsWith('/') && path.StartsWith(key, StringComparison.Ordinal)).MaxBy(key => key.Length);
        return prefix == null ? (null, "") : (_routes[prefix], path[prefix.Length..]);
    }
}

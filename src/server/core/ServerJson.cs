using System.Text.Json;

namespace orvane.server;

/// <summary>How the server reads and writes the wire's JSON: its options, knowing the server's own replies.</summary>
internal static class ServerJson
{
    public static JsonSerializerOptions Options { get; } = WireJson.With(ReplyJson.Default);
}

/*
 * Reads a player's JSON settings and turns them into the settings a game is launched with. Read
 * parses the file and returns only a copy that passed Checked, with addresses trimmed and ports in
 * range; the faults it expects surface as a LaunchException naming the file. For then lays the
 * file's values over those derived from one server, and only at that point looks up socket host
 * names, so a failed lookup appears in For, not in Read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Serialization;
using orvane.wire;

namespace orvane.desktop;

/// <summary>What a settings file may say. All of it is optional; without a <see cref="Server"/> the game runs its own.</summary>
public sealed record SettingsFile
{
    /// <summary>
    /// Disallowing unmapped members makes a misspelt name an error instead of a setting silently
    /// ignored. Respecting nullable annotations rejects an explicit null for Keys, which Checked
    /// dereferences.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The address of a server that plays every role, as <c>./serve</c> prints it.</summary>
    public string? Server { get; init; }

    public int SocketPort { get; init; } = WireTerms.DefaultSocketPort;

    // These replace single roles of the server.
    public string? ContentServer { get; init; }
    public ServerSet? Live { get; init; }
    public ServerSet? Test { get; init; }

    public WireKeys Keys { get; init; } = WireKeys.Default;
    public string? StorePage { get; init; }
    public string? SocialPage { get; init; }
    public string? MoreGamesPage { get; init; }

    public static SettingsFile Read(string path)
    {
        try
        {
            // The JSON literal null deserializes to null, while a file with no text raises
            // JsonException. Both land in the catch below, as do the faults thrown by Checked.
            var file = JsonSerializer.Deserialize<SettingsFile>(File.ReadAllText(path), Format) ?? throw new FormatException("It is empty.");
            return file.Checked();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or FormatException or ArgumentException)
        {
            throw new LaunchException($"The settings file \"{path}\" cannot be used: {error.Message}");
        }
    }

    /// <summary>The game's settings for playing on the given server.</summary>
    public GameSettings For(string server, int socketPort)
    {
        var plain = GameSettings.ForServer(server, socketPort);
        // A role the file leaves out keeps the value derived from the server, but the keys and
        // pages are taken as they are, so a null page replaces whatever plain held.
        return plain with
        {
            ContentServer = ContentServer ?? plain.ContentServer,
            Live = Resolved(Live ?? plain.Live),
            Test = Resolved(Test ?? plain.Test),
            Keys = Keys,
            StorePage = StorePage,
            SocialPage = SocialPage,
            MoreGamesPage = MoreGamesPage,
        };
    }

    /// <summary>
    /// Without a Server, the Auth address of Live takes its place, so a file that only gives Live
    /// still names a server.
    /// </summary>
    private SettingsFile Checked() => !Keys.IsUsable()
        ? throw new FormatException($"The keys need a bodyPassword and a packetKey of {WireKeys.PacketKeyLength} ASCII characters.")
        : this with
        {
            Server = Address(Server ?? Live?.Auth),
            SocketPort = Port(SocketPort),
            ContentServer = Address(ContentServer),
            Live = Checked(Live),
            Test = Checked(Test),
            StorePage = Address(StorePage),
            SocialPage = Address(SocialPage),
            MoreGamesPage = Address(MoreGamesPage),
        };

    private static ServerSet? Checked(ServerSet? set) =>
        set is null ? null : set with { Auth = Address(set.Auth)!, Api = Address(set.Api)!, SocketPort = Port(set.SocketPort) };

    /// <summary>
    /// Null passes through as not given, while an empty text fails because it is no absolute URI.
    /// </summary>
    private static string? Address(string? text) =>
        text is null || (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            ? text?.TrimEnd('/')
            : throw new FormatException($"\"{text}\" is not an http or https address.");

    private static int Port(int port) => port is > 0 and <= IPEndPoint.MaxPort ? port : throw new FormatException($"{port} is not a port.");

    /// <summary>The game dials its socket by IPv4 address, while people write names.</summary>
    private static ServerSet Resolved(ServerSet set)
    {
        if (IPAddress.TryParse(set.SocketHost, out var address) && address.AddressFamily == AddressFamily.InterNetwork)
        {
            return set;
        }

        try
        {
            // An empty result makes First throw InvalidOperationException, so it is reported like
            // a failed lookup.
            return set with { SocketHost = Dns.GetHostAddresses(set.SocketHost, AddressFamily.InterNetwork).First().ToString() };
        }
        catch (Exception error) when (error is SocketException or ArgumentException or InvalidOperationException)
        {
            throw new LaunchException($"The server \"{set.SocketHost}\" of the settings file has no IPv4 address.");
        }
    }
}

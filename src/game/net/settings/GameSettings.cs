using System.Diagnostics.CodeAnalysis;

namespace orvane;

/// <summary>The deployment settings of a client.</summary>
public sealed record GameSettings
{
    /// <summary>A decimal number: the login-info file compares it as one.</summary>
    public const string Version = "1.05";

    public static GameSettings Current => World.Current.Service<GameSettings>();

    public string AppVersion { get; init; } = Version;

    /// <summary>The base address of tables, pictures and bundles, without a trailing slash.</summary>
    public required string ContentServer { get; init; }

    public required ServerSet Live { get; init; }

    /// <summary>Used when the login-info file does not name this version.</summary>
    public ServerSet Test { get; init; } = new("http://127.0.0.1:7080", "http://127.0.0.1:8080", "127.0.0.1");

    public WireKeys Keys { get; init; } = WireKeys.Default;

    // The three web pages are the content server's own unless they are set.
    [AllowNull]
    public string StorePage { get => field ?? OwnPage("download"); init; }

    [AllowNull]
    public string SocialPage { get => field ?? OwnPage("community"); init; }

    [AllowNull]
    public string MoreGamesPage { get => field ?? OwnPage("games"); init; }

    public string PushAppId { get; init; } = "orvane-desktop";

    /// <summary>Settings for one server that plays every role.</summary>
    public static GameSettings ForServer(string address, int socketPort)
    {
        var servers = new ServerSet(address, address, new Uri(address).Host, socketPort);
        return new GameSettings { ContentServer = address, Live = servers, Test = servers };
    }

    private string OwnPage(string name) => $"{ContentServer}/Pages/{name}.html";
}

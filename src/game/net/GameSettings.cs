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

    public string StorePage { get; init; } = "https://orvane.example/download";

    public string SocialPage { get; init; } = "https://orvane.example/community";

    public string MoreGamesPage { get; init; } = "https://orvane.example/games";

    public string PushAppId { get; init; } = "orvane-desktop";

    /// <summary>Settings for one server that plays every role.</summary>
    public static GameSettings ForServer(string address, int socketPort)
    {
        var servers = new ServerSet(address, address, new Uri(address).Host, socketPort);
        return new GameSettings { ContentServer = address, Live = servers, Test = servers };
    }
}

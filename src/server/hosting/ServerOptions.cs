using System.Net;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace orvane.server;

/// <summary>Everything that one server is started with.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the database lives; null keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>The port of the auth, API and content servers; 0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>The port of the socket server; 0 picks a free one.</summary>
    public int SocketPort { get; init; }

    /// <summary>Sockets already listening on <see cref="Host"/>, which the server takes over in place of <see cref="Port"/> and <see cref="SocketPort"/>.</summary>
    public OpenPorts? OpenPorts { get; init; }

    /// <summary>
    /// The most players that are connected at once. Each holds a socket, and one that an account put out or that has not signed in
    /// yet gives way to a newcomer when the server is full. Each also keeps an HTTP connection open, and now and then a second
    /// while two of its requests cross, so twice as many of those are taken.
    /// </summary>
    public int MaxPlayers { get; init; } = 4096;

    /// <summary>Seeds every game outcome; null draws a seed that nobody can guess.</summary>
    public int? Seed { get; init; }

    /// <summary>Makes the source of chance with a given name and seed. Tests put loaded dice here.</summary>
    public Func<string, int, Random> Chance { get; init; } = (_, seed) => new Random(seed);

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long work waits for another process that is writing to the database file, before it fails.</summary>
    public TimeSpan LockWait { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long the work thread goes on taking waiting work into one batch, by the machine's own clock, so that a reply waits for few
    /// others. Tests that need pieces to share a batch on a busy machine make it long.
    /// </summary>
    public TimeSpan LongestBatch { get; init; } = TimeSpan.FromMilliseconds(3);

    public WireKeys Keys { get; init; } = WireKeys.Default;

    public string ContentFolder { get; init; } = Locate("artifacts/baked/content");

    public string RulesFolder { get; init; } = Locate("assets/rules");

    /// <summary>Turns players away at the version check.</summary>
    public bool Maintenance { get; init; }

    /// <summary>Older clients are told to update.</summary>
    public decimal MinimumVersion { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>A folder of the checkout that this program was built in, or else one beside the program.</summary>
    public static string Locate(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "orvane.slnx")))
        {
            folder = folder.Parent;
        }

        return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, path);
    }
}

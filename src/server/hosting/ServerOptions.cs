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
    /// The most socket connections that are open at once. An account holds one, and one that it put out or that has not signed in
    /// yet gives way to a newcomer when the server is full; this leaves room for a few thousand players and their reconnects.
    /// </summary>
    public int MaxSockets { get; init; } = 4096;

    /// <summary>Seeds every game outcome; null draws a seed that nobody can guess.</summary>
    public int? Seed { get; init; }

    /// <summary>Makes the source of chance with a given name and seed. Tests put loaded dice here.</summary>
    public Func<string, int, Random> Chance { get; init; } = (_, seed) => new Random(seed);

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long work waits for another process that is writing to the database file, before it fails.</summary>
    public TimeSpan LockWait { get; init; } = TimeSpan.FromSeconds(5);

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

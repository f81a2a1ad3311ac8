/*
 * Turns the command line into ServerOptions, starts one GameServer in this process and keeps it up
 * until the cancellation token fires. The constructor registers the options and makes Serve the
 * action; Serve reads them through ReadOptions, prints one ready line and waits. The exit code is
 * 0 after an interruption and 1 after one of the failures that Serve catches; other exceptions
 * leave Serve.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace orvane.server;

/// <summary>The command line that runs a server alone until it is interrupted.</summary>
internal sealed class ServeCommand : RootCommand
{
    private const int DefaultPort = 8080;

    private readonly Option<string> _data = Option("--data", "Folder of the database", DefaultDataFolder());
    private readonly Option<string> _host = Option("--host", "IP address to listen on", IPAddress.Loopback.ToString());
    private readonly Option<int> _port = Option("--port", "HTTP port; 0 picks a free one", DefaultPort);
    private readonly Option<int> _socketPort = Option("--socket-port", "Socket port; 0 picks a free one", WireTerms.DefaultSocketPort);
    /// <summary>
    /// Has no fallback, so leaving it out gives null, for which the server draws a seed itself.
    /// </summary>
    private readonly Option<int?> _seed = new("--seed") { Description = "Seed of every game outcome, to replay a run" };
    private readonly Option<bool> _maintenance = new("--maintenance") { Description = "Turn players away at the version check" };
    private readonly Option<decimal> _minimumVersion = new("--minimum-version") { Description = "Tell older clients to update" };

    public ServeCommand()
        : base("Runs the Orvane server. ORVANE_BODY_PASSWORD and ORVANE_PACKET_KEY replace the built-in wire keys.")
    {
        foreach (var option in new Option[] { _data, _host, _port, _socketPort, _seed, _maintenance, _minimumVersion })
        {
            Add(option);
        }

        SetAction(Serve);
    }

    /// <summary>
    /// The fallback is used only when the option is not given. Serve counts on it, because
    /// GetRequiredValue throws for an option without a value.
    /// </summary>
    private static Option<T> Option<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static string DefaultDataFolder()
    {
        // Without DoNotVerify a folder that does not exist yet comes back as an empty string, and
        // the database path would become relative to the working directory.
        var userData =
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, "orvane-server");
    }

    private async Task<int> Serve(ParseResult arguments, CancellationToken interrupted)
    {
        // Sends log lines of every level to standard error, which leaves standard output to the
        // ready line.
        using var logging = LoggerFactory.Create(log => log.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace));
        try
        {
            // Declared after the logging, so it is disposed first and can still log while it shuts
            // down.
            await using var server = await GameServer.StartAsync(ReadOptions(arguments) with { Log = logging.CreateLogger("server") });
            Console.WriteLine($"ready {server.Address} socket {server.SocketPort}");
            // Cancellation ends this wait without an exception, so an interruption reaches the
            // return and then the server's disposal.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or SqliteException or FormatException
                                          or ArgumentException or UnauthorizedAccessException or JsonException)
        {
            await Console.Error.WriteLineAsync($"The server could not start: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Called inside the try of Serve, so an address that does not parse is reported there as a
    /// failed start.
    /// </summary>
    private ServerOptions ReadOptions(ParseResult arguments) => new()
    {
        DataFolder = arguments.GetRequiredValue(_data),
        Host = IPAddress.Parse(arguments.GetRequiredValue(_host)),
        Port = arguments.GetValue(_port),
        SocketPort = arguments.GetValue(_socketPort),
        Seed = arguments.GetValue(_seed),
        Maintenance = arguments.GetValue(_maintenance),
        MinimumVersion = arguments.GetValue(_minimumVersion),
        Keys = new WireKeys(
            Environment.GetEnvironmentVariable("ORVANE_BODY_PASSWORD") ?? WireKeys.Default.BodyPassword,
            Environment.GetEnvironmentVariable("ORVANE_PACKET_KEY") ?? WireKeys.Default.PacketKey),
    };
}

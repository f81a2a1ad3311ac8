using System.Data.Common;
using System.Net.Sockets;
using orvane.server;

namespace orvane.desktop;

/// <summary>
/// The server inside the game's process. Its ports are open at once and it starts in the background, so the game can start beside it:
/// what the game sends meanwhile waits for it.
/// </summary>
internal sealed class OwnServer : IDisposable
{
    private readonly ServerOptions _options;
    private readonly OpenPorts _ports;
    private readonly Task<GameServer> _starting;

    /// <param name="failed">Told, on another thread, that the server could not start; <see cref="WaitUntilReady"/> then says why.</param>
    public OwnServer(ServerOptions options, Action failed)
    {
        try
        {
            _ports = OpenPorts.Open(options.Host, options.Port, options.SocketPort);
        }
        catch (SocketException error)
        {
            throw new LaunchException($"The game's server could not open its ports: {error.Message}");
        }

        _options = options with { OpenPorts = _ports };
        _starting = Task.Run(() => GameServer.StartAsync(_options));

        // Closed ports turn away what waits for them, so the game finds out too.
        _starting.ContinueWith(_ => { _ports.Dispose(); failed(); }, CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
    }

    public string Address => $"http://{_ports.WebEndPoint}";

    public int SocketPort => _ports.SocketPort;

    public bool HasFailed => _starting.IsFaulted;

    /// <summary>Throws if the server could not start.</summary>
    public GameServer WaitUntilReady()
    {
        try
        {
            return _starting.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or SocketException or DbException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game's server could not start on \"{_options.DataFolder}\": {error.Message}");
        }
    }

    public void Dispose()
    {
        Task.WaitAny(_starting);
        if (_starting.IsCompletedSuccessfully)
        {
            WaitUntilReady().DisposeAsync().AsTask().GetAwaiter().GetResult();
        }

        _ports.Dispose();
    }
}

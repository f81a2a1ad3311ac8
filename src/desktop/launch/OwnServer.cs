using System.Data.Common;
using System.Net.Sockets;
using orvane.server;

namespace orvane.desktop;

/// <summary>The server inside the game's process. It starts in the background while the window opens.</summary>
internal sealed class OwnServer(ServerOptions options) : IDisposable
{
    private readonly Task<GameServer> _starting = Task.Run(() => GameServer.StartAsync(options));

    public GameServer WaitUntilReady()
    {
        try
        {
            return _starting.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or SocketException or DbException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game's server could not start on \"{options.DataFolder}\": {error.Message}");
        }
    }

    public void Dispose()
    {
        Task.WaitAny(_starting);
        if (_starting.IsCompletedSuccessfully)
        {
            WaitUntilReady().DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }
}

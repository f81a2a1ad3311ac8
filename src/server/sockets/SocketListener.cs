using System.Net;
using System.Net.Sockets;

namespace orvane.server;

/// <summary>Accepts socket clients and sees each connection out.</summary>
internal sealed class SocketListener : IAsyncDisposable
{
    private readonly ServerCore _server;
    private readonly Socket _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly List<Task> _serving = [];
    private readonly Task _accepting;

    public SocketListener(ServerCore server)
    {
        _server = server;
        _listener = server.Options.OpenPorts?.Game ?? OpenPorts.Listen(new IPEndPoint(server.Options.Host, server.Options.SocketPort));
        Port = ((IPEndPoint)_listener.LocalEndPoint!).Port;
        _accepting = Task.Run(Accept);
    }

    public int Port { get; }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync().ConfigureAwait(false);
        await _accepting.ConfigureAwait(false);
        _listener.Dispose();
        foreach (var connection in _server.Sockets.Connections)
        {
            connection.Close();
        }

        await Task.WhenAll(_serving).ConfigureAwait(false);
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                Admit(await _listener.AcceptAsync(_stop.Token));
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // A client that hung up while it waited must not stop the others from getting in.
            }
        }
    }

    /// <summary>When the server is full the oldest stranger gives way, so that idle connections cannot lock the players out.</summary>
    private bool MakeRoom()
    {
        var open = _server.Sockets.Connections.Where(connection => !connection.IsClosed).ToList();
        if (open.Count < _server.Options.MaxPlayers)
        {
            return true;
        }

        var stranger = open.Find(connection => connection.PlayerId == 0);
        stranger?.Close();
        return stranger != null;
    }

    private void Admit(Socket socket)
    {
        _serving.RemoveAll(task => task.IsCompleted);
        if (!MakeRoom())
        {
            socket.Dispose();
            return;
        }

        var connection = new SocketConnection(_server, socket);
        _server.Sockets.Add(connection);
        _serving.Add(Task.Run(async () =>
        {
            // Yielding keeps the farewell out of a transaction that closed the connection.
            await connection.Serve().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            _server.Sockets.Remove(connection);
        }));
    }
}

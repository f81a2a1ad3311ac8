using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using orvane.server;

namespace orvane.tests.driver;

/// <summary>A real TCP connection that also watches the server's end, so that a test never has to guess how long to wait.</summary>
public sealed class ServerSocket : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly FrameReader _frames = new();
    private readonly SocketHub _hub;
    private readonly SocketConnection _farEnd;
    private readonly string _key;
    private long _written;
    private long _read;

    public ServerSocket(TestServer server)
    {
        _hub = server.IsRunning ? server.Core.Sockets : throw new SocketException((int)SocketError.ConnectionRefused);
        _key = server.Options.Keys.PacketKey;
        _socket.ReceiveTimeout = (int)Blocking.Patience.TotalMilliseconds;
        _socket.Connect(IPAddress.Loopback, server.Options.SocketPort);
        var port = ((IPEndPoint)_socket.LocalEndPoint!).Port;
        Blocking.Until(() => _hub.Connections.Any(connection => connection.RemotePort == port), "the server to accept a socket");
        _farEnd = _hub.Connections.First(connection => connection.RemotePort == port);
    }

    public bool IsOpen => _hub.Connections.Contains(_farEnd);

    /// <summary>Returns once the server has dealt with the packet.</summary>
    public void Send(PacketId id, params IEnumerable<object> values) =>
        Write(Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id)), _key));

    /// <summary>Sends without waiting for the server to deal with the packet.</summary>
    public void Post(PacketId id, params IEnumerable<object> values) =>
        _written += _socket.Send(Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id)), _key), SocketFlags.None, out _);

    /// <summary>Every packet that the server has sent since the last call.</summary>
    public List<JsonArray> Receive()
    {
        _frames.Append(Read());
        var packets = new List<JsonArray>();
        while (_frames.TryRead(out var payload))
        {
            packets.Add(JsonNode.Parse(PacketCipher.Decrypt(payload, _key))!.AsArray());
        }

        return packets;
    }

    /// <summary>The new packets with one id; the others are dropped.</summary>
    public List<JsonArray> Receive(PacketId id) => Receive().FindAll(packet => (int)packet[0]! == (int)id);

    public void Write(ReadOnlySpan<byte> bytes)
    {
        _written += _socket.Send(bytes, SocketFlags.None, out _);
        Blocking.Until(() => _farEnd.BytesHandled == _written || !IsOpen, "the server to handle a packet");
    }

    /// <summary>Every byte that the server has queued and that has not been read yet.</summary>
    public byte[] Read()
    {
        var waiting = (int)(_farEnd.BytesQueued - _read);
        if (waiting == 0 || !IsOpen)
        {
            return [];
        }

        var bytes = new byte[waiting];
        var filled = 0;
        while (filled < waiting && _socket.Receive(bytes.AsSpan(filled), SocketFlags.None, out _) is var count and > 0)
        {
            filled += count;
        }

        _read += waiting;
        return bytes[..filled];
    }

    /// <summary>Returns once the server has seen the connection out.</summary>
    public void Dispose()
    {
        _socket.Dispose();
        Blocking.Until(() => !IsOpen, "the server to notice a closed socket");
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace orvane.tests.driver;

/// <summary>A client's socket, moved on once a frame so that a seed replays, with ways to disturb it.</summary>
public sealed class SocketTap(TestServer server) : ISocketDialer
{
    private SteppedStream? _stream;

    /// <summary>The JSON of every packet that the client has sent.</summary>
    public List<string> Sent { get; } = [];

    /// <summary>The most bytes that one read delivers.</summary>
    public int BytesPerRead { get; set; } = int.MaxValue;

    /// <summary>How many reads may end between two frames; on a real wire each packet tends to be a read of its own.</summary>
    public int ReadsPerFrame { get; set; } = 1;

    /// <summary>While set, what the server sends waits on the wire.</summary>
    public bool IsHeld { get; set; }

    /// <summary>While set, what the client sends is recorded but lost.</summary>
    public bool LosesSends { get; set; }

    /// <summary>What the client has read from its present connection.</summary>
    public long BytesDelivered => _stream?.BytesDelivered ?? 0;

    private string Key => server.Options.Keys.PacketKey;

    /// <summary>Cuts the connection.</summary>
    public void Drop() => _stream?.Wire.Dispose();

    /// <summary>Delivers a packet as if the server had sent it.</summary>
    public void Inject(PacketId id, params IEnumerable<object> values) =>
        Inject(Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id)), Key));

    public void Inject(byte[] bytes) => _stream!.Incoming.AddRange(bytes);

    Task<Stream> ISocketDialer.DialAsync(IPEndPoint address, CancellationToken cancellation)
    {
        _stream?.Wire.Dispose();
        _stream = address.Port == server.Options.SocketPort
            ? new SteppedStream(new ServerSocket(server), Send, cancellation)
            : throw new SocketException((int)SocketError.ConnectionRefused);
        return Task.FromResult<Stream>(_stream);
    }

    internal void Step()
    {
        for (var read = 0; read < ReadsPerFrame && !IsHeld; read++)
        {
            _stream?.Deliver(BytesPerRead);
        }
    }

    private void Send(ServerSocket wire, byte[] frame)
    {
        Sent.Add(PacketCipher.Decrypt(frame.AsSpan(Frame.PrefixBytes), Key));
        if (!LosesSends && wire.IsOpen)
        {
            wire.Write(frame);
        }
    }
}

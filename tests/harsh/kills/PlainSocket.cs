using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace orvane.tests.harsh;

/// <summary>A socket to a server in another process. A connection that ends is an <see cref="IOException"/>.</summary>
internal sealed class PlainSocket : IDisposable
{
    private readonly TcpClient _tcp = new() { NoDelay = true, ReceiveTimeout = (int)Blocking.Patience.TotalMilliseconds };
    private readonly FrameReader _frames = new();
    private readonly byte[] _buffer = new byte[4096];
    private readonly NetworkStream _stream;

    public PlainSocket(int port)
    {
        _tcp.Connect(IPAddress.Loopback, port);
        _stream = _tcp.GetStream();
    }

    public void Send(PacketId id, params IEnumerable<object> values) =>
        _stream.Write(Frame.Encode(JsonSerializer.Serialize(values.Prepend((int)id)), WireKeys.Default.PacketKey));

    /// <summary>Waits for the next packet with this id, passing over the others.</summary>
    public JsonArray Await(PacketId id)
    {
        while (true)
        {
            while (_frames.TryRead(out var payload))
            {
                var packet = JsonNode.Parse(PacketCipher.Decrypt(payload, WireKeys.Default.PacketKey))!.AsArray();
                if ((int)packet[0]! == (int)id)
                {
                    return packet;
                }
            }

            _frames.Append(_buffer.AsSpan(0, _stream.ReadAtLeast(_buffer, 1)));
        }
    }

    public void Dispose() => _tcp.Dispose();
}

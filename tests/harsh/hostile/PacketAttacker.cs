using System.Buffers.Binary;
using System.Text;

namespace orvane.tests.harsh;

/// <summary>Attacks one packet id: from seats beside the victim, and from a connection that never signed in.</summary>
internal sealed class PacketAttacker(PacketId id, Cast cast, Values values, Random chance) : IAttacker
{
    private const int MostValues = 6;

    public string Last { get; private set; } = "";

    private static string Key => WireKeys.Default.PacketKey;

    public void Attack()
    {
        var (socket, frame) = chance.Next(10) switch
        {
            < 6 => (cast.Penniless.Socket, Encode(Packet(values.Any))),
            < 8 => (cast.Rich.Socket, Encode(Packet(values.OfWrongShape))),
            < 9 => (cast.Stranger, Encode(Packet(values.Any))),
            _ => (cast.Rich.Socket, Garbled()),
        };
        socket.Write(frame);
        Assert.True(socket.IsOpen, "A frame of a possible length ended the connection.");
        cast.ReadSockets();
        if (id == PacketId.OnReqLeaveRoom)
        {
            Array.ForEach([cast.Rich, cast.Penniless], Cast.TakeSeat);
        }
    }

    private string Packet(Func<string> value)
    {
        var packet = new StringBuilder($"[{(int)id}");
        for (var count = chance.Next(MostValues); count > 0; count--)
        {
            packet.Append(',').Append(value());
        }

        // What is too long for a frame arrives cut off.
        var json = packet.Append(']').ToString();
        return Encoding.UTF8.GetByteCount(json) < Frame.MaxPayloadBytes - 8 ? json : json[..1000];
    }

    private byte[] Encode(string json, string? key = null)
    {
        Last = json;
        return Frame.Encode(json, key ?? Key);
    }

    private byte[] Garbled()
    {
        var json = Packet(values.Any);
        return chance.Next(4) switch
        {
            0 => Encode(json[..chance.Next(json.Length)]),
            1 => Encode(json, "otherkey"),
            2 => Encode($"[{values.Impossible()},{(int)id}]"),
            _ => Noise(),
        };
    }

    private byte[] Noise()
    {
        byte[] frame = [.. new byte[Frame.PrefixBytes], 0, .. values.Noise(100)];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length - Frame.PrefixBytes);
        Last = Convert.ToHexString(frame);
        return frame;
    }
}

using System.Buffers.Binary;
using System.Text;

namespace orvane.wire;

/// <summary>One packet on the socket: a little-endian length, then that many bytes of encrypted JSON.</summary>
public static class Frame
{
    public const int PrefixBytes = 4;
    public const int MaxPayloadBytes = 32767;

    public static byte[] Encode(string json, string key)
    {
        var payload = PacketCipher.Encrypt(Encoding.UTF8.GetBytes(json), key);
        if (payload.Length > MaxPayloadBytes)
        {
            throw new ArgumentException($"A packet of {payload.Length} bytes does not fit a frame.", nameof(json));
        }

        var frame = new byte[PrefixBytes + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, payload.Length);
        payload.CopyTo(frame, PrefixBytes);
        return frame;
    }
}

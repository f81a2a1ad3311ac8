/*
 * Turns finished samples into bytes with Encode, which Wav can then wrap in a header for one
 * 16-bit channel.
 */
using System.Buffers.Binary;

namespace orvane.bake;

/// <summary>Samples as 16-bit little-endian bytes.</summary>
internal static class Pcm
{
    public static byte[] Encode(float[] samples)
    {
        var bytes = new byte[samples.Length * sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Samples must lie within -1 to 1 to fit a short; Mastering.Level peaks at 0.6 * 1.5 =
            // 0.9, or about 29490.
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * sizeof(short)), (short)MathF.Round(samples[i] * short.MaxValue));
        }

        return bytes;
    }

    public static byte[] Wav(byte[] pcm)
    {
        const int HeaderAfterLength = 36, FormatLength = 16;
        // The types matter: GetBytes writes two bytes for a short and four for an int, as the
        // header's fields require.
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short), Bits = 16;
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(HeaderAfterLength + pcm.Length), .. "WAVEfmt "u8, .. BitConverter.GetBytes(FormatLength),
            .. BitConverter.GetBytes(Uncompressed), .. BitConverter.GetBytes(Channels),
            .. BitConverter.GetBytes(Signal.Rate), .. BitConverter.GetBytes(Signal.Rate * BytesPerSample),
            .. BitConverter.GetBytes(BytesPerSample), .. BitConverter.GetBytes(Bits),
            .. "data"u8, .. BitConverter.GetBytes(pcm.Length), .. pcm,
        ];
    }
}

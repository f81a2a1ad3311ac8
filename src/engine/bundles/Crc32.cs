/*
 * Computes a checksum over a span or a stream using eight lookup tables built once. Both forms
 * start Update with all bits set and invert its result at the end; in between, the raw value
 * passes from block to block.
 */
using System.Buffers.Binary;

namespace orvane.engine;

/// <summary>The CRC-32 of zip and PNG, eight bytes at a time: every change of scene checks megabytes with it.</summary>
public static class Crc32
{
    private const int Stride = 8;
    private const int BlockBytes = 32 * 1024;

    /// <summary>Row n is for a byte that n more follow.</summary>
    private static readonly uint[] Table = MakeTable();

    public static uint Of(ReadOnlySpan<byte> bytes) => ~Update(uint.MaxValue, bytes);

    public static uint Of(Stream stream)
    {
        var block = new byte[BlockBytes];
        var crc = uint.MaxValue;
        // A read may return less than a full block, and only zero ends the loop.
        while (stream.Read(block) is > 0 and int count)
        {
            crc = Update(crc, block.AsSpan(0, count));
        }

        return ~crc;
    }

    private static uint Update(uint crc, ReadOnlySpan<byte> bytes)
    {
        var table = Table;
        for (; bytes.Length >= Stride; bytes = bytes[Stride..])
        {
            // The running value covers just the first four bytes. Byte 0 has seven more after it
            // and uses row 7, down to byte 7 in row 0.
            var first = BinaryPrimitives.ReadUInt32LittleEndian(bytes) ^ crc;
            crc = table[0x300 + bytes[4]] ^ table[0x200 + bytes[5]] ^ table[0x100 + bytes[6]] ^ table[bytes[7]]
                ^ table[0x700 + (byte)first] ^ table[0x600 + (byte)(first >> 8)]
                ^ table[0x500 + (byte)(first >> 16)] ^ table[0x400 + (first >> 24)];
        }

        // Takes the remaining bytes, at most seven: 20 bytes make two strides and four single
        // steps.
        foreach (var next in bytes)
        {
            crc = table[(byte)(crc ^ next)] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] MakeTable()
    {
        var table = new uint[Stride * 0x100];
        for (uint i = 0; i < table.Length; i++)
        {
            // Each later row pushes the row before through one more zero byte, so entry 0x101
            // starts from entry 1.
            var value = i < 0x100 ? i : table[i - 0x100];
            for (var bit = 0; bit < 8; bit++)
            {
                value = (value & 1) == 1 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
            }

            table[i] = value;
        }

        return table;
    }
}

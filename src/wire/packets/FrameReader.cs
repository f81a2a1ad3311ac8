using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace orvane.wire;

/// <summary>Cuts a byte stream into frame payloads, wherever the reads happened to end.</summary>
public sealed class FrameReader
{
    private byte[] _buffer = new byte[1024];
    private int _start;
    private int _end;

    /// <summary>An impossible length was met. Nothing marks where the next frame starts, so the stream is lost.</summary>
    public bool IsBroken { get; private set; }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        if (IsBroken)
        {
            return;
        }

        _buffer.AsSpan(_start.._end).CopyTo(_buffer);
        _end -= _start;
        _start = 0;
        if (_end + bytes.Length > _buffer.Length)
        {
            Array.Resize(ref _buffer, Math.Max(_end + bytes.Length, _buffer.Length * 2));
        }

        bytes.CopyTo(_buffer.AsSpan(_end));
        _end += bytes.Length;
    }

    public bool TryRead([NotNullWhen(true)] out byte[]? payload)
    {
        payload = null;
        var pending = _buffer.AsSpan(_start.._end);
        if (pending.Length < Frame.PrefixBytes)
        {
            return false;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(pending);
        IsBroken = length is <= 0 or > Frame.MaxPayloadBytes;
        if (IsBroken || pending.Length < Frame.PrefixBytes + length)
        {
            return false;
        }

        payload = pending.Slice(Frame.PrefixBytes, length).ToArray();
        _start += Frame.PrefixBytes + length;
        return true;
    }
}

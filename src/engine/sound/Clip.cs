using System.Runtime.InteropServices;

namespace orvane.engine;

/// <summary>A mono sound. Its samples are read when a device first plays it, and kept only if it is short.</summary>
public sealed class Clip
{
    private const float LongestKeptSeconds = 6;

    private readonly Func<byte[]> _read;
    private byte[]? _kept;

    internal Clip(BundleIndex.ClipEntry entry, Func<byte[]> read)
    {
        Name = entry.Path[(entry.Path.LastIndexOf('/') + 1)..];
        SampleRate = entry.SampleRate;
        Seconds = (float)entry.Samples / entry.SampleRate;
        _read = read;
    }

    /// <summary>The last part of its resource path.</summary>
    public string Name { get; }

    public float Seconds { get; }
    internal int SampleRate { get; }

    /// <summary>The clip at a resource path. Asking for one that does not exist is logged as an error.</summary>
    public static Clip? Load(string path)
    {
        var clip = World.Current.Bundles.FindClip(path);
        if (clip == null)
        {
            Log.Error($"There is no sound \"{path}\" in the loaded bundles.");
        }

        return clip;
    }

    internal static ReadOnlySpan<short> Samples(byte[] data) => MemoryMarshal.Cast<byte, short>(data);

    internal byte[] Read() => Seconds > LongestKeptSeconds ? _read() : _kept ??= _read();
}

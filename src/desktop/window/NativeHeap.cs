using System.Runtime.InteropServices;

namespace orvane.desktop;

/// <summary>Tunes the C library's allocator, which holds the decoded pictures and, with a software driver, the textures.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Left to itself, glibc keeps freed blocks of up to 32 MB for each thread: hundreds of megabytes after a few scenes.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
        }
    }
}

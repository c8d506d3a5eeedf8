using System.Runtime.InteropServices;

namespace Wondertrails.Desktop;

/// <summary>The C library's heap, in which bitmaps and, without a graphics card, textures live.</summary>
public static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int SmallestMappedBytes = 64 << 10;

    /// <summary>
    /// On Linux each thread that has painted a large bitmap would keep that much memory for good. Large blocks are
    /// mapped one by one instead, so that freeing gives them back, as it does on the other systems.
    /// </summary>
    public static void KeepLean()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThresholdOption, SmallestMappedBytes);
            set(MostArenasOption, 2);
        }
    }
}

using System.Runtime.InteropServices;

namespace Wondertrails.Desktop;

/// <summary>The C library's heap, in which bitmaps and, without a graphics card, textures live.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>Above the blocks that software GL takes and frees in every frame.</summary>
    private const int SmallestMappedBytes = 128 << 10;

    private const int SpareBytes = 4 << 20;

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
            set(TrimThresholdOption, SpareBytes);
            set(MostArenasOption, 2);
        }
    }
}

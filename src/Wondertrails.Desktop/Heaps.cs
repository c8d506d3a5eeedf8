using System.Runtime.InteropServices;

namespace Wondertrails.Desktop;

/// <summary>The managed heap, and the C library's, in which bitmaps and, without a GPU, textures live.</summary>
/// <remarks>Only the C library of Linux hoards freed memory and has the calls against it.</remarks>
public static unsafe class Heaps
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>Just above the blocks that software GL takes and frees in every frame.</summary>
    private const int SmallestMappedBytes = 72 << 10;

    private const int SpareBytes = 4 << 20;

    /// <summary>Otherwise each thread that has painted a large bitmap keeps that much memory for good.</summary>
    public static void KeepLean()
    {
        if (Export("mallopt") is not 0 and var address)
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MapThresholdOption, SmallestMappedBytes);
            set(TrimThresholdOption, SpareBytes);
            set(MostArenasOption, 1);
        }
    }

    /// <summary>Hands all that is not in use back to the system. It takes most of a frame.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Export("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}

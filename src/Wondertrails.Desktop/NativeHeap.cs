using System.Runtime.InteropServices;

namespace Wondertrails.Desktop;

/// <summary>The C library's heap, in which bitmaps and, without a graphics card, textures live.</summary>
/// <remarks>Only that of Linux hoards freed memory and has these calls. Elsewhere nothing is done.</remarks>
public static unsafe class NativeHeap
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

    /// <summary>Hands the gaps between the blocks in use back to the system.</summary>
    public static void GiveBack()
    {
        if (Export("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}

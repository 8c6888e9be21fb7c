using System.Runtime.InteropServices;

namespace Halvorin.Desktop;

/// <summary>Keeps the runtime's heap and the C library's from holding on to what the game has done with.</summary>
static unsafe class Heaps
{
    /// <summary>
    /// Linux's C library carves ever larger blocks out of its heap, where they stay with the process once they are freed.
    /// With a fixed threshold each picture is mapped by itself, and goes back to the system.
    /// </summary>
    public static void MapLargeBlocks()
    {
        const int MappingThreshold = -3, LargeBlock = 64 << 10;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)) return;
        if (NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MappingThreshold, LargeBlock);
    }

    /// <summary>A full collection, for a moment when nobody sees the pause. It leaves none to fall due during a level.</summary>
    public static void Sweep() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}

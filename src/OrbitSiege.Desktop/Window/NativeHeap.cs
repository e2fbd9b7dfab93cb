using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>How the system's C library hands out the large blocks of memory that the graphics library asks for.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>The allocator's option for the size from which a block gets a mapping of its own.</summary>
    private const int MappingThreshold = -3;

    /// <summary>The allocator's own starting value of that size.</summary>
    public const int LargeBlock = 128 << 10;

    /// <summary>
    /// Gives every block of <see cref="LargeBlock"/> or more a mapping of its own, which goes back to the system as soon
    /// as it is freed. A software renderer keeps each texture in a block, and frees textures in another order than it
    /// made them, as scenes come and go. By default the allocator raises that size to the largest block freed so far,
    /// so once the first texture is let go, the later ones are put on the heap, where the room that each leaves when it
    /// is freed stays with the process: a battle entered from the map held about 20 MiB more.
    /// </summary>
    /// <returns>Whether the allocator took the setting: false where the C library is not the GNU one.</returns>
    public static bool KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            return false;
        return ((delegate* unmanaged<int, int, int>)setOption)(MappingThreshold, LargeBlock) == 1;
    }
}

using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The C library's allocator, from which the software renderer and Skia take their memory.</summary>
public static unsafe class NativeHeap
{
    /// <summary>The C library's name for the size from which a block is given a mapping of its own.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The size that the C library starts with.</summary>
    private const int LargeBlockBytes = 128 << 10;

    private static readonly nint MallocTrim =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? trim
            : 0;

    /// <summary>
    /// Has every large block handed back to the system when it is freed. With the software renderer each texture is
    /// such a block, made and freed as screens and levels come and go. The C library would otherwise raise the size
    /// that gets a mapping of its own to that of each large block freed, and so serve the next from its heap, where a
    /// freed block that is not at the end stays with the program: over many levels that free space grows by tens of MB.
    /// Call it first, before the window.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt)
        )
            _ = ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }

    /// <summary>
    /// Hands back to the system the pages that lie wholly in the free space between the blocks still held, in every
    /// thread's heap: freed paintings, textures and the renderer's scratch leave that space, which the C library would
    /// otherwise keep for blocks to come. It takes about a millisecond, and blocks are neither moved nor freed.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (MallocTrim != 0)
            _ = ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}

using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Linux's sound library prints its complaints to stderr, eight lines of them for a missing sound card.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Drops them for the rest of the process. SDL still reports why a device did not open.</summary>
    public static void Silence()
    {
        // The library is never freed: it would forget the handler when SDL lets go of it between attempts.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The caller clears its own arguments away, so they need not be declared.</summary>
    [UnmanagedCallersOnly]
    private static void Ignore() { }
}

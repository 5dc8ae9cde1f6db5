using System.Runtime.InteropServices;

namespace TinCan.Desktop;

/// <summary>
/// The C library's heap, which holds the rasters. On Linux it keeps what was freed unless it is asked to let go.
/// </summary>
static unsafe class NativeHeap
{
    static readonly delegate* unmanaged<nuint, int> MallocTrim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;

    public static void Trim()
    {
        if (MallocTrim != null) MallocTrim(0);
    }
}

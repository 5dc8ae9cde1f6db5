using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace TinCan.Engine.Scene;

/// <summary>
/// Asks the processor to start loading an object before it is used. A frame's passes walk hundreds of objects scattered over
/// the heap, and after the drawing has filled the caches each of them is a wait for memory; asked for a few places ahead,
/// several are on their way at once instead of one after another. It changes no value, and where it cannot be done it is
/// left out.
/// </summary>
static class Fetch
{
    const int LineSize = 64;

    /// <summary>Starts loading the first lines of an object; an address that has moved since costs only the wasted fetch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Ahead(object? item, int lines)
    {
        if (!Sse.IsSupported || item is null) return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref item);
        for (int i = 0; i < lines; i++) Sse.Prefetch0(start + LineSize * i);
    }
}

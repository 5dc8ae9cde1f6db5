using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TinCan.Desktop;

/// <summary>
/// Linux's sound library writes every failed look for a device straight to the terminal, several lines at a time. Given a
/// handler of its own it says nothing, and SDL's answer, which the speaker logs, tells what went wrong.
/// </summary>
static unsafe class SoundLibrary
{
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler takes a format and its arguments; the arguments that follow the format are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

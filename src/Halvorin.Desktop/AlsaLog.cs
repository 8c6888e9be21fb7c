using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Halvorin.Desktop;

/// <summary>Linux's sound library fills the terminal with errors when it finds no sound card, which is no error to us.</summary>
static unsafe class AlsaLog
{
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}

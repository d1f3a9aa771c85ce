using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wardkeep.Desktop.Audio;

/// <summary>On a Linux machine with no sound card, ALSA prints a page of errors to the console. The log has the gist.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

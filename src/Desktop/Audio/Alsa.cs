using System.Runtime.InteropServices;

namespace Brightport.Desktop.Audio;

/// <summary>The sound library of Linux, which writes dozens of lines to the terminal while it looks for a device.</summary>
internal static unsafe class Alsa
{
    public static void SilenceMessages()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}

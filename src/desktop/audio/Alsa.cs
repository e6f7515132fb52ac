using System.Runtime.InteropServices;

namespace Nimbora.Desktop;

internal static unsafe class Alsa
{
    /// <summary>
    /// Linux's sound library fills the terminal with complaints when it finds no card; this stops it.
    /// </summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
        // The game's own log says in one line that there is no sound.
    }
}

using System.Runtime.InteropServices;

namespace Vesk.Desktop.Audio;

/// <summary>Linux's sound library, which prints a page of its own when it finds no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError()
    {
    }
}

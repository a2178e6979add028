using System.Runtime.InteropServices;

namespace Vesk.Desktop.Services;

internal static unsafe class NativeHeap
{
    /// <summary>Hands freed memory back to the system. The GNU C library would keep the tens of megabytes that a burst of painting has used.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}

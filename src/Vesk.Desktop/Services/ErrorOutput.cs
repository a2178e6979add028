using System.Runtime.InteropServices;

namespace Vesk.Desktop.Services;

/// <summary>Finds a place where the user will see why the game cannot run. On Windows a windowed program has no console of its own.</summary>
internal static partial class ErrorOutput
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;
    private const uint ErrorIcon = 0x10;

    /// <summary>The terminal that started the game, or else a message box. To be called before any use of <see cref="Console"/>.</summary>
    public static TextWriter Open()
    {
        if (!OperatingSystem.IsWindows() || AttachConsole(ParentProcess) || GetStdHandle(StandardError) != 0)
            return Console.Error;

        var boxes = new MessageBoxes();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => boxes.WriteLine((crash.ExceptionObject as Exception)?.GetBaseException().Message);
        return boxes;
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    // Not SDL's box, since SDL may be the very thing that failed to load.
    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string? text, string caption, uint style);

    private sealed class MessageBoxes : StringWriter
    {
        public override void WriteLine(string? line) => MessageBoxW(0, line, "Vesk", ErrorIcon);
    }
}

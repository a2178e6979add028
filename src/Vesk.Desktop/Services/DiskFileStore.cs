using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Services;

/// <summary>The files of one folder, which is created when first written to.</summary>
internal sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.GetFullPath(Path.Combine(folder, name));

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name, int maxLength)
    {
        byte[] bytes = new byte[maxLength + 1];
        int length = 0;
        Guard(() =>
        {
            using var file = File.OpenRead(PathOf(name));
            length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        });
        return length <= maxLength ? bytes[..length] : throw new IOException($"It is longer than {maxLength} bytes.");
    }

    public void Write(string name, byte[] bytes) => Guard(() =>
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Move(string from, string to, bool overwrite) => Guard(() => File.Move(PathOf(from), PathOf(to), overwrite));

    // A lack of permission, and a file too large for the system's limits, are reported as other types.
    private static void Guard(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (error is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(error.Message, error);
        }
    }
}

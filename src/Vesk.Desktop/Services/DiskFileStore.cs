using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Services;

/// <summary>The files of one folder, which is created when it is locked or written to.</summary>
internal sealed class DiskFileStore(string folder) : IFileStore, IDisposable
{
    private const int MaxLinks = 40;

    /// <summary>The system's code for a file that someone else has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static readonly int InUse = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private FileStream? lockFile;

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(folder, name));

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string FollowLinks(string name)
    {
        string path = PathOf(name);
        Guard(() => path = RealPath(path, MaxLinks));
        return path;
    }

    public bool TryLock(string name)
    {
        try
        {
            Guard(() =>
            {
                Directory.CreateDirectory(folder);
                lockFile = File.Open(PathOf(name), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            });
            return true;
        }
        catch (IOException error) when (error.HResult == InUse)
        {
            return false;
        }
    }

    public byte[]? Read(string name, int maxLength)
    {
        byte[] bytes = new byte[maxLength + 1];
        int length = 0;
        try
        {
            Guard(() =>
            {
                using var file = File.OpenRead(PathOf(name));
                length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            });
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        return length <= maxLength ? bytes[..length] : throw new InvalidDataException($"It is longer than {maxLength} bytes.");
    }

    public void Write(string name, byte[] bytes) => Guard(() =>
    {
        Directory.CreateDirectory(folder);
        File.Delete(PathOf(name));
        using var file = File.Open(PathOf(name), FileMode.CreateNew);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Move(string from, string to, bool overwrite) => Guard(() => File.Move(PathOf(from), PathOf(to), overwrite));

    public void Dispose() => lockFile?.Dispose();

    // The folders on the way are resolved too: a link's ".." starts from where the link really is.
    private static string RealPath(string path, int linksLeft)
    {
        if (Path.GetDirectoryName(path) is not { } parent)
            return path;

        parent = RealPath(parent, linksLeft);
        var file = new FileInfo(Path.Join(parent, Path.GetFileName(path)));
        return file.LinkTarget is not { } target ? file.FullName
            : linksLeft > 0 ? RealPath(Path.Combine(parent, target), linksLeft - 1)
            : throw new IOException("Its links go round in a circle.");
    }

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

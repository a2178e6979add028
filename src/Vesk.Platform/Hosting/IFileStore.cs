namespace Vesk.Platform.Hosting;

/// <summary>The files of the persistent data folder. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Where a file lives, for telling the user.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>Reads a whole file, and fails on one longer than <paramref name="maxLength"/>.</summary>
    byte[] Read(string name, int maxLength);

    /// <summary>Creates or replaces a file, and returns once the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step.</summary>
    void Move(string from, string to, bool overwrite);
}

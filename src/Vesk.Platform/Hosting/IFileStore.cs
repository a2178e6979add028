namespace Vesk.Platform.Hosting;

/// <summary>The files of the persistent data folder. Every failure to reach them is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Where a file lives, for telling the user.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>A name for the file itself, where <paramref name="name"/> may be a symbolic link to it.</summary>
    string FollowLinks(string name);

    /// <summary>Takes a lock that ends with the process at the latest. Returns false if someone else holds it.</summary>
    bool TryLock(string name);

    /// <summary>Reads a whole file. Returns null if there is none.</summary>
    /// <exception cref="InvalidDataException">It is longer than <paramref name="maxLength"/>.</exception>
    byte[]? Read(string name, int maxLength);

    /// <summary>Puts a new file in the place of any file or link of that name, and returns once the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step.</summary>
    void Move(string from, string to, bool overwrite);
}

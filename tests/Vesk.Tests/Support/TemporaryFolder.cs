/*
 * Gives a test its own directory on disk, deleted with its contents on disposal.
 */
namespace Vesk.Tests.Support;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vesk-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

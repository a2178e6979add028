namespace Vesk.Desktop.Services;

/// <summary>Turns resource paths into files.</summary>
internal sealed record Assets(string Folder)
{
    /// <summary>The folder beside the executable, wherever the game is started from.</summary>
    public static Assets Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PictureFile(string resource) => Path.Combine(Folder, resource + ".svg");

    public string SoundFile(string resource) => Path.Combine(Folder, resource + ".ogg");
}

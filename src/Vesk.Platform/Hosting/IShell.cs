namespace Vesk.Platform.Hosting;

/// <summary>The operating system around the game.</summary>
public interface IShell
{
    bool IsAndroid { get; }

    void OpenUrl(Uri address);

    /// <summary>Shuts down in good order once the current frame is over.</summary>
    void Quit();

    /// <summary>Ends the process on the spot.</summary>
    void EndProcess();
}

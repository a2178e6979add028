namespace Vesk.Platform.Hosting;

/// <summary>Diagnostic lines. May be written from any thread.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}

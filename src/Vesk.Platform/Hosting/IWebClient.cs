namespace Vesk.Platform.Hosting;

public interface IWebClient
{
    /// <summary>Sends an HTTP GET in the background. The task completes on any reply, on failure and on a time-out.</summary>
    Task Get(Uri address);
}

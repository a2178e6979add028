using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Services;

internal sealed class HttpWebClient : IWebClient
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public Task Get(Uri address) => Task.Run(async () =>
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Patience };
        try
        {
            using var reply = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // A request that failed is as done as one that was answered.
        }
    });
}

/*
 * Sends a GET request in the background and drops the reply, so a caller learns only that the
 * attempt is over.
 */
using Vesk.Platform.Hosting;

namespace Vesk.Desktop.Services;

internal sealed class HttpWebClient(TimeProvider clock) : IWebClient
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public Task Get(Uri address) => Task.Run(async () =>
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false });
        using var timeOut = new CancellationTokenSource(Patience, clock);
        try
        {
            // Returns once the headers are in, without waiting for the body. After three seconds
            // on the given clock it is cancelled.
            using var reply = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, timeOut.Token);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // A request that failed is as done as one that was answered.
        }
    });
}

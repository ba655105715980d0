using Ragbrawl.Engine;

namespace Zorvo;

// Fetches one URL's bytes: the service's only door to the network, on the engine's web request (one shared client,
// connections pooled for every file).
public sealed class H5AudioFetcher
{
    private const int TimeLimitSeconds = 60;

    // Never throws: a connection or transport failure comes back as the error text; an answer, whatever its status,
    // comes back with its status and body.
    public async Task<H5AudioFetchResult> FetchAsync(string url)
    {
        try
        {
            using var request = WebRequest.Get(url);
            request.Timeout = TimeLimitSeconds;
            await request.SendOffMainThreadAsync().ConfigureAwait(false);
            return request.ResponseCode > 0
                ? new H5AudioFetchResult(null, request.ResponseCode, request.Data)
                : new H5AudioFetchResult(request.Error, 0, null);
        }
        catch (Exception e) when (e is UriFormatException or ArgumentException)
        {
            return new H5AudioFetchResult(e.Message, 0, null);
        }
    }
}

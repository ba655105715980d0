namespace Zorvo;

// Fetches one URL's bytes. The service's only door to the network: it moves onto the engine's web request once the
// engine has one, and until then runs on one HttpClient with one shared handler (connections pooled for every file).
public sealed class H5AudioFetcher
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) })
    {
        Timeout = TimeSpan.FromSeconds(60),
    };

    // Never throws: a connection or transport failure comes back as the error text.
    public async Task<H5AudioFetchResult> FetchAsync(string url)
    {
        try
        {
            using var response = await Client.GetAsync(url).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new H5AudioFetchResult(null, (long)response.StatusCode, body);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or IOException)
        {
            return new H5AudioFetchResult(e.Message, 0, null);
        }
    }
}

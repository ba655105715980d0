namespace Ragbrawl.Engine;

/// <summary>The one HTTP client every web request shares, so connections are pooled and reused instead of one socket per request.</summary>
internal static class WebClient
{
    public static readonly HttpClient Shared = new(new SocketsHttpHandler
    {
        // Addresses that move (DNS) are picked up again after a few minutes.
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        ConnectTimeout = TimeSpan.FromSeconds(30),
    })
    {
        // Each request sets its own time limit; none by default.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };
}

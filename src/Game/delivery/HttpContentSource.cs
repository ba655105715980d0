using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

// A web server holding the content folder's files under a base address, fetched through the engine's web request.
public sealed class HttpContentSource : IContentSource
{
    private readonly Uri _baseAddress;
    private readonly DownloadLimits _limits;

    public HttpContentSource(string baseAddress, DownloadLimits limits = null)
    {
        // Anything but an absolute http or https address (a typing slip on the command line) is refused with one message.
        if (!Uri.TryCreate(baseAddress.EndsWith('/') ? baseAddress : baseAddress + "/", UriKind.Absolute, out _baseAddress)
            || (_baseAddress.Scheme != Uri.UriSchemeHttp && _baseAddress.Scheme != Uri.UriSchemeHttps))
            throw new ArgumentException($"content address '{baseAddress}' is not an http or https address");
        _limits = limits ?? DownloadLimits.Default;
    }

    public string LocalPath(string path) => null;

    public async Task FetchAsync(string path, long maxBytes, Stream destination, Action<int> received)
    {
        using var request = WebRequest.Get(new Uri(_baseAddress, path).AbsoluteUri);
        request.StallTimeout = _limits.StallSeconds;
        request.MinimumBytesPerSecond = _limits.MinimumBytesPerSecond;
        // An empty file may be no longer than nothing; a cap of 0 would mean none.
        request.MaxResponseBytes = Math.Max(maxBytes, 1);
        await request.ReceiveOffMainThreadAsync(destination, received);
        if (request.Error != null)
            throw new HttpRequestException($"{request.Error} for {path}");
    }

    public override string ToString() => _baseAddress.ToString();
}

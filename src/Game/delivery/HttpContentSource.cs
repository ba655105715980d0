using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

// A web server holding the content folder's files under a base address, fetched through the engine's web request.
public sealed class HttpContentSource : IContentSource
{
    private const int TimeoutSeconds = 60;

    private readonly Uri _baseAddress;

    public HttpContentSource(string baseAddress)
    {
        // Anything but an absolute http or https address (a typing slip on the command line) is refused with one message.
        if (!Uri.TryCreate(baseAddress.EndsWith('/') ? baseAddress : baseAddress + "/", UriKind.Absolute, out _baseAddress)
            || (_baseAddress.Scheme != Uri.UriSchemeHttp && _baseAddress.Scheme != Uri.UriSchemeHttps))
            throw new ArgumentException($"content address '{baseAddress}' is not an http or https address");
    }

    public string LocalPath(string path) => null;

    public async Task<Stream> OpenAsync(string path, CancellationToken cancellation)
    {
        using var request = WebRequest.Get(new Uri(_baseAddress, path).AbsoluteUri);
        request.Timeout = TimeoutSeconds;
        using (cancellation.Register(request.Dispose))
            await request.SendOffMainThreadAsync();
        if (request.Error != null)
            throw new HttpRequestException($"{request.Error} for {path}");
        return new MemoryStream(request.Data, writable: false);
    }

    public override string ToString() => _baseAddress.ToString();
}

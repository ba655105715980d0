namespace Ragbrawl.Game.Delivery;

// A web server holding the content folder's files under a base address.
public sealed class HttpContentSource : IContentSource, IDisposable
{
    private readonly HttpClient _client;
    private readonly Uri _baseAddress;

    public HttpContentSource(string baseAddress, HttpMessageHandler handler = null)
    {
        // Anything but an absolute http or https address (a typing slip on the command line) is refused with one message.
        if (!Uri.TryCreate(baseAddress.EndsWith('/') ? baseAddress : baseAddress + "/", UriKind.Absolute, out _baseAddress)
            || (_baseAddress.Scheme != Uri.UriSchemeHttp && _baseAddress.Scheme != Uri.UriSchemeHttps))
            throw new ArgumentException($"content address '{baseAddress}' is not an http or https address");
        _client = handler == null ? new HttpClient() : new HttpClient(handler);
        _client.Timeout = TimeSpan.FromSeconds(60);
    }

    public string LocalPath(string path) => null;

    public async Task<Stream> OpenAsync(string path, CancellationToken cancellation)
    {
        var response = await _client.GetAsync(new Uri(_baseAddress, path), HttpCompletionOption.ResponseHeadersRead, cancellation);
        if (!response.IsSuccessStatusCode)
        {
            response.Dispose();
            throw new HttpRequestException($"HTTP {(int)response.StatusCode} for {path}", null, response.StatusCode);
        }
        return await response.Content.ReadAsStreamAsync(cancellation);
    }

    public void Dispose() => _client.Dispose();

    public override string ToString() => _baseAddress.ToString();
}

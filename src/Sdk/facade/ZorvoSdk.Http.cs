/*
 * Creates the HTTP client on first use and sends the facade's GET and POST requests through that
 * one shared object.
 */
using Ragbrawl.Engine;

namespace Zorvo;

// HTTP through the facade's own client, whatever the master switch says.
public sealed partial class ZorvoSdk
{
    private KzHttpClient _httpClient;

    public KzHttpClient KzHttpClient
    {
        get
        {
            // Matches a null field as well as a destroyed client, so either case builds a new one;
            // DontDestroyOnLoad then keeps it across scene loads.
            if (_httpClient is not { Destroyed: false })
            {
                _httpClient = KzHttpClient.CreateInstance();
                GameObject.DontDestroyOnLoad(_httpClient.GameObject);
            }
            return _httpClient;
        }
    }

    public void HttpGet(string url, Action<HttpGetSuccessResult> success, Action<string> fail, Dictionary<string, string> header, int timeOut) =>
        KzHttpClient.Get(url, success, fail, header, timeOut);

    public void HttpPost(string url, string data, Action<HttpPostSuccessResult> success, Action<string> fail, Dictionary<string, string> header,
        int timeOut) =>
        KzHttpClient.Post(url, data, success, fail, header, timeOut);
}

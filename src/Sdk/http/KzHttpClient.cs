/*
 * Sends GET and POST requests without blocking the caller. Get and Post only start a sequence and
 * return; it sets the headers and timeout, waits for the request and then calls either success or
 * fail, not both. Either callback may be null. The sequences share no state, so several requests
 * can run side by side.
 */
using System.Collections;
using System.Text;
using Ragbrawl.Engine;

namespace Zorvo;

// All HTTP traffic of the SDK layer: each request is one timed sequence on this component, and destroying the
// component stops them all without running a callback.
public sealed class KzHttpClient : Component
{
    public static KzHttpClient CreateInstance() => new GameObject("KzHttpClient").AddComponent<KzHttpClient>();

    public void Get(string url, Action<HttpGetSuccessResult> success, Action<string> fail, Dictionary<string, string> header, int timeOut) =>
        StartCoroutine(GetSequence(url, success, fail, header, timeOut));

    public void Post(string url, string postData, Action<HttpPostSuccessResult> success, Action<string> fail, Dictionary<string, string> header,
        int timeOut) =>
        StartCoroutine(PostSequence(url, postData, success, fail, header, timeOut));

    private static IEnumerator GetSequence(string url, Action<HttpGetSuccessResult> success, Action<string> fail,
        Dictionary<string, string> header, int timeOut)
    {
        // Disposed when the sequence ends, which is after the callback, so the text and headers
        // are read while the request is still open.
        using var request = WebRequest.Get(url);
        SetHeaders(request, header);
        request.Timeout = timeOut;
        yield return request.SendWebRequest();
        if (request.Error != null)
            fail?.Invoke(request.Error);
        else
            success?.Invoke(new HttpGetSuccessResult(request.Text, Headers(request), request.ResponseCode));
    }

    private static IEnumerator PostSequence(string url, string postData, Action<HttpPostSuccessResult> success, Action<string> fail,
        Dictionary<string, string> header, int timeOut)
    {
        // A null body is sent as an empty one, since GetBytes would throw on null.
        using var request = WebRequest.Post(url, Encoding.UTF8.GetBytes(postData ?? ""));
        request.Timeout = timeOut;
        SetHeaders(request, header);
        yield return request.SendWebRequest();
        if (request.Error != null)
            fail?.Invoke(request.Error);
        else
            success?.Invoke(new HttpPostSuccessResult(request.Text, Headers(request), request.ResponseCode));
    }

    private static void SetHeaders(WebRequest request, Dictionary<string, string> header)
    {
        // Null means that the caller has no headers to add.
        if (header == null)
            return;
        foreach (var (name, value) in header)
            request.SetRequestHeader(name, value);
    }

    /// <summary>
    /// A copy that the callback can keep after the request is disposed. Its lookup ignores case, as
    /// HTTP header names do, so "content-type" finds "Content-Type".
    /// </summary>
    private static Dictionary<string, string> Headers(WebRequest request) => new(request.ResponseHeaders, StringComparer.OrdinalIgnoreCase);
}

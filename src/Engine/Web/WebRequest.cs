using System.Text;

namespace Ragbrawl.Engine;

/// <summary>
/// One HTTP GET or POST. It runs on a worker and completes on the main thread, so a timed sequence can
/// <c>yield return request.SendWebRequest()</c> and read the answer when it resumes. Dispose it when done: that also
/// cancels a request still under way, whose answer is then never delivered.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private readonly List<KeyValuePair<string, string>> _headers = new();
    private readonly CancellationTokenSource _cancellation = new();
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private bool _sent;

    private WebRequest(HttpMethod method, Uri uri, byte[]? body)
    {
        Method = method;
        Uri = uri;
        Body = body;
    }

    /// <summary>A GET of an absolute address; a malformed one throws <see cref="UriFormatException"/>.</summary>
    public static WebRequest Get(string url) => new(HttpMethod.Get, new Uri(url, UriKind.Absolute), null);

    /// <summary>A POST of exactly these bytes: no form encoding, no content type unless a header sets one.</summary>
    public static WebRequest Post(string url, byte[] body) => new(HttpMethod.Post, new Uri(url, UriKind.Absolute), body ?? []);

    public HttpMethod Method { get; }
    public Uri Uri { get; }
    public byte[]? Body { get; }

    /// <summary>The time limit in whole seconds; 0 or less sets none.</summary>
    public int Timeout { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise why the request failed ("HTTP/1.1 404 Not Found" for an error status).</summary>
    public string? Error { get; private set; }

    /// <summary>The status of the answer, 0 when none arrived.</summary>
    public long ResponseCode { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data);

    /// <summary>Every header of the answer (content headers too), several values of one name joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders => _responseHeaders;

    /// <summary>Adds a header, sent in the order added.</summary>
    public void SetRequestHeader(string name, string value) => _headers.Add(new(name, value));

    /// <summary>Starts the request; the returned wait holds a timed sequence until <see cref="IsDone"/>.</summary>
    public WaitUntil SendWebRequest()
    {
        if (_sent)
            throw new InvalidOperationException("a web request is sent once");
        _sent = true;
        var runtime = Runtime.Current;
        _ = Task.Run(async () =>
        {
            var outcome = await SendAsync();
            // Only the main thread changes what a sequence reads, and a disposed request hears nothing.
            runtime.MainThreadQueue.Enqueue(() =>
            {
                if (!_cancellation.IsCancellationRequested)
                    Complete(outcome);
            });
        });
        return new WaitUntil(() => IsDone);
    }

    /// <summary>Runs the request off the main thread and fills it in; for workers that have no frame loop to wait in.</summary>
    public async Task SendOffMainThreadAsync()
    {
        if (_sent)
            throw new InvalidOperationException("a web request is sent once");
        _sent = true;
        Complete(await SendAsync());
    }

    private sealed record Outcome(string? Error, long Code, byte[] Data, List<KeyValuePair<string, string>> Headers);

    private async Task<Outcome> SendAsync()
    {
        using var timeLimit = CancellationTokenSource.CreateLinkedTokenSource(_cancellation.Token);
        if (Timeout > 0)
            timeLimit.CancelAfter(TimeSpan.FromSeconds(Timeout));
        try
        {
            using var message = BuildMessage();
            using var response = await WebClient.Shared.SendAsync(message, HttpCompletionOption.ResponseContentRead, timeLimit.Token);
            var data = await response.Content.ReadAsByteArrayAsync(timeLimit.Token);
            var headers = response.Headers.Concat(response.Content.Headers)
                .Select(h => new KeyValuePair<string, string>(h.Key, string.Join(", ", h.Value))).ToList();
            var code = (long)response.StatusCode;
            var error = code >= 400 ? $"HTTP/{response.Version.Major}.{response.Version.Minor} {code} {response.ReasonPhrase}" : null;
            return new Outcome(error, code, data, headers);
        }
        catch (OperationCanceledException) when (!_cancellation.IsCancellationRequested)
        {
            return Failure("Request timeout");
        }
        catch (OperationCanceledException)
        {
            return Failure("Request aborted");
        }
        catch (HttpRequestException e)
        {
            return Failure(e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message);
        }
    }

    private static Outcome Failure(string error) => new(error, 0, [], []);

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(Method, Uri);
        if (Body != null)
            message.Content = new ByteArrayContent(Body);
        foreach (var (name, value) in _headers)
        {
            // Content-Type and its kin belong to the body; everything else to the request.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        if (message.Content != null && !_headers.Any(h => string.Equals(h.Key, "Content-Type", StringComparison.OrdinalIgnoreCase)))
            message.Content.Headers.ContentType = null;
        return message;
    }

    private void Complete(Outcome outcome)
    {
        Error = outcome.Error;
        ResponseCode = outcome.Code;
        Data = outcome.Data;
        foreach (var (name, value) in outcome.Headers)
            _responseHeaders[name] = value;
        IsDone = true;
    }

    // The token source is only cancelled, never disposed: a worker may still be reading its token.
    public void Dispose() => _cancellation.Cancel();
}

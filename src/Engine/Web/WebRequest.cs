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

    /// <summary>
    /// How long, in seconds, the answer may go without headway before it fails as stalled (0 or less: no such
    /// limit). Headway is <see cref="MinimumBytesPerSecond"/> times that many bytes (at least one byte), so a server that
    /// trickles fails as surely as one that stops; every time the bytes are in, the clock starts again.
    /// </summary>
    public float StallTimeout { get; set; }

    /// <summary>The slowest body that still counts as headway; see <see cref="StallTimeout"/>.</summary>
    public int MinimumBytesPerSecond { get; set; }

    /// <summary>The most body bytes taken (0 or less: no cap): a longer answer fails, and nothing past the cap is kept.</summary>
    public long MaxResponseBytes { get; set; }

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

    /// <summary>
    /// Like <see cref="SendOffMainThreadAsync"/>, but a successful answer's body goes into <paramref name="destination"/>
    /// as it arrives instead of into <see cref="Data"/>, reporting each piece's length to <paramref name="received"/>.
    /// </summary>
    public async Task ReceiveOffMainThreadAsync(Stream destination, Action<int>? received = null)
    {
        ArgumentNullException.ThrowIfNull(destination);
        if (_sent)
            throw new InvalidOperationException("a web request is sent once");
        _sent = true;
        Complete(await SendAsync(destination, received));
    }

    private sealed record Outcome(string? Error, long Code, byte[] Data, List<KeyValuePair<string, string>> Headers);

    // Error answers keep their body in Data; a destination takes only a successful one's.
    private async Task<Outcome> SendAsync(Stream? destination = null, Action<int>? received = null)
    {
        using var timeLimit = CancellationTokenSource.CreateLinkedTokenSource(_cancellation.Token);
        if (Timeout > 0)
            timeLimit.CancelAfter(TimeSpan.FromSeconds(Timeout));
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(timeLimit.Token);
        var headway = new Headway(stall, StallTimeout, MinimumBytesPerSecond);
        long code = 0;
        var headers = new List<KeyValuePair<string, string>>();
        var writing = false;
        try
        {
            using var message = BuildMessage();
            using var response = await WebClient.Shared.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            headway.Restart();
            headers = response.Headers.Concat(response.Content.Headers)
                .Select(h => new KeyValuePair<string, string>(h.Key, string.Join(", ", h.Value))).ToList();
            code = (long)response.StatusCode;
            var error = code >= 400 ? $"HTTP/{response.Version.Major}.{response.Version.Minor} {code} {response.ReasonPhrase}" : null;
            if (MaxResponseBytes > 0 && response.Content.Headers.ContentLength > MaxResponseBytes)
                return new Outcome(TooLarge, code, [], headers);
            var memory = destination == null || error != null ? new MemoryStream() : null;
            await using var body = await response.Content.ReadAsStreamAsync(stall.Token);
            var buffer = new byte[16 * 1024];
            long total = 0;
            int read;
            while ((read = await body.ReadAsync(buffer, stall.Token)) > 0)
            {
                total += read;
                if (MaxResponseBytes > 0 && total > MaxResponseBytes)
                    return new Outcome(TooLarge, code, [], headers);
                writing = true; // the destination's own failures are the caller's to hear
                await (memory ?? destination!).WriteAsync(buffer.AsMemory(0, read), stall.Token);
                writing = false;
                received?.Invoke(read);
                headway.Add(read);
            }
            return new Outcome(error, code, memory?.ToArray() ?? [], headers);
        }
        catch (OperationCanceledException) when (_cancellation.IsCancellationRequested)
        {
            return Failure("Request aborted");
        }
        catch (OperationCanceledException) when (timeLimit.IsCancellationRequested)
        {
            return Failure("Request timeout");
        }
        catch (OperationCanceledException)
        {
            return new Outcome(headway.Problem, code, [], headers);
        }
        catch (HttpRequestException e)
        {
            return Failure(e.InnerException is { } inner ? $"{e.Message} ({inner.Message})" : e.Message);
        }
        catch (IOException e) when (!writing) // the connection broke in the middle of the body
        {
            return new Outcome($"Response cut short ({e.Message})", code, [], headers);
        }
    }

    private string TooLarge => $"Response larger than {MaxResponseBytes} bytes";

    // Cancels the request when a stall window passes without its quota of bytes; the quota restarts the window.
    private sealed class Headway
    {
        private readonly CancellationTokenSource _stall;
        private readonly TimeSpan _window;
        private readonly long _quota;
        private long _inWindow;

        public Headway(CancellationTokenSource stall, float seconds, int minimumBytesPerSecond)
        {
            _stall = stall;
            _window = seconds > 0f ? TimeSpan.FromSeconds(seconds) : System.Threading.Timeout.InfiniteTimeSpan;
            _quota = Math.Max(1L, (long)(Math.Max(0, minimumBytesPerSecond) * (double)Math.Max(0f, seconds)));
            Problem = minimumBytesPerSecond > 0
                ? FormattableString.Invariant($"Request stalled: fewer than {_quota} bytes in {seconds:0.###} s")
                : FormattableString.Invariant($"Request stalled: nothing received for {seconds:0.###} s");
            Restart();
        }

        public string Problem { get; }

        public void Restart()
        {
            _inWindow = 0;
            _stall.CancelAfter(_window);
        }

        public void Add(int bytes)
        {
            _inWindow += bytes;
            if (_inWindow >= _quota)
                Restart();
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

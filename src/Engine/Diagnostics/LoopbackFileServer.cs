using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Ragbrawl.Engine.Diagnostics;

/// <summary>
/// A small HTTP server on a free loopback port serving files held in memory, counting the requests for each path.
/// Stands in for a content server in tests, benchmarks and show scenes; unknown paths answer 404.
/// </summary>
public sealed class LoopbackFileServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly ConcurrentDictionary<string, byte[]> _files = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _statuses = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, int> _requests = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (byte[] Body, int Head, TimeSpan Pause)> _slow = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _closing = new();
    private int _total;

    public LoopbackFileServer()
    {
        Port = FreePort();
        BaseUrl = $"http://127.0.0.1:{Port}/";
        _listener.Prefixes.Add(BaseUrl);
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>Ends with "/".</summary>
    public string BaseUrl { get; }

    public int TotalRequests => Volatile.Read(ref _total);

    /// <summary>Serves <paramref name="body"/> at <paramref name="path"/> (no leading "/") and returns its URL.</summary>
    public string Add(string path, byte[] body)
    {
        _files[path] = body;
        return BaseUrl + path;
    }

    /// <summary>Answers that path with a bare status code instead.</summary>
    public string Fail(string path, int status)
    {
        _statuses[path] = status;
        return BaseUrl + path;
    }

    /// <summary>
    /// Serves <paramref name="body"/> at <paramref name="path"/> without announcing its length: the first
    /// <paramref name="head"/> bytes at once, then one byte every <paramref name="pause"/>
    /// (<see cref="Timeout.InfiniteTimeSpan"/>: nothing more until the server closes, a stalled server).
    /// </summary>
    public string Trickle(string path, byte[] body, int head, TimeSpan pause)
    {
        _slow[path] = (body, head, pause);
        return BaseUrl + path;
    }

    public int RequestsFor(string path) => _requests.TryGetValue(path, out int count) ? count : 0;

    /// <summary>A loopback port nothing listens on, for refused connections.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Close();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath.TrimStart('/'));
        Interlocked.Increment(ref _total);
        _requests.AddOrUpdate(path, 1, static (_, n) => n + 1);
        var response = context.Response;
        try
        {
            if (_statuses.TryGetValue(path, out int status)) response.StatusCode = status;
            else if (_slow.TryGetValue(path, out var slow)) await SendSlowlyAsync(response, slow.Body, slow.Head, slow.Pause);
            else if (_files.TryGetValue(path, out var body))
            {
                response.ContentLength64 = body.Length;
                response.OutputStream.Write(body);
            }
            else response.StatusCode = 404;
            response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or OperationCanceledException)
        {
            // The client went away, or the server closed; nothing to tell it.
        }
    }

    private async Task SendSlowlyAsync(HttpListenerResponse response, byte[] body, int head, TimeSpan pause)
    {
        response.SendChunked = true;
        head = Math.Min(head, body.Length);
        if (head > 0) // an empty chunk would end the body
        {
            await response.OutputStream.WriteAsync(body.AsMemory(0, head), _closing.Token).ConfigureAwait(false);
            await response.OutputStream.FlushAsync(_closing.Token).ConfigureAwait(false);
        }
        for (int i = head; i < body.Length; i++)
        {
            await Task.Delay(pause, _closing.Token).ConfigureAwait(false);
            await response.OutputStream.WriteAsync(body.AsMemory(i, 1), _closing.Token).ConfigureAwait(false);
            await response.OutputStream.FlushAsync(_closing.Token).ConfigureAwait(false);
        }
    }
}

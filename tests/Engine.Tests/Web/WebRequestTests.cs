using System.Collections;
using System.Text;

namespace Ragbrawl.Engine.Tests;

public class WebRequestTests
{
    private sealed class Host : Component { }

    // Steps frames until the condition holds or ten seconds of real time pass.
    private static void StepUntil(HeadlessHost host, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "the request never completed");
    }

    private static (HeadlessHost Host, Host Component) Start()
    {
        var host = new HeadlessHost();
        Host component = null;
        host.LoadScene(_ => component = new GameObject("web").AddComponent<Host>());
        return (host, component);
    }

    private static IEnumerator Send(WebRequest request, List<WebRequest> done)
    {
        using (request)
        {
            yield return request.SendWebRequest();
            done.Add(request);
        }
    }

    private static WebRequest Run(WebRequest request)
    {
        var (host, component) = Start();
        using (host)
        {
            var done = new List<WebRequest>();
            component.StartCoroutine(Send(request, done));
            StepUntil(host, () => done.Count == 1);
            return done[0];
        }
    }

    [Fact]
    public void A_get_sends_its_headers_in_order_and_reads_status_body_and_every_response_header()
    {
        string[] seen = null;
        using var server = new LoopbackServer(c =>
        {
            seen = c.Request.Headers.AllKeys.Where(k => k!.StartsWith("X-", StringComparison.Ordinal)).Select(k => $"{k}={c.Request.Headers[k]}").ToArray();
            return LoopbackServer.Reply(c, 201, "héllo", ("X-Answer", "42"));
        });
        var request = WebRequest.Get(server.Url + "path?q=1");
        request.SetRequestHeader("X-First", "1");
        request.SetRequestHeader("X-Second", "2");

        var done = Run(request);

        Assert.Null(done.Error);
        Assert.Equal(201, done.ResponseCode);
        Assert.Equal("héllo", done.Text);
        Assert.Equal("42", done.ResponseHeaders["X-Answer"]);
        Assert.Equal("6", done.ResponseHeaders["Content-Length"]);
        Assert.Equal(["X-First=1", "X-Second=2"], seen);
    }

    [Fact]
    public void A_post_sends_exactly_its_bytes_with_no_content_type_unless_a_header_sets_one()
    {
        var bodies = new List<(byte[] Body, string ContentType)>();
        using var server = new LoopbackServer(async c =>
        {
            using var memory = new MemoryStream();
            await c.Request.InputStream.CopyToAsync(memory);
            lock (bodies) bodies.Add((memory.ToArray(), c.Request.Headers["Content-Type"]));
            await LoopbackServer.Reply(c, 200, "");
        });
        Run(WebRequest.Post(server.Url, Encoding.UTF8.GetBytes("a=")));
        var typed = WebRequest.Post(server.Url, Encoding.UTF8.GetBytes("{}"));
        typed.SetRequestHeader("Content-Type", "application/json");
        var done = Run(typed);

        Assert.Equal("", done.Text);
        Assert.Equal(["a="u8.ToArray(), "{}"u8.ToArray()], bodies.Select(b => b.Body));
        Assert.Equal([null, "application/json"], bodies.Select(b => b.ContentType));
    }

    public static TheoryData<string, string> Failures => new()
    {
        { "404", "HTTP/1.1 404 Not Found" },
        { "500", "HTTP/1.1 500 Internal Server Error" },
        { "silent", "Request timeout" },
        { "refused", "" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Error_statuses_time_outs_and_refused_connections_complete_with_a_readable_error(string server, string error)
    {
        using var answering = new LoopbackServer(async c =>
        {
            if (c.Request.Url!.AbsolutePath == "/silent")
                await Task.Delay(TimeSpan.FromSeconds(20));
            await LoopbackServer.Reply(c, int.Parse(c.Request.Url.AbsolutePath[1..], System.Globalization.CultureInfo.InvariantCulture), "oops");
        });
        var url = server == "refused" ? $"http://127.0.0.1:{LoopbackServer.FreePort()}/" : answering.Url + server;
        var request = WebRequest.Get(url);
        request.Timeout = 1;

        var done = Run(request);

        Assert.NotNull(done.Error);
        if (error.Length > 0)
            Assert.Equal(error, done.Error);
        else
            Assert.Contains("refused", done.Error, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_time_limit_of_zero_or_less_sets_none(int timeout)
    {
        using var server = new LoopbackServer(async c =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1.5));
            await LoopbackServer.Reply(c, 200, "slow");
        });
        var request = WebRequest.Get(server.Url);
        request.Timeout = timeout;

        var done = Run(request);

        Assert.Null(done.Error);
        Assert.Equal("slow", done.Text);
    }

    [Fact]
    public void A_sequence_stopped_by_its_component_being_destroyed_disposes_its_request_and_hears_nothing()
    {
        using var release = new ManualResetEventSlim();
        using var server = new LoopbackServer(async c =>
        {
            release.Wait(TimeSpan.FromSeconds(10));
            await LoopbackServer.Reply(c, 200, "late");
        });
        var (host, component) = Start();
        using (host)
        {
            var done = new List<WebRequest>();
            var request = WebRequest.Get(server.Url);
            component.StartCoroutine(Send(request, done));
            host.Step();
            GameObject.Destroy(component.GameObject);
            host.Step();
            release.Set();
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                Thread.Sleep(5);
            }
            Assert.Empty(done);
            Assert.False(request.IsDone);
        }
    }

    // A body of `total` bytes in pieces of `piece`, `pause` apart, with or without its length announced.
    private static Func<System.Net.HttpListenerContext, Task> Body(int total, int piece, TimeSpan pause, bool announced, CancellationToken stop) => async c =>
    {
        if (announced) c.Response.ContentLength64 = total;
        else c.Response.SendChunked = true;
        for (var sent = 0; sent < total; sent += piece)
        {
            if (sent > 0) await Task.Delay(pause, stop);
            await c.Response.OutputStream.WriteAsync(new byte[Math.Min(piece, total - sent)], stop);
            await c.Response.OutputStream.FlushAsync(stop);
        }
        c.Response.Close();
    };

    public static TheoryData<string, string> Bodies => new()
    {
        { "steady", null },
        { "stalled", "Request stalled: nothing received for 0.3 s" },
        { "trickling", "Request stalled: fewer than 300 bytes in 0.3 s" },
        { "too large, announced", "Response larger than 4000 bytes" },
        { "too large, unannounced", "Response larger than 4000 bytes" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task A_streamed_body_fails_when_it_stalls_trickles_or_outgrows_its_cap_and_nothing_past_the_cap_is_written(string body, string error)
    {
        using var stop = new CancellationTokenSource();
        var (handler, minimumRate) = body switch
        {
            "steady" => (Body(4000, 500, TimeSpan.FromMilliseconds(50), false, stop.Token), 1000),
            "stalled" => (Body(4000, 100, Timeout.InfiniteTimeSpan, true, stop.Token), 0),
            "trickling" => (Body(4000, 10, TimeSpan.FromMilliseconds(50), false, stop.Token), 1000),
            "too large, announced" => (Body(4001, 4001, TimeSpan.Zero, true, stop.Token), 0),
            _ => (Body(64 * 1024, 1024, TimeSpan.Zero, false, stop.Token), 0),
        };
        using var server = new LoopbackServer(handler);
        using var request = WebRequest.Get(server.Url);
        request.StallTimeout = 0.3f;
        request.MinimumBytesPerSecond = minimumRate;
        request.MaxResponseBytes = 4000;
        using var destination = new MemoryStream();
        long reported = 0;

        await request.ReceiveOffMainThreadAsync(destination, n => reported += n).WaitAsync(TimeSpan.FromSeconds(10));
        stop.Cancel();

        Assert.Equal(error, request.Error);
        Assert.Equal(error == null ? 4000 : destination.Length, reported);
        Assert.True(destination.Length <= 4000, $"{destination.Length} bytes written");
        Assert.Empty(request.Data);
    }
}

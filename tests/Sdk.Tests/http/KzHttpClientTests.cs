/*
 * Drives the SDK's HTTP calls against loopback servers inside the test process, then checks the
 * small reply and JSON types that go with them. A network test typically starts a server whose
 * handler decides the answer, makes the call through an SdkRuntime, and steps that runtime until a
 * callback has filled a local variable. The handler runs apart from the stepping loop, so state it
 * shares with the test is locked or signalled. The last tests work on plain objects and need
 * neither server nor runtime.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Tests;
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Http;

public class KzHttpClientTests
{
    /// <summary>
    /// One of the two members stays null, which tells a test which callback ran.
    /// </summary>
    private sealed record Outcome(object Success, string Fail);

    /// <summary>
    /// Turns the callback pair into a return value: either callback sets outcome, and the frames
    /// stepped meanwhile give the request the chance to complete. An assertion on the result
    /// therefore runs after the callback, on the test's own thread.
    /// </summary>
    private static Outcome Get(SdkRuntime runtime, string url, int timeOut = 60)
    {
        Outcome outcome = null;
        runtime.Sdk.HttpGet(url, r => outcome = new Outcome(r, null), e => outcome = new Outcome(null, e), null, timeOut);
        runtime.StepUntil(() => outcome != null);
        return outcome;
    }

    [Fact]
    public void A_post_sends_the_utf8_bytes_of_its_text_unencoded_and_exactly_the_given_headers()
    {
        var seen = new List<string>();
        using var server = new LoopbackServer(async c =>
        {
            using var body = new MemoryStream();
            await c.Request.InputStream.CopyToAsync(body);
            // The handler may run on another thread than the test, so the list is filled under a
            // lock.
            lock (seen)
            {
                // Hex shows the raw bytes: "é" is C3 A9 in UTF-8 and "!" is 21, hence C3A921. Form
                // encoding or another charset would give a different string.
                seen.Add(Convert.ToHexString(body.ToArray()));
                // Host and Content-Length belong to the transport and are left out. Whatever else
                // arrives is kept and sorted, so an extra header the client added by itself would
                // break the exact comparison below, while the order of sending does not matter.
                seen.AddRange(c.Request.Headers.AllKeys.Where(k => k is not ("Host" or "Content-Length")).Select(k => $"{k}: {c.Request.Headers[k]}").Order());
            }
            await LoopbackServer.Reply(c, 200, "{\"ret\":\"ok\"}", ("X-Trace", "7"));
        });
        using var runtime = new SdkRuntime(sdkOn: false);
        HttpPostSuccessResult result = default;
        var header = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["X-Game"] = "ragbrawl" };

        runtime.Sdk.HttpPost(server.Url + "save", "é!", r => result = r, null, header, 60);
        // Data is null in the default value, so it doubles as the signal that the success callback
        // has run.
        runtime.StepUntil(() => result.Data != null);

        Assert.Equal(["C3A921", "Content-Type: application/json", "X-Game: ragbrawl"], seen);
        Assert.Equal(200, result.StateCode);
        Assert.Equal("{\"ret\":\"ok\"}", result.Data);
        Assert.Equal("7", result.Header["X-Trace"]);
    }

    /// <summary>
    /// Columns are path, expected data and expected error. Null data marks a failing case; an empty
    /// error means that some message must arrive but its wording is not pinned.
    /// </summary>
    public static TheoryData<string, string, string> Answers => new()
    {
        { "/empty", "", null },
        { "/missing", null, "HTTP/1.1 404 Not Found" },
        { "/silent", null, "Request timeout" },
        { "/truncated", null, "" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_get_succeeds_below_400_and_fails_on_an_error_status_a_time_out_or_a_truncated_body(string path, string data, string error)
    {
        using var server = new LoopbackServer(async c =>
        {
            switch (c.Request.Url!.AbsolutePath)
            {
                case "/empty":
                    await LoopbackServer.Reply(c, 200, "");
                    break;
                case "/silent":
                    // Far longer than the one-second time-out passed to Get, so the client gives
                    // up first.
                    await Task.Delay(TimeSpan.FromSeconds(20));
                    break;
                case "/truncated":
                    // Announces 100 bytes, sends the 7 bytes of {"ret": and cuts the connection,
                    // so the body can't be complete although the status was fine.
                    c.Response.ContentLength64 = 100;
                    await c.Response.OutputStream.WriteAsync("{\"ret\":"u8.ToArray());
                    await c.Response.OutputStream.FlushAsync();
                    c.Response.Abort();
                    break;
                default:
                    await LoopbackServer.Reply(c, 404, "no");
                    break;
            }
        });
        using var runtime = new SdkRuntime();

        var outcome = Get(runtime, server.Url.TrimEnd('/') + path, timeOut: 1);

        if (data != null)
        {
            Assert.Null(outcome.Fail);
            Assert.Equal(data, ((HttpGetSuccessResult)outcome.Success).Data);
            Assert.Equal(200, ((HttpGetSuccessResult)outcome.Success).StatusCode);
        }
        else
        {
            Assert.Null(outcome.Success);
            Assert.False(string.IsNullOrEmpty(outcome.Fail));
            if (error.Length > 0)
                Assert.Equal(error, outcome.Fail);
        }
    }

    [Fact]
    public void A_refused_connection_fails_without_an_exception()
    {
        using var runtime = new SdkRuntime();
        // Nothing listens on a port that was just found free, so the connection is refused.
        var outcome = Get(runtime, $"http://127.0.0.1:{LoopbackServer.FreePort()}/");
        Assert.Null(outcome.Success);
        Assert.NotEmpty(outcome.Fail);
    }

    [Fact]
    public void The_facade_keeps_one_client_across_scene_loads_and_a_destroyed_client_runs_no_callback()
    {
        // Holds the server's reply back until the client is destroyed. The ten-second limit in the
        // handler keeps it from waiting forever if the test fails before Set.
        using var release = new ManualResetEventSlim();
        using var server = new LoopbackServer(async c =>
        {
            release.Wait(TimeSpan.FromSeconds(10));
            await LoopbackServer.Reply(c, 200, "late");
        });
        using var runtime = new SdkRuntime();
        var client = runtime.Sdk.KzHttpClient;
        runtime.Host.LoadScene(_ => { }, "next");
        runtime.Host.Step();
        Assert.Same(client, runtime.Sdk.KzHttpClient);
        Assert.False(client.Destroyed);

        var calls = 0;
        client.Get(server.Url, _ => calls++, _ => calls++, null, 0);
        runtime.Host.Step();
        // The order matters: destroy first, then release the reply, so that the answer can only
        // come in after the client is gone. Both callbacks raise the same counter, so a late
        // failure would be noticed as well as a late success.
        GameObject.Destroy(client.GameObject);
        release.Set();
        runtime.StepFor(0.3);

        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The comparison is case-sensitive, so "OK" is not accepted.
    /// </summary>
    [Theory]
    [InlineData("ok", true)]
    [InlineData("OK", false)]
    [InlineData("", false)]
    public void Only_ret_ok_exactly_is_ok(string ret, bool ok) => Assert.Equal(ok, new KzRsp { ret = ret }.IsOK());

    private sealed class Score
    {
        public int points { get; set; }
    }

    /// <summary>
    /// The same valid JSON is used in each row, so the status alone decides. Even 201, a success in
    /// HTTP terms, yields no body.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"points\":3}", true)]
    [InlineData(201, "{\"points\":3}", false)]
    [InlineData(500, "{\"points\":3}", false)]
    public void An_api_response_has_a_body_only_when_its_status_is_200(long status, string body, bool success)
    {
        var response = new ZVNApiResponse(new HttpPostSuccessResult(body, [], status)).ToResponse<Score>();
        Assert.Equal(success, response.IsSuccess);
        Assert.Equal(success ? 3 : null, response.Body?.points);
    }

    [Fact]
    public void A_json_object_reads_back_what_it_wrote()
    {
        var json = new KzJsonObject { ["user_id"] = 7L, ["data"] = new KzJsonObject { ["key"] = "a" } }.ToJson();
        Assert.Equal("{\"user_id\":7,\"data\":{\"key\":\"a\"}}", json);
        // Comparing the text again after a parse also covers the nested object and the order of
        // the keys.
        Assert.Equal("{\"user_id\":7,\"data\":{\"key\":\"a\"}}", KzJsonObject.FromJson(json).ToJson());
    }
}

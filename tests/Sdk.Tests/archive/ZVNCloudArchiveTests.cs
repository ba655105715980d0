/*
 * Exercises the backend archive client over real HTTP, mostly against a loopback server that
 * records requests and once against the test backend. SetArchiveData collects changes in Modifies;
 * a sync, started by UploadSyncArchive or by the timer, sends them as one work and clears them on
 * success. Replies arrive while the runtime is stepped, so tests step until a condition holds.
 * Archive() must point PublisherHost at the server before the client is initialised, and _syncEnds
 * counts completed syncs.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Ragbrawl.Engine.Tests;
using Ragbrawl.Sdk.Tests.Network;
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Archive;

public sealed class ZVNCloudArchiveTests : IDisposable
{
    private readonly NetworkSettingsScope _settings = new();
    private readonly SdkRuntime _runtime = new();
    private readonly List<JsonElement> _requests = new();
    private int _syncEnds;

    /// <summary>
    /// The interval is static, so it is put back to the five-second first wait that the timing
    /// tests count on, whatever an earlier test left in it.
    /// </summary>
    public ZVNCloudArchiveTests() => ZVNCloudArchive.AUTO_SYNC_TIME = 5f;

    public void Dispose()
    {
        _runtime.Dispose();
        _settings.Dispose();
    }

    // A server that records each archive request and answers it as told.
    private LoopbackServer Recording(Func<JsonElement, (int Status, string Body)> answer, ManualResetEventSlim hold = null) =>
        new(async c =>
        {
            var body = await JsonDocument.ParseAsync(c.Request.InputStream);
            // Recorded under a lock, because the server handles requests away from the test
            // thread, and cloned so the element does not depend on its document. This happens
            // before the reply is sent, so a higher count means that a request arrived, not that
            // the client has handled the answer.
            lock (_requests) _requests.Add(body.RootElement.Clone());
            // Holds the reply back until the test releases it, for ten seconds at most, so a test
            // that fails early does not block the server for good.
            hold?.Wait(TimeSpan.FromSeconds(10));
            var (status, text) = answer(body.RootElement);
            await LoopbackServer.Reply(c, status, text);
        });

    /// <summary>
    /// Creates a signed-in client. The trailing slash is trimmed from the host because request
    /// paths begin with one.
    /// </summary>
    private ZVNCloudArchive Archive(string host, long userId = 7, string token = "t0k")
    {
        NetworkSettings.PublisherHost = host.TrimEnd('/');
        var archive = ZVNCloudArchive.CreateInstance();
        archive.Initialize(userId, token, null, () => _syncEnds++);
        return archive;
    }

    /// <summary>
    /// Signs in over a plain HttpClient and blocks for the answer; it needs no runtime steps
    /// because the client under test is not involved. The id and token it returns are what
    /// Initialize expects.
    /// </summary>
    private static (long Id, string Token) SignUp(TestBackend backend)
    {
        using var client = new HttpClient();
        var reply = client.PostAsJsonAsync(backend.Url + "/zvn/zvn_user/login/platform_login",
            new { channel_id = 20, data = new { plug = 1, info = new { username = "archiver", password = TestBackend.DevelopmentPassword } } })
            .GetAwaiter().GetResult();
        var user = JsonDocument.Parse(reply.Content.ReadAsStringAsync().GetAwaiter().GetResult()).RootElement.GetProperty("data").GetProperty("user");
        return (user.GetProperty("user_id").GetInt64(), user.GetProperty("token").GetString());
    }

    [Fact]
    public void Two_changed_entries_go_as_one_work_of_two_requests_do_then_end_under_one_id()
    {
        using var server = Recording(_ => (200, "{\"ret\":\"ok\"}"));
        var archive = Archive(server.Url);
        archive.SetArchiveData("a", 1, "x");
        archive.SetArchiveData("b", 2, "y");

        archive.UploadSyncArchive();
        _runtime.StepUntil(() => _syncEnds == 1);

        var data = _requests.Select(r => r.GetProperty("data")).ToArray();
        // The work field marks the position in the batch: "do" for an entry with more to follow
        // and "end" for the last. A batch of one would therefore carry just "end".
        Assert.Equal(["a:1:x:do", "b:2:y:end"], data.Select(d =>
            $"{d.GetProperty("key").GetString()}:{d.GetProperty("version").GetInt64()}:{d.GetProperty("content").GetString()}:{d.GetProperty("work").GetString()}"));
        Assert.Equal(data[0].GetProperty("work_id").GetString(), data[1].GetProperty("work_id").GetString());
        // The id is thirteen digits, an underscore and one to five digits, and both requests of
        // the work share it.
        Assert.Matches(@"^\d{13}_\d{1,5}$", data[0].GetProperty("work_id").GetString());
        Assert.All(_requests, r => Assert.Equal((7, "t0k"), (r.GetProperty("user_id").GetInt64(), r.GetProperty("user_token").GetString())));
        Assert.Empty(archive.Modifies);
    }

    [Fact]
    public void A_write_during_a_running_work_keeps_the_changes_after_that_work_succeeds()
    {
        using var hold = new ManualResetEventSlim();
        using var server = Recording(_ => (200, "{\"ret\":\"ok\"}"), hold);
        var archive = Archive(server.Url);
        archive.SetArchiveData("a", 1, "x");
        archive.UploadSyncArchive();
        // Written while the server is still holding the reply to the first work, so that work's
        // success must not clear this newer change.
        archive.SetArchiveData("a", 2, "newer");
        hold.Set();
        _runtime.StepUntil(() => _requests.Count == 1);
        // The request is counted before it is answered, so extra steps are needed for the reply to
        // be processed before checking that no sync end was reported.
        _runtime.StepFor(0.2);

        Assert.Equal(0, _syncEnds);
        Assert.Equal(2, archive.Modifies["a"].version);

        archive.UploadSyncArchive();
        _runtime.StepUntil(() => _syncEnds == 1);
        Assert.Equal("newer", _requests[^1].GetProperty("data").GetProperty("content").GetString());
    }

    /// <summary>
    /// Each row gives a status, a body and the expected error. The status is judged first, so 500
    /// fails even with an ok body and reports the status; with 200 the error is the reply body,
    /// word for word.
    /// </summary>
    public static TheoryData<int, string, string> BadReplies => new()
    {
        { 500, "{\"ret\":\"ok\"}", "httpStatusError:500" },
        { 200, "<html>garbage", "<html>garbage" },
        { 200, "[\"ok\"]", "[\"ok\"]" },
        { 200, "{\"ret\":\"busy\"}", "{\"ret\":\"busy\"}" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void Reads_fail_on_an_error_status_a_reply_that_is_not_an_object_with_ret_or_a_ret_that_is_not_ok(int status, string body, string error)
    {
        using var server = Recording(_ => (status, body));
        var archive = Archive(server.Url);
        var fails = new List<string>();

        // Success also writes to the list, so a wrong outcome shows up in the comparison instead
        // of leaving the wait to run out.
        archive.GetArchiveKeys(_ => fails.Add("success"), fails.Add);
        archive.GetArchiveData("a", _ => fails.Add("success"), fails.Add);
        _runtime.StepUntil(() => fails.Count == 2);

        Assert.Equal([error, error], fails);
    }

    [Fact]
    public void A_failed_work_keeps_its_changes_and_is_retried_about_three_seconds_later()
    {
        using var server = Recording(_ => (500, ""));
        var archive = Archive(server.Url);
        archive.SetArchiveData("a", 1, "x");
        archive.UploadSyncArchive();
        _runtime.StepUntil(() => _requests.Count == 1);
        _runtime.StepFor(0.1);

        // The timer counts up towards AUTO_SYNC_TIME. After a failure it is set about three
        // seconds short of it, and the range allows for the time stepped since; the 3.2 seconds
        // below then carry it past the limit and bring the second request.
        Assert.InRange(archive.CurrentSyncTime, ZVNCloudArchive.AUTO_SYNC_TIME - 3, ZVNCloudArchive.AUTO_SYNC_TIME - 1);
        Assert.Single(archive.Modifies);
        _runtime.Host.StepSeconds(3.2f);
        _runtime.StepUntil(() => _requests.Count == 2);
        Assert.Equal(0, _syncEnds);
    }

    [Fact]
    public void Automatic_syncs_come_five_seconds_after_start_and_every_twenty_after()
    {
        using var server = Recording(_ => (200, "{\"ret\":\"ok\"}"));
        var archive = Archive(server.Url);
        archive.SetArchiveData("a", 1, "x");
        // At 4.9 seconds the change is still waiting; 0.2 more passes the five-second mark. After
        // that sync, 19 seconds bring nothing and 1.5 more, 20.5 in total, bring the next.
        _runtime.Host.StepSeconds(4.9f);
        Assert.Single(archive.Modifies);
        _runtime.Host.StepSeconds(0.2f);
        _runtime.StepUntil(() => _syncEnds == 1);

        archive.SetArchiveData("a", 2, "y");
        _runtime.Host.StepSeconds(19f);
        Assert.Equal(1, _syncEnds);
        _runtime.Host.StepSeconds(1.5f);
        _runtime.StepUntil(() => _syncEnds == 2);
    }

    [Fact]
    public void A_client_not_signed_in_refuses_with_user_unlogin_and_sends_nothing()
    {
        // Initialize is left out on purpose. The refusal is delivered inside the Api call, and a
        // write made in this state is discarded, not queued for a later sign-in.
        var archive = ZVNCloudArchive.CreateInstance();
        var answers = new List<string>();
        archive.Api("/user/archive/req_allkey", new KzJsonObject(), (ok, body) => answers.Add($"{ok}:{body}"));
        archive.SetArchiveData("a", 1, "x");

        Assert.Equal(["False:userUnLogin"], answers);
        Assert.Empty(archive.Modifies);
    }

    [Fact]
    public void Against_the_backend_an_empty_archive_lists_no_keys_and_synced_entries_read_back_exactly()
    {
        using var backend = new TestBackend();
        var (id, token) = SignUp(backend);
        var archive = Archive(backend.Url, id, token);
        CloudArchiveGetKeysResult? keys = null;
        archive.GetArchiveKeys(k => keys = k, e => Assert.Fail(e));
        _runtime.StepUntil(() => keys != null);
        Assert.Empty(keys.Value.KeyVersion);

        archive.SetArchiveData("level", 3, "12");
        archive.SetArchiveData("名字", 1, "雪");
        archive.UploadSyncArchive();
        _runtime.StepUntil(() => _syncEnds == 1);

        var read = new List<CloudArchiveGetDateResult>();
        archive.GetArchiveData("名字", read.Add, e => Assert.Fail(e));
        archive.GetArchiveData("missing", read.Add, e => Assert.Fail(e));
        // Reset so that the wait below cannot be satisfied by the empty list received earlier.
        keys = null;
        archive.GetArchiveKeys(k => keys = k, e => Assert.Fail(e));
        _runtime.StepUntil(() => read.Count == 2 && keys != null);

        // The two reads may be answered in either order, so they are sorted by version, highest
        // first. The missing key comes back as version 0 with empty content and not as an error.
        Assert.Equal([new("名字", 1, "雪"), new("missing", 0, "")], read.OrderBy(r => r.Version).Reverse());
        Assert.Equal(["level:3", "名字:1"], keys.Value.KeyVersion.Select(k => $"{k.key}:{k.version}").Order());
    }
}

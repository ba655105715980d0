/*
 * Runs the Android back end against a recording host and checks the exact traffic in both
 * directions. Outgoing requests appear in Host.Messages as a number, a colon and a payload, while
 * Host.Calls holds the raw host calls by name; replies are fed in as JSON with a type and a msg
 * through Run.Reply. AndroidRun prepares the host before the facade is first read, and most tests
 * start from it. Login state lives in the static Q3SDKCallback.IsLogin, which several tests set
 * after the run has been created.
 */
using Q3SDK;
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class AndroidBackendTests
{
    // The facade as it starts inside the Android host: it builds the real back-end over the recording host.
    private sealed class AndroidRun : IDisposable
    {
        public readonly ChannelRuntime Run = new();

        /// <summary>
        /// The channel answer and the platform must be in place before ZorvoSdk.Instance is read,
        /// since that read builds the back end. Calls made while it starts are then cleared, so
        /// tests see just their own traffic.
        /// </summary>
        public AndroidRun(int channel = 0)
        {
            Host.Answers["requestChannelValue"] = channel;
            Application.Platform = RuntimePlatform.Android;
            Sdk = ZorvoSdk.Instance;
            Host.Calls.Clear();
        }

        public ZorvoSdk Sdk { get; }

        public RecordingHost Host => Run.Host;

        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Inside_the_host_the_facade_builds_the_android_back_end_over_the_wire()
    {
        // Opened before the run, because the message about the created instance is logged while
        // AndroidRun is being constructed.
        using var log = Log.Capture();
        using var android = new AndroidRun();
        Assert.Contains("@@##QHTAndroidSdkInstance创建成功", log.Messages);
        android.Sdk.ShowBanner(BannerType.Top);
        android.Sdk.HideBanner();
        android.Sdk.ShowInters("", null);
        android.Sdk.ShowBigNative();
        android.Sdk.HideBigNative();
        android.Sdk.ShowFloatIconAd(1f, 2f);
        android.Sdk.HideFloatIcon();
        android.Sdk.Exit();
        android.Sdk.OpenMoreGame();
        // Nine facade calls give nine messages in the same order. Requests without data still
        // carry the colon, as in "14:", while the banner sends its type as a number and the float
        // icon sends its position as JSON.
        Assert.Equal(new[] { "4:1", "14:", "3:", "19:", "16:", "34:{\"PosX\":1,\"PosY\":2}", "35:", "8:", "18:" }, android.Host.Messages);
    }

    /// <summary>
    /// The comparison is with the text 1 exactly: "true" and an empty message both count as
    /// failure, and each reply runs one callback.
    /// </summary>
    [Theory]
    [InlineData("1", "success")]
    [InlineData("0", "fail")]
    [InlineData("true", "fail")]
    [InlineData("", "fail")]
    public void Only_a_video_result_of_1_earns_the_reward(string result, string expected)
    {
        using var android = new AndroidRun();
        var seen = new List<string>();
        android.Sdk.ShowVideo("", () => seen.Add("success"), () => seen.Add("fail"));
        Assert.Contains("5:", android.Host.Messages);
        // Type 7 carries the video result. In this raw string the doubled braces insert the value
        // and single braces stay literal JSON.
        android.Run.Reply($$"""{"type":7,"msg":"{{result}}"}""");
        Assert.Equal(new[] { expected }, seen);
    }

    [Fact]
    public void A_login_is_answered_once_and_a_later_reply_finds_no_pending_login()
    {
        using var android = new AndroidRun();
        var seen = new List<string>();
        android.Sdk.Login(() => seen.Add("ok"), () => seen.Add("fail"));
        // Login asks for the channel before it sends message 1, because one channel takes a
        // different path.
        Assert.Equal(new[] { "requestChannelValue ", "ReciveMessageFromVonta 1:" }, android.Host.Calls);
        using var log = Log.Capture();
        android.Run.Reply("""{"type":2,"msg":"u1"}""");
        // Type 3 reports a failed login, but the type 2 reply before it has already used up the
        // pending callbacks. The failure is therefore logged as an error and changes neither the
        // seen list nor IsLogin.
        android.Run.Reply("""{"type":3,"msg":""}""");
        Assert.Equal(new[] { "ok" }, seen);
        Assert.True(Q3SDKCallback.IsLogin);
        var lines = log.Messages.ToList();
        // The Chinese and English lines must be neighbours in the log, in that order.
        Assert.True(lines.IndexOf("登录成功,进入游戏...") + 1 == lines.IndexOf("Login successful, enter the game..."));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == "登录失败！");
    }

    [Fact]
    public void On_channel_2039_login_succeeds_at_once_and_the_hosts_failure_is_ignored()
    {
        using var android = new AndroidRun(channel: 2039);
        var seen = new List<string>();
        android.Sdk.Login(() => seen.Add("ok"), () => seen.Add("fail"));
        // Asserted before any host reply is fed in, so the success comes from the Login call
        // itself. The type 3 reply afterwards must neither add a failure nor undo the login.
        Assert.Equal(new[] { "ok" }, seen);
        Assert.True(Q3SDKCallback.IsLogin);
        android.Run.Reply("""{"type":3,"msg":""}""");
        Assert.Equal(new[] { "ok" }, seen);
    }

    [Fact]
    public void A_switch_account_reply_reports_success_and_clears_the_login()
    {
        using var android = new AndroidRun();
        // With the flag already set, Login keeps its callbacks but sends no message 1; the type 10
        // reply then answers them. The flag has to be set after the run is created and before
        // Login.
        Q3SDKCallback.IsLogin = true;
        var seen = new List<string>();
        android.Sdk.Login(() => seen.Add("ok"), () => seen.Add("fail"));
        Assert.DoesNotContain("1:", android.Host.Messages);
        android.Run.Reply("""{"type":10,"msg":""}""");
        Assert.Equal(new[] { "ok" }, seen);
        Assert.False(Q3SDKCallback.IsLogin);
    }

    /// <summary>
    /// Channel 2019 with exit support sends message 8 and quits; channel 1006 without it sends
    /// nothing and still quits; channel 0 does neither, even though the host supports exit. The
    /// login flag is cleared in all three cases.
    /// </summary>
    [Theory]
    [InlineData(2019, true, new[] { "8:" }, true)]
    [InlineData(1006, false, new string[0], true)]
    [InlineData(0, true, new string[0], false)]
    public void A_host_logout_quits_only_on_the_two_channels_that_require_it(int channel, bool supportsExit, string[] sent, bool quits)
    {
        using var android = new AndroidRun(channel);
        android.Host.Answers["isSupportExit"] = supportsExit;
        Q3SDKCallback.IsLogin = true;
        android.Run.Reply("""{"type":9,"msg":""}""");
        Assert.Equal(sent, android.Host.Messages);
        Assert.Equal(quits, android.Run.Engine.Runtime.QuitRequested);
        Assert.False(Q3SDKCallback.IsLogin);
    }

    [Theory]
    [InlineData(1182, false)]
    [InlineData(2037, false)]
    [InlineData(0, true)]
    [InlineData(1007, true)]
    public void Game_counsel_is_offered_except_on_two_channels(int channel, bool expected)
    {
        using var android = new AndroidRun(channel);
        Assert.Equal(expected, android.Sdk.HasGameCounsel());
        Assert.Equal((ChannelName)channel, android.Sdk.GetChannelName());
    }

    [Fact]
    public void User_properties_go_as_one_json_object_with_floats_widened_and_odd_lists_ignored()
    {
        using var android = new AndroidRun();
        // A repeated name keeps its first place and takes the last value, so "a" goes out first
        // with 3. The float 2.5f is written as 2.5 and the char as a one-letter string.
        android.Sdk.SetUserProperty(["a", 1, "b", 2L, "c", true, "d", 0.5, "e", 2.5f, "f", 'x', "a", 3]);
        // Three items cannot form name and value pairs, so the list is dropped whole and "a" is
        // not sent either. The empty and null lists are likewise ignored without an exception,
        // which leaves one message in total.
        android.Sdk.SetUserProperty(["a", 1, "b"]);
        android.Sdk.SetUserProperty(Array.Empty<object>());
        android.Sdk.SetUserProperty((object[])null);
        Assert.Equal(new[] { """38:{"a":3,"b":2,"c":true,"d":0.5,"e":2.5,"f":"x"}""" }, android.Host.Messages);
    }

    [Fact]
    public void Analytics_go_to_the_hosts_report_event_with_members_in_order()
    {
        using var android = new AndroidRun();
        var backend = (VelkSdkInstance)ZorvoSdk.CreateSdkInstance<IVelkSdk>(ZorvoSdk.VELK_SDK_CLASS_NAME);
        // Creating the instance may itself call the host, so the record is emptied before the
        // events are sent.
        android.Host.Calls.Clear();
        // A blank name drops the value but not the event: the host still gets a report with an
        // empty data object.
        backend.ShuShuDotEvent("e", "  ", "v", EventLevel.Level_2);
        // Seven items make three pairs, and the trailing "name3" without a value is left out. This
        // differs from SetUserProperty, which rejects an odd list entirely.
        backend.ShuShuDotEvent("e", ["name1", 5, "name2", 2.5, "flag", true, "name3"], EventLevel.Level_2);
        backend.ShuShuDotEvent("e", "n", 3, EventLevel.Level_2);
        var level = (int)EventLevel.Level_2;
        Assert.Equal(new[]
        {
            $$"""ReportEvent {"eventName":"e","data":{},"level":{{level}}}""",
            $$"""ReportEvent {"eventName":"e","data":{"name1":5,"name2":2.5,"flag":true},"level":{{level}}}""",
            $$"""ReportEvent {"eventName":"e","data":{"n":3},"level":{{level}}}""",
        }, android.Host.Calls);
        android.Host.Fails = true;
        // A failure in the host reaches the caller of an analytics event; the back end does not
        // swallow it.
        Assert.Throws<InvalidOperationException>(() => backend.ShuShuDotEvent("e", "n", 3, EventLevel.Level_2));
    }

    [Fact]
    public void Switched_off_the_back_end_calls_nothing_and_logs_its_own_debug_lines()
    {
        using var run = new ChannelRuntime();
        var backend = new VelkSdkInstance(false);
        backend.ShuShuDotEvent("e", "n", 3, EventLevel.Level_2);
        // A switched-off call returns the default of the requested type, here 0, without asking
        // the host.
        Assert.Equal(0, backend.CallReturn<int>("requestChannelValue"));
        Assert.Empty(run.Host.Calls);
        using var log = Log.Capture();
        AndroidSdk.DebugLog("hi");
        Assert.Equal(new[] { "@@##zorvosdk:hi" }, log.Messages);
    }

    [Fact]
    public void The_back_key_exits_through_the_facade_when_the_host_handles_exit()
    {
        using var android = new AndroidRun();
        new GameObject("Checker").AddComponent<ExitBtnChecker>();
        // The first step lets the checker start before the key is pressed; the second is the frame
        // in which the press is seen.
        android.Run.Engine.Step();
        Ragbrawl.Engine.Input.Input.SetKey(Ragbrawl.Engine.Input.Key.Escape, true);
        android.Run.Engine.Step();
        // SDKManager's own back-key check and the checker each send one.
        Assert.Equal(new[] { "8:", "8:" }, android.Host.Messages);
    }
}

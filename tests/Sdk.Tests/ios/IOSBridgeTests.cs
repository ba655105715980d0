/*
 * Plays the iOS host's part by sending named messages to the SDK's callback object and watching
 * the effect on time scale, volume, events, log and callbacks. IOSRun sets up the platform and the
 * facade, and its Send delivers a message and steps a frame before the test looks at the result.
 * The calls in the other direction are tested on an IOSSdkInstance, first with no host connected
 * and then with a RecordingHost that notes what reaches it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Hosting;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class IOSBridgeTests
{
    // The facade as it starts on iOS, without an iOS host behind the native calls.
    private sealed class IOSRun : IDisposable
    {
        private readonly SdkRuntime _run = new();
        public readonly List<bool> PauseEvents = new();
        public readonly List<bool> Videos = new();

        // With no back-end for adverts the facade grants the video at once; only later reports are kept.
        public IOSRun(bool withFacade = true)
        {
            // Set before the facade is used below, so ShowVideo already runs as on an iPhone.
            Application.Platform = RuntimePlatform.IPhone;
            ZorvoSdk.OnIOSPauseGameEvent += PauseEvents.Add;
            if (!withFacade)
                return;
            _run.Sdk.ShowVideo("", () => Videos.Add(true), () => Videos.Add(false));
            // Drops the grant made during ShowVideo itself. The two callbacks stay registered, so
            // a later playback message still adds to the list.
            Videos.Clear();
        }

        public HeadlessHost Engine => _run.Host;

        public void Send(string method, string text = null)
        {
            HostMessages.Send(IOSSdkCallBack.ObjectName, method, text);
            Engine.Step();
        }

        /// <summary>
        /// The event and the platform are static and outlive the run; left as they are, they would
        /// leak into the next test.
        /// </summary>
        public void Dispose()
        {
            ZorvoSdk.OnIOSPauseGameEvent -= PauseEvents.Add;
            Application.Platform = RuntimePlatform.Desktop;
            _run.Dispose();
        }
    }

    [Fact]
    public void Two_pauses_then_a_resume_restore_the_time_scale_from_before_the_first_and_raise_the_event_once_each_way()
    {
        using var ios = new IOSRun();
        // Values other than the defaults show what is restored: the time scale returns to 0.5,
        // whereas the volume goes to 1 and not back to 0.3.
        Time.TimeScale = 0.5f;
        AudioListener.Volume = 0.3f;
        using var log = Log.Capture();
        ios.Send("StopGame");
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0f, AudioListener.Volume);
        // The time scale is 0 by now. If this second pause saved it again, the resume would
        // restore 0 and the game would stay frozen.
        ios.Send("StopGame");
        ios.Send("ResumeGame");
        ios.Send("ResumeGame");
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.Equal(new[] { true, false }, ios.PauseEvents);
        // Each of the four messages logs its name, but the extra line appears just on the first
        // pause and the first resume, when the state changes: six lines in all.
        Assert.Equal(new[]
        {
            "##Zorvo StopGame", "##Zorvo IOS端暂停游戏", "##Zorvo StopGame", "##Zorvo ResumeGame", "##Zorvo IOS端恢复游戏", "##Zorvo ResumeGame",
        }, log.Messages);
    }

    [Fact]
    public void A_resume_without_a_pause_only_logs()
    {
        using var ios = new IOSRun();
        Time.TimeScale = 0.75f;
        using var log = Log.Capture();
        ios.Send("ResumeGame");
        Assert.Equal(new[] { "##Zorvo ResumeGame" }, log.Messages);
        Assert.Equal(0.75f, Time.TimeScale);
        Assert.Empty(ios.PauseEvents);
    }

    [Theory]
    [InlineData("1", "ok")]
    [InlineData("0", "fail")]
    [InlineData("true", "fail")]
    [InlineData("", "fail")]
    public void Only_1_counts_as_a_successful_login_or_start(string argument, string expected)
    {
        // This test registers its callbacks on a backend of its own, so the facade is left out.
        using var ios = new IOSRun(withFacade: false);
        var backend = new IOSSdkInstance(true);
        var seen = new List<string>();
        backend.CallXLogin(() => seen.Add("ok"), () => seen.Add("fail"));
        ios.Send("OnLoginIn", argument);
        backend.CallXSdkInit(() => seen.Add("ok"), () => seen.Add("fail"));
        ios.Send("SDKInitSuccess", argument);
        Assert.Equal(new[] { expected, expected }, seen);
    }

    [Fact]
    public void A_finished_video_earns_the_reward_and_without_a_host_the_native_calls_do_nothing()
    {
        using var ios = new IOSRun();
        ios.Send("VideoPlaybackComplete");
        ios.Send("IntersPlaybackComplete");
        // Two messages but one entry: the end of an interstitial earns no reward.
        Assert.Equal(new[] { true }, ios.Videos);
        var backend = new IOSSdkInstance(false);
        Assert.False(backend.HasInters());
        Assert.False(backend.HasVideo());
        Assert.Equal("cn", backend.CallGetCountry());
        backend.CallShowBanner();
        // Null callbacks have to be accepted here too.
        backend.CallXLogin(null, null);
    }

    [Fact]
    public void Analytics_send_only_the_data_object_and_the_value_list_skips_a_trailing_name()
    {
        using var ios = new IOSRun();
        var host = new RecordingHost();
        HostBridge.Connect(host);
        var backend = new IOSSdkInstance(false);
        // The list is read as name and value pairs: a=1, b=2, and "c" is dropped because no value
        // follows it. The blank name in the next call leaves an empty object, although a value of
        // 3 was given.
        backend.ShuShuDotEvent("e", ["a", 1, "b", 2, "c"], EventLevel.Level_1);
        backend.ShuShuDotEvent("e", " ", 3, EventLevel.Level_1);
        Assert.Equal(new[] { "DotEvent e:{\"a\":1,\"b\":2}", "DotEvent e:{}" }, host.Calls);
    }
}

/*
 * Checks the direction from game to host. Operations on Q3SDKInterface must reach RecordingHost as
 * one numbered message, read back as "code:payload", while flag queries are direct calls answered
 * from its Answers table. Further tests go through SDKManager, which asks for readiness before
 * showing an ad, skips a repeated login and turns the back and home keys into exit messages.
 * ChannelRuntime supplies the host and frame loop, and resets login flag and platform when
 * disposed.
 */
using Lumo;
using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;

namespace Ragbrawl.Sdk.Tests;

public class WireProtocolTests
{
    private sealed class ReturnGameCounter : IClientEventListener
    {
        public int Count;
        /// <summary>
        /// Counts whatever arrives, so it should be registered only for the event under test.
        /// </summary>
        public void OnClientEventHandler(ClientEventType type, object[] param) => Count++;
    }

    /// <summary>
    /// An operation without a payload still sends the colon, as in "1:". Where there are two
    /// arguments they are joined into one payload: setGameArchive uses an underscore, giving
    /// "3_{\"a\":1}", and UmCustomEvents a space, giving "level 3" under the same code 20 as
    /// UmCustomEvent.
    /// </summary>
    public static TheoryData<string, string> Outgoing => new()
    {
        { "Login", "1:" }, { "SwitchAccount", "22:" }, { "Logout", "23:" }, { "ShowBanner", "4:1" },
        { "HideBanner", "14:" }, { "ShowSplash", "11:" }, { "ShowInters", "3:" }, { "ShowReward", "5:" },
        { "showBigNative", "19:" }, { "hideBigNative", "16:" }, { "checkBigNative", "17:" }, { "ShowHiddenVideo", "32:" },
        { "Exit", "8:" }, { "queryGameData", "12:http://x/q" }, { "setGameArchive", "25:3_{\"a\":1}" },
        { "getGameArchive", "26:3" }, { "ClearGameArchive", "31:3" }, { "Openforum", "13:" }, { "OpenMoreGame", "18:" },
        { "UmCustomEvent", "20:win" }, { "UmCustomEvents", "20:level 3" }, { "UmRegisterEvent", "24:reg" },
        { "getBlockedWords", "30:bad" }, { "ShowFloatIcon", "34:{\"PosX\":0.25,\"PosY\":-3}" }, { "HideFloatIcon", "35:" },
        { "ReportEvent", "36:{}" }, { "SelectmutualPush", "37:2" }, { "setUserProperty", "38:{\"k\":1}" },
    };

    private static void Invoke(Q3SDKInterface sdk, string operation)
    {
        // The switch only picks a delegate and nothing is sent until call() below. A name in the
        // table without a case here throws, so a new row needs both.
        Action call = operation switch
        {
            "Login" => sdk.Login,
            "SwitchAccount" => sdk.SwitchAccount,
            "Logout" => sdk.Logout,
            "ShowBanner" => () => sdk.ShowBanner("1"),
            "HideBanner" => sdk.HideBanner,
            "ShowSplash" => sdk.ShowSplash,
            "ShowInters" => sdk.ShowInters,
            "ShowReward" => sdk.ShowReward,
            "showBigNative" => sdk.showBigNative,
            "hideBigNative" => sdk.hideBigNative,
            "checkBigNative" => sdk.checkBigNative,
            "ShowHiddenVideo" => sdk.ShowHiddenVideo,
            "Exit" => sdk.Exit,
            "queryGameData" => () => sdk.queryGameData("http://x/q"),
            "setGameArchive" => () => sdk.setGameArchive("3", "{\"a\":1}"),
            "getGameArchive" => () => sdk.getGameArchive("3"),
            "ClearGameArchive" => () => sdk.ClearGameArchive("3"),
            "Openforum" => sdk.Openforum,
            "OpenMoreGame" => sdk.OpenMoreGame,
            "UmCustomEvent" => () => sdk.UmCustomEvent("win"),
            "UmCustomEvents" => () => sdk.UmCustomEvents("level", "3"),
            "UmRegisterEvent" => () => sdk.UmRegisterEvent("reg"),
            "getBlockedWords" => () => sdk.getBlockedWords("bad"),
            "ShowFloatIcon" => () => sdk.ShowFloatIcon(0.25f, -3f),
            "HideFloatIcon" => sdk.HideFloatIcon,
            "ReportEvent" => () => sdk.ReportEvent("{}"),
            "SelectmutualPush" => () => sdk.SelectmutualPush((int)SDKManager.PushStyle.GAME_EXIT),
            "setUserProperty" => () => sdk.setUserProperty("{\"k\":1}"),
            _ => throw new ArgumentException(operation),
        };
        call();
    }

    [Theory]
    [MemberData(nameof(Outgoing))]
    public void Each_operation_sends_its_code_and_payload_to_the_host(string operation, string message)
    {
        using var run = new ChannelRuntime();
        Invoke(Q3SDKInterface.Instance, operation);
        // Messages leaves out direct queries, so this demands exactly one numbered message
        // whatever else was asked of the host.
        Assert.Equal(new[] { message }, run.Host.Messages);
    }

    [Fact]
    public void The_flag_queries_ask_the_host_directly_and_a_failing_bridge_answers_false_zero_or_nothing()
    {
        using var run = new ChannelRuntime();
        var sdk = Q3SDKInterface.Instance;
        Assert.IsType<SDKInterfaceAndroid>(sdk);
        // Differs from the default 0, so a real answer cannot be mistaken for the 0 that a failing
        // bridge gives.
        run.Host.Answers["requestChannelValue"] = 2039;
        Assert.True(sdk.getIntersFlag() && sdk.getVideoFlag() && sdk.getBigNativeFlag() && sdk.getHiddenVideoFlag() && sdk.isSupportExit());
        Assert.Equal(2039, sdk.requestChannelValue());
        // The names end in a space because the host records name, space and joined arguments, and
        // there are none here. Comparing the whole list also shows that each query reaches the
        // host once, in order, with nothing sent before.
        Assert.Equal(new[] { "getIntersFlag ", "getVideoFlag ", "getBigNativeFlag ", "getHiddenVideoFlag ", "isSupportExit ", "requestChannelValue " },
            run.Host.Calls);

        // From here each host call throws before it is recorded. The three calls below must
        // swallow that, fall back to false, 0 or nothing, and log one error each.
        run.Host.Fails = true;
        using var log = Log.Capture();
        Assert.False(sdk.getVideoFlag());
        Assert.Equal(0, sdk.requestChannelValue());
        sdk.Exit();
        Assert.Equal(3, log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("host gone")));
    }

    [Fact]
    public void Without_a_host_the_logging_stand_in_is_chosen_and_nothing_crashes()
    {
        using var run = new ChannelRuntime(withHost: false);
        Assert.IsType<SDKInterfaceDefault>(Q3SDKInterface.Instance);
    }

    [Fact]
    public void The_manager_asks_before_showing_and_raises_return_game_only_for_a_ready_video()
    {
        using var run = new ChannelRuntime();
        var returns = new ReturnGameCounter();
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, returns);
        var manager = SDKManager.Instance;
        // With all four flags false, no show request may reach the host and ReturnGame may not be
        // raised.
        run.Host.Answers["getVideoFlag"] = false;
        run.Host.Answers["getIntersFlag"] = false;
        run.Host.Answers["getBigNativeFlag"] = false;
        run.Host.Answers["getHiddenVideoFlag"] = false;
        manager.ShowReward();
        manager.ShowInters();
        manager.ShowBigNative();
        manager.ShowHiddenVideo();
        Assert.Empty(run.Host.Messages);
        Assert.Equal(0, returns.Count);

        // Only the two video flags turn true. ShowReward and ShowHiddenVideo then send codes 5 and
        // 32 and raise ReturnGame once each, which gives the count of 2.
        run.Host.Answers["getVideoFlag"] = true;
        run.Host.Answers["getHiddenVideoFlag"] = true;
        manager.ShowReward();
        manager.ShowHiddenVideo();
        // Empty and null text are both sent as the word "default", so the host still gets a
        // payload.
        manager.getBlockedWords("");
        manager.getBlockedWords(null);
        Assert.Equal(new[] { "5:", "32:", "30:default", "30:default" }, run.Host.Messages);
        Assert.Equal(2, returns.Count);
    }

    [Fact]
    public void A_logged_in_player_is_not_sent_to_the_host_login_again()
    {
        using var run = new ChannelRuntime();
        // Set by hand in place of a login reply; disposing the ChannelRuntime clears it again for
        // later tests.
        Q3SDKCallback.IsLogin = true;
        using var log = Log.Capture();
        SDKManager.Instance.Login();
        Assert.Empty(run.Host.Messages);
        Assert.Equal(new[] { "玩家已经登录" }, log.Messages);
    }

    [Fact]
    public void Back_and_home_in_one_frame_on_android_send_exit_twice_and_nothing_elsewhere()
    {
        using var run = new ChannelRuntime();
        // The same keys are pressed before the platform is switched, to show that the messages
        // depend on Android and not on the keys alone.
        Press(run, Key.Escape, Key.Home);
        Assert.Empty(run.Host.Messages);
        Application.Platform = RuntimePlatform.Android;
        Press(run, Key.Escape, Key.Home);
        // One exit message per key: two keys going down in the same frame are not merged.
        Assert.Equal(new[] { "8:", "8:" }, run.Host.Messages);
    }

    private static void Press(ChannelRuntime run, params Key[] keys)
    {
        // This step gives the releases at the end of an earlier Press a frame of their own, so the
        // keys go down anew. The second step is the frame in which the presses are seen.
        run.Engine.Step();
        foreach (var key in keys)
            Input.SetKey(key, true);
        run.Engine.Step();
        foreach (var key in keys)
            Input.SetKey(key, false);
    }
}

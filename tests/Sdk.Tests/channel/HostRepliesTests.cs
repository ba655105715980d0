/*
 * Checks the direction from host to game, and the logging implementation used when no host is
 * connected. Most reply tests start a ChannelRuntime, fill the callback slots through Listen, send
 * one JSON text and compare the recorded strings. Replies fall into three groups: those that run a
 * slot, those that are accepted but do nothing, and malformed ones that must log an error and
 * leave uid and login flag alone. The last tests run without a host and check log lines, client
 * events and fixed answers.
 */
using Lumo;
using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Sdk.Tests;

public class HostRepliesTests
{
    // Every slot filled with a recorder, so a test sees exactly which ran with what.
    private static List<string> Listen()
    {
        var seen = new List<string>();
        // The instance depends on whether a host is connected, so Listen has to run after the
        // ChannelRuntime is made. Plain assignment replaces whatever a slot held before.
        var sdk = Q3SDKInterface.Instance;
        sdk.OnInitSDKSuccessful = () => seen.Add("init");
        sdk.OnInitSDKFail = () => seen.Add("initFail");
        sdk.OnLoginSuccess = () => seen.Add("login");
        sdk.OnLoginFail = () => seen.Add("loginFail");
        sdk.OnLoginOut = () => seen.Add("logout");
        sdk.OnSwitchAccount = () => seen.Add("switch");
        sdk.OnRewardVideo = code => seen.Add("video:" + code);
        sdk.OnResourceResult = msg => seen.Add("resource:" + msg);
        sdk.OnGameArchiveResult = msg => seen.Add("archive:" + msg);
        // Booleans format as True and False, so the payload "true_false" is recorded as
        // "words:True:False".
        sdk.OnBlockedWordsResult = (ok, contains) => seen.Add($"words:{ok}:{contains}");
        return seen;
    }

    /// <summary>
    /// The type may be a number or a string of digits, and the payload may be text, a number or an
    /// object. An object arrives as its compact JSON text, which is why both type 12 rows expect
    /// the same string. The booleans of type 13 are read without regard to case.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        { """{"type":0,"msg":""}""", "init" },
        { """{"type":"1","msg":""}""", "initFail" },
        { """{"type":3,"msg":"x"}""", "loginFail" },
        { """{"type":7,"msg":"1"}""", "video:1" },
        { """{"type":7,"msg":0}""", "video:0" },
        { """{"type":8,"msg":"data"}""", "resource:data" },
        { """{"type":9,"msg":""}""", "logout" },
        { """{"type":10,"msg":""}""", "switch" },
        { """{"type":12,"msg":"{\"gameArchive\":\"abc\"}"}""", "archive:{\"gameArchive\":\"abc\"}" },
        { """{"type":12,"msg":{"gameArchive":"abc"}}""", "archive:{\"gameArchive\":\"abc\"}" },
        { """{"type":13,"msg":"true_false"}""", "words:True:False" },
        { """{"type":13,"msg":"FALSE_True"}""", "words:False:True" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_reaches_its_slot_with_its_payload(string json, string expected)
    {
        using var run = new ChannelRuntime();
        var seen = Listen();
        // The slot runs during the frame that Reply steps, so the result can be checked straight
        // afterwards.
        run.Reply(json);
        Assert.Equal(new[] { expected }, seen);
    }

    [Theory]
    [InlineData("""{"type":2,"msg":"u42"}""")]
    [InlineData("""{"type":"2","msg":"u42"}""")]
    public void A_login_reply_stores_the_uid_even_without_a_listener_and_then_leaves_the_login_flag(string json)
    {
        using var run = new ChannelRuntime();
        using var log = Log.Capture();
        // No slot is filled yet, so this reply may store the uid but must leave IsLogin false.
        run.Reply(json);
        Assert.Equal("u42", SDKManager.Instance.GetUid);
        Assert.False(Q3SDKCallback.IsLogin);
        Assert.Equal(new[] { "Vonta LoginSuccess=================================KTPSDK===============================调用成功", "uid为u42" },
            log.Messages);
        Assert.All(log.Entries, e => Assert.Equal(LogLevel.Info, e.Level));

        var seen = Listen();
        // The same reply again, now with OnLoginSuccess filled: the listener runs and IsLogin
        // becomes true.
        run.Reply(json);
        Assert.Equal(new[] { "login" }, seen);
        Assert.True(Q3SDKCallback.IsLogin);
    }

    /// <summary>
    /// These codes are well formed but have no slot, so they must pass silently, unlike a malformed
    /// reply, which logs an error.
    /// </summary>
    [Theory]
    [InlineData("""{"type":4,"msg":""}""")]
    [InlineData("""{"type":11,"msg":""}""")]
    [InlineData("""{"type":99,"msg":""}""")]
    public void Replies_without_an_action_change_nothing(string json)
    {
        using var run = new ChannelRuntime();
        var seen = Listen();
        using var log = Log.Capture();
        run.Reply(json);
        Assert.Empty(seen);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Each text breaks one rule: it must be a JSON object with both members, the type must be a
    /// whole number that fits an int, and type 13 needs exactly two pieces that are both booleans.
    /// "true_false_true" fails on the count, "yes_no" on the words.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"msg":"u"}""")]
    [InlineData("""{"type":2}""")]
    [InlineData("""{"type":2.5,"msg":"u"}""")]
    [InlineData("""{"type":"2a","msg":"u"}""")]
    [InlineData("""{"type":"-2","msg":"u"}""")]
    [InlineData("""{"type":99999999999,"msg":"u"}""")]
    [InlineData("""{"type":true,"msg":"u"}""")]
    [InlineData("""{"type":13,"msg":"true"}""")]
    [InlineData("""{"type":13,"msg":"true_false_true"}""")]
    [InlineData("""{"type":13,"msg":"yes_no"}""")]
    public void A_malformed_reply_is_dropped_with_an_error_and_no_state_change(string json)
    {
        using var run = new ChannelRuntime();
        var seen = Listen();
        using var log = Log.Capture();
        run.Reply(json);
        Assert.Empty(seen);
        Assert.Equal("", SDKManager.Instance.GetUid);
        Assert.False(Q3SDKCallback.IsLogin);
        // Only the start of the message is compared, and other log entries are allowed beside it.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("VelkReceive dropped a host message", StringComparison.Ordinal));
    }

    [Fact]
    public void The_receiver_is_made_once_and_found_again_by_its_object()
    {
        using var run = new ChannelRuntime();
        // ChannelRuntime has already touched SDKManager.Instance, so InitCallback must hand back
        // the existing receiver here.
        var receiver = Q3SDKCallback.InitCallback();
        Assert.Same(receiver, Q3SDKCallback.InitCallback());
        Assert.Same(receiver.GameObject, GameObject.Find("VelkReceive"));
    }

    /// <summary>
    /// Holds operation name, exact log line and raised event, where null means that no event may be
    /// raised. The names are looked up by reflection, so their odd casing has to match the methods.
    /// </summary>
    public static TheoryData<string, string, ClientEventType?> DefaultLines => new()
    {
        { "Login", "登录/Login", null }, { "SwitchAccount", "切换账号/SwitchAccount", null }, { "Logout", "登出/Logout", null },
        { "ShowSplash", "显示闪屏/ShowSplash", null }, { "ShowBanner", "显示横幅/ShowBanner:0", ClientEventType.ShowBanner },
        { "HideBanner", "关闭横幅/HideBanner", ClientEventType.HideBanner },
        { "ShowInters", "播放插屏广告/Play InterstitialAd  ads", ClientEventType.ShowInter },
        { "ShowReward", "播放激励视频广告/Play RewardVideo ads", ClientEventType.ShowVideo },
        { "showBigNative", "播放大图广告/showBigNative", ClientEventType.ShowBigNative },
        { "checkBigNative", "点击大图广告/checkBigNative", null }, { "hideBigNative", "关闭大图广告/hideBigNative", null },
        { "ShowHiddenVideo", "特殊激励视频/Show Hidden Video", null }, { "requestChannelValue", "渠道号/request Channel Value", null },
        { "Exit", "退出/Exit", null }, { "Openforum", "打开论坛/Openforum", null }, { "OpenMoreGame", "打开更多游戏/OpenMoreGame", null },
        { "queryGameData", "查询游戏数据/queryGameData：u", null }, { "UmCustomEvent", "打点调用/UmCustomEvent", null },
        { "UmCustomEvents", "多参数自定义打点/UmCustomEvents", null }, { "UmRegisterEvent", "注册打点/RegisterEven", null },
        { "setGameArchive", "游戏存档/Game save", null }, { "getGameArchive", "游戏读档/Game loading", null },
        { "ClearGameArchive", "清理存档/Clear Game Archive", null }, { "getBlockedWords", "敏感词检测/get Blocked Words", null },
        { "ShowFloatIcon", "显示图标/Show Float Icon", null }, { "HideFloatIcon", "关闭图标/Hide Float Icon", null },
        { "SelectmutualPush", "游戏互推/Select mutual Push", null }, { "setUserProperty", "设置用户属性:/setUserProperty", null },
    };

    private sealed class EventRecorder : IClientEventListener
    {
        public readonly List<ClientEventType> Seen = new();
        public void OnClientEventHandler(ClientEventType type, object[] param) => Seen.Add(type);
    }

    [Theory]
    [MemberData(nameof(DefaultLines))]
    public void The_stand_in_logs_each_operation_and_raises_the_advert_events(string operation, string line, ClientEventType? raised)
    {
        using var run = new ChannelRuntime(withHost: false);
        var events = new EventRecorder();
        // Listening to every event type makes an unexpected event show up as well as a missing
        // one.
        foreach (var type in Enum.GetValues<ClientEventType>())
            EventManager.Instance.RegisterClientEventListener(type, events);
        var sdk = Q3SDKInterface.Instance;
        // Capture starts after the setup, so only lines logged by the operation itself are
        // compared.
        using var log = Log.Capture();
        // These three need their own call: two log their argument, and requestChannelValue has a
        // result to check. The others go through reflection with blank arguments.
        Action call = operation switch
        {
            "ShowBanner" => () => sdk.ShowBanner("0"),
            "queryGameData" => () => sdk.queryGameData("u"),
            "requestChannelValue" => () => Assert.Equal(0, sdk.requestChannelValue()),
            _ => () => CallWithBlanks(sdk, operation),
        };
        call();
        Assert.Equal(new[] { line }, log.Messages);
        Assert.Equal(raised is { } expected ? new[] { expected } : [], events.Seen);
        // Without a host no reply will come, so Login has to set the flag itself, and no other
        // operation may.
        Assert.Equal(operation switch { "Login" => true, _ => false }, Q3SDKCallback.IsLogin);
    }

    // The rest take texts or numbers the stand-in only logs past.
    private static void CallWithBlanks(Q3SDKInterface sdk, string operation)
    {
        // GetMethod finds public methods by exact name and throws if the name is overloaded, so an
        // operation that gains an overload needs its own case in the switch above.
        var method = typeof(Q3SDKInterface).GetMethod(operation);
        // String has no parameterless constructor for Activator to use, so it gets "" by hand.
        // Value types get their default, such as 0 for an int.
        var blanks = method.GetParameters().Select(p => p.ParameterType == typeof(string) ? "" : Activator.CreateInstance(p.ParameterType));
        method.Invoke(sdk, blanks.ToArray());
    }

    [Fact]
    public void The_stand_in_answers_every_flag_yes_and_cannot_report_events()
    {
        using var run = new ChannelRuntime(withHost: false);
        var sdk = Q3SDKInterface.Instance;
        Assert.True(sdk.getIntersFlag() && sdk.getVideoFlag() && sdk.getBigNativeFlag() && sdk.getHiddenVideoFlag() && sdk.isSupportExit());
        Assert.Throws<NotImplementedException>(() => sdk.ReportEvent("{}"));
    }
}

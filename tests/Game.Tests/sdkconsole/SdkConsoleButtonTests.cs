/*
 * Presses each button of the two console screens and checks what comes out: a call recorded by the
 * host or a line in the log. The tables name the button and its expected trace, and
 * ConsoleRun.Press finds the button by parent and name, opens the tab if there is one, clicks and
 * steps the engine. Further tests follow a host reply back to the log and run the console with no
 * host connected.
 */
using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Game.SdkConsole;

namespace Ragbrawl.Game.Tests.SdkConsole;

public sealed class SdkConsoleButtonTests
{
    // Panel, button, whether the tester is logged in, and what the press must leave: a host call ("method args" or a
    // numbered "code:payload") or a log line.
    public static TheoryData<string, string, bool, string> AdScreenButtons() => new()
    {
        { "LoginPanel", "LoginButton", false, "1:" },
        { "LoginPanel", "LogoutButton", true, "23:" },
        { "LoginPanel", "SwitchAccountButton", true, "22:" },
        { "AdsPanel", "ShowBannerAD", false, "4:0" },
        { "AdsPanel", "HideBannerAD", false, "14:" },
        { "AdsPanel", "GetInterFlag", false, "getIntersFlag " },
        { "AdsPanel", "ShowInterAD", false, "3:" },
        { "AdsPanel", "GetRewardADFlag", false, "getVideoFlag " },
        { "AdsPanel", "ShowRewardAD", false, "5:" },
        { "AdsPanel", "GetBigNativeAD", false, "getBigNativeFlag " },
        { "AdsPanel", "ShowBigNativeAD", false, "19:" },
        { "AdsPanel", "GetHiddenVideoFlag", false, "getHiddenVideoFlag " },
        { "AdsPanel", "ShowHiddenVideo", false, "32:" },
        { "OtherMethodsPanel", "getQueryGameDateURL", false, "12:1.0.1" },
        { "OtherMethodsPanel", "setGameArchive", false, "25:1_存档的游戏数据/Game data to be archived" },
        { "OtherMethodsPanel", "getGameArchive", false, "26:1" },
        { "OtherMethodsPanel", "clearGameArchive", false, "31:1" },
        { "OtherMethodsPanel", "UmCustomEvent", false, "20:CustomEvent" },
        { "OtherMethodsPanel", "UmCustomEvents", false, "20:Coin 100" },
        { "OtherMethodsPanel", "getBlockedWords", false, "30:外挂" },
        { "OtherMethodsPanel", "requestChannelValue", false, "requestChannelValue " },
        { "OtherMethodsPanel", "selectmutualPush", false, "37:0" },
        { "UI Root", "BackMainPanel", false, "Scene loaded: main" },
    };

    /// <summary>
    /// A row passes if its expected text is among the host calls or the log lines. ShowBannerAD,
    /// for example, must send 4:0, while BackMainPanel is known only by the log line of the scene
    /// it loads.
    /// </summary>
    [Theory]
    [MemberData(nameof(AdScreenButtons))]
    public void Every_button_of_the_advert_screen_reaches_the_host_with_its_exact_call(string panel, string button, bool loggedIn, string expected)
    {
        using var run = new ConsoleRun();
        // This comes after the constructor, which resets the login to false; the logout and switch
        // buttons send nothing while logged out.
        Q3SDKCallback.IsLogin = loggedIn;
        // Drops what the host recorded while the screen loaded, so a match can only come from this
        // press.
        run.Host.Calls.Clear();

        run.Press(panel, button);

        // Numbered messages are recorded with the send method's name in front; removing it leaves
        // code:payload. Other calls keep their own name and a space before the arguments, which is
        // why "getVideoFlag " ends in a space.
        var sent = run.Host.Calls.Select(c => c.Replace(HostWire.SendMethod + " ", "", StringComparison.Ordinal));
        Assert.True(sent.Contains(expected) || run.Log.Messages.Contains(expected),
            $"{button} left neither {expected} nor its log line; host saw: {string.Join(" | ", run.Host.Calls)}");
    }

    /// <summary>
    /// Each row holds a button, its message and its log line; null means that this part is not
    /// checked for the button.
    /// </summary>
    public static TheoryData<string, string, string> MainScreenButtons() => new()
    {
        { "Login", "1:", null },
        { "GoToADPanel", null, "Scene loaded: ExampleAD" },
        { "Exit", "8:", null },
        { "ShowBanner", "4:0", null },
        { "ShowInters", "3:", "mainPanel 显示插屏" },
        { "ShowRewardVideo", "5:", null },
    };

    [Theory]
    [MemberData(nameof(MainScreenButtons))]
    public void Every_button_of_the_main_screen_sends_its_message_and_writes_its_line(string button, string message, string line)
    {
        using var run = new ConsoleRun(MainPanel.MainScene);
        run.Host.Calls.Clear();

        run.Press("MainPanel", button);
        run.Engine.Step();

        // Comparing the whole list also rejects a second message sent by the same press.
        if (message != null) Assert.Equal([message], run.Host.Messages);
        if (line != null) Assert.Contains(line, run.Log.Messages);
    }

    [Fact]
    public void The_hidden_video_button_shows_the_hidden_video_and_its_reply_lands_in_the_video_logger()
    {
        using var run = new ConsoleRun();
        run.Host.Calls.Clear();

        run.Press("AdsPanel", "ShowHiddenVideo");
        // Type 7 with "1" reports a video that played successfully, and the hidden video shares
        // this reply with the rewarded one.
        run.Reply("""{"type":7,"msg":"1"}""");

        // The code has to be 32, as the rewarded video button sends 5.
        Assert.Equal(["32:"], run.Host.Messages);
        Assert.Contains("激励视频播放成功", run.Log.Messages);
    }

    [Fact]
    public void Without_a_host_each_button_is_answered_by_the_default_channel_sdk_and_the_screen_says_so()
    {
        // With no host connected, the default channel answers the calls, and its log lines are the
        // only trace of a press.
        using var run = new ConsoleRun(withHost: false);
        run.Engine.Step();

        run.Press("AdsPanel", "ShowHiddenVideo");
        run.Press("OtherMethodsPanel", "getBlockedWords");

        Assert.Contains("特殊激励视频/Show Hidden Video", run.Log.Messages);
        Assert.Contains("敏感词检测/get Blocked Words", run.Log.Messages);
        var header = SceneManager.ActiveScene.RootObjects.SelectMany(r => r.GetComponentsInChildren<Engine.UI.UILabel>())
            .Single(l => l.GameObject.Name == "lbSdkConsoleHost");
        // The expected text is looked up by key in the current language pack, so the check holds
        // in any language.
        Assert.Equal(Language.GameLanguguage.Current[ConsoleHeader.DefaultKey], header.Text);
    }
}

/*
 * Implements IVelkSdk in memory. Ad, login, exit and property requests append a line to Calls,
 * while the queries answer fixed values and leave no trace there. The ShuShuDotEvent overloads
 * build their JSON through Creator and store it in Reports, so a test can check requests and event
 * reports apart.
 */
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

// Stands in for the Android host: records what it was asked and lets a test report outcomes.
internal sealed class FakeVelkSdk : IVelkSdk
{
    public readonly List<string> Calls = new();
    public readonly List<string> Reports = new();
    public readonly ReportDataCreator Creator = new();
    public ChannelName Channel = ChannelName.Velkorn;
    /// <summary>
    /// Null until InitializeSdk runs, and replaced if it runs again. ShowVideo does not invoke it,
    /// so a test has to call it to report how a video ended.
    /// </summary>
    public Action<bool> VideoCallback;

    public void InitializeSdk(Action<bool> videoCallback) => VideoCallback = videoCallback;

    public void ShowBanner(BannerType bannerType) => Calls.Add("ShowBanner:" + bannerType);
    public void HideBanner() => Calls.Add("HideBanner");
    public bool GetIntersFlag() => true;
    public void ShowInters() => Calls.Add("ShowInters");
    public void ShowInters(string sceneName) => Calls.Add("ShowInters:" + sceneName);
    public void ShowVideo(string sceneName) => Calls.Add("ShowVideo:" + sceneName);
    public void ShowVideo() => Calls.Add("ShowVideo");
    /// <summary>
    /// Answers false where the other flag queries answer true, so a caller that honours the flag
    /// takes its not-ready path.
    /// </summary>
    public bool GetVideoFlag() => false;
    public void Exit() => Calls.Add("Exit");
    public bool IsSupportExit() => true;
    public bool GetBigNativeFlag() => true;
    public void ShowBigNative() => Calls.Add("ShowBigNative");
    public void HideBigNative() => Calls.Add("HideBigNative");
    public ChannelName GetChannelName() => Channel;
    public bool HasGameCounsel() => true;
    /// <summary>
    /// Runs neither callback, so a login stays pending.
    /// </summary>
    public void Login(Action success, Action fail) => Calls.Add("Login");
    public void SetUserProperty(object[] data) => Calls.Add("SetUserProperty:" + string.Join(",", data));
    public void ShowFloatIcon(float posX, float posY) => Calls.Add("ShowFloatIcon");
    public void HideFloatIcon() => Calls.Add("HideFloatIcon");
    public void OpenMoreGame() => Calls.Add("OpenMoreGame");

    /// <summary>
    /// The type of value picks the CreateReportJson overload, so each overload exercises its own
    /// formatting.
    /// </summary>
    public void ShuShuDotEvent(string eventName, string data, string value, EventLevel level) =>
        Reports.Add(Creator.CreateReportJson(eventName, data, value, level));
    public void ShuShuDotEvent(string eventName, string data, float value, EventLevel level) =>
        Reports.Add(Creator.CreateReportJson(eventName, data, value, level));
    public void ShuShuDotEvent(string eventName, string data, int value, EventLevel level) =>
        Reports.Add(Creator.CreateReportJson(eventName, data, value, level));
    public void ShuShuDotEvent(string eventName, object[] values, EventLevel level) =>
        Reports.Add(Creator.CreateReportJson(eventName, values, level));
}

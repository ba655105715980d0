/*
 * Sends the SDK's advert, login and report calls to the iOS host and hands the host's replies back
 * to the game. Requests leave through the two Native overloads. Replies arrive at an
 * IOSSdkCallBack component, whose delegates the constructor ties to the On methods here, and these
 * run the callbacks stored by Initialize, CallXSdkInit and CallXLogin.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Zorvo;

// The facade's back-end for an iOS host. Its native calls go to the host activity by their own names; without an
// iOS host they do nothing, the advert queries answer false and the country is "cn".
public sealed class IOSSdkInstance : IShuShuDotEventCaller
{
    private readonly IOSSdkCallBack _callBack;
    private readonly ReportDataCreator _reportDataCreator = new();
    private Action<bool> _videoCallBack;
    private Action _onInitSdkSuccess;
    private Action _onInitSdkFail;
    private Action _onLoginSuccess;
    private Action _onLoginFail;

    public IOSSdkInstance(bool isEnable)
    {
        // When disabled, no receiver object is made and _callBack stays null, so no host reply can
        // reach this instance. The public methods can still be called.
        if (!isEnable)
            return;
        // The host finds its receiver by this object name, so the object must carry ObjectName and
        // outlast scene changes.
        var receiver = new GameObject(IOSSdkCallBack.ObjectName);
        GameObject.DontDestroyOnLoad(receiver);
        _callBack = receiver.AddComponent<IOSSdkCallBack>();
        _callBack._videoSuccessCallBack = OnVideoSuccess;
        _callBack._interSuccessCallBack = OnIntersSuccess;
        _callBack._loginCallBack = OnLogin;
        _callBack._initSdkCallBack = OnInitSdk;
    }

    public void Initialize(Action<bool> videoCallBack) => _videoCallBack = videoCallBack;

    public void CallShowBanner() => Native(nameof(CallShowBanner));

    public void CallHideBanner() => Native(nameof(CallHideBanner));

    public void CallShowInters(string scene) => Native(nameof(CallShowInters), scene);

    public void CallShowVideo(string scene) => Native(nameof(CallShowVideo), scene);

    /// <summary>
    /// The false is the answer to give without a host and not an argument for it: the call binds to
    /// the generic Native with T as bool.
    /// </summary>
    public bool HasInters() => Native(nameof(HasInters), false);

    public bool HasVideo() => Native(nameof(HasVideo), false);

    public void CallOpenReview() => Native(nameof(CallOpenReview));

    public void CallOpenSettings() => Native(nameof(CallOpenSettings));

    public void DotEvent(string name, string json) => Native(nameof(DotEvent), name, json);

    public string CallGetCountry() => Native(nameof(CallGetCountry), "cn");

    public void CallXSdkInit(Action success, Action fail)
    {
        // Both callbacks are stored before the native call, so a reply that comes during the call
        // finds them. One pair is held at a time, and a new call replaces the pair before it.
        _onInitSdkSuccess = success;
        _onInitSdkFail = fail;
        Native(nameof(CallXSdkInit));
    }

    public void CallXLogin(Action success, Action fail)
    {
        // Stored first for the same reason as in CallXSdkInit.
        _onLoginSuccess = success;
        _onLoginFail = fail;
        Native(nameof(CallXLogin));
    }

    public void CallXLogout() => Native(nameof(CallXLogout));

    public void CallXSubmitExtraData(string data) => Native(nameof(CallXSubmitExtraData), data);

    /// <summary>
    /// The four overloads differ only in the value they take; each has ReportDataCreator build the
    /// JSON and sends it through DotEvent.
    /// </summary>
    public void ShuShuDotEvent(string eventName, string data, string value, EventLevel level) =>
        DotEvent(eventName, _reportDataCreator.CreateDataReportJson(data, value, level));

    public void ShuShuDotEvent(string eventName, string data, float value, EventLevel level) =>
        DotEvent(eventName, _reportDataCreator.CreateDataReportJson(data, value, level));

    public void ShuShuDotEvent(string eventName, string data, int value, EventLevel level) =>
        DotEvent(eventName, _reportDataCreator.CreateDataReportJson(data, value, level));

    public void ShuShuDotEvent(string eventName, object[] values, EventLevel level) =>
        DotEvent(eventName, _reportDataCreator.CreateDataReportJson(values, level));

    /// <summary>
    /// Reports only true: this class does not call back for a video that was not completed.
    /// </summary>
    private void OnVideoSuccess() => _videoCallBack?.Invoke(true);

    private void OnIntersSuccess() { }

    /// <summary>
    /// The stored callback is kept after use, so a further reply from the host runs it again.
    /// </summary>
    private void OnLogin(bool success) => (success ? _onLoginSuccess : _onLoginFail)?.Invoke();

    private void OnInitSdk(bool success) => (success ? _onInitSdkSuccess : _onInitSdkFail)?.Invoke();

    /// <summary>
    /// Checked anew on each call, and the platform test comes first, so other platforms never ask
    /// the bridge.
    /// </summary>
    private static bool IsIOSHost => Application.Platform == RuntimePlatform.IPhone && HostBridge.IsAvailable;

    private static void Native(string method, params object[] args)
    {
        if (IsIOSHost)
            HostBridge.CurrentActivity.Call(method, args);
    }

    /// <summary>
    /// Calls the host by method name alone and returns its answer; withoutHost is never sent.
    /// </summary>
    private static T Native<T>(string method, T withoutHost) => IsIOSHost ? HostBridge.CurrentActivity.Call<T>(method) : withoutHost;
}

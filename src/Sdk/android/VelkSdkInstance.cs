using System.Globalization;
using System.Text.Json.Nodes;
using Q3SDK;
using Ragbrawl.Engine;

namespace Zorvo;

// The facade's back-end inside the publisher's Android host: each capability goes over the channel SDK's wire
// protocol, analytics straight to the host activity's "ReportEvent".
public class VelkSdkInstance : AndroidSdk, IVelkSdk
{
    private Action<bool> _videoCallBackHandle;
    private readonly ReportDataCreator _reportDataCreator = new();
    private ActionHandler _loginSuccess;
    private ActionHandler _loginFail;

    public VelkSdkInstance(bool isEnable) : base(isEnable) { }

    private static SDKManager Wrapper => SDKManager.Instance;

    private static Q3SDKInterface Interface => Q3SDKInterface.Instance;

    public virtual void ShowBanner(BannerType bannerType) => Wrapper.ShowBanner(((int)bannerType).ToString(CultureInfo.InvariantCulture));

    public virtual void HideBanner() => Wrapper.HidenBanner();

    public virtual bool GetIntersFlag() => Wrapper.IsInterFlag();

    public virtual void ShowInters() => Wrapper.ShowInters();

    public virtual void ShowInters(string sceneName) => Wrapper.ShowInters();

    public virtual void ShowVideo(string sceneName) => ShowVideo();

    public virtual void ShowVideo()
    {
        Interface.OnRewardVideo = OnRewardVideo;
        Wrapper.ShowReward();
    }

    public virtual bool GetVideoFlag() => Wrapper.IsVideoFlag();

    public virtual void Exit() => Wrapper.Exit();

    public virtual bool IsSupportExit() => Interface.isSupportExit();

    public virtual void ShuShuDotEvent(string eventName, string data, string value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public virtual void ShuShuDotEvent(string eventName, string data, float value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public virtual void ShuShuDotEvent(string eventName, string data, int value, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, data, value, level));

    public virtual void ShuShuDotEvent(string eventName, object[] values, EventLevel level) =>
        Report(_reportDataCreator.CreateReportJson(eventName, values, level));

    public virtual bool GetBigNativeFlag() => Interface.getBigNativeFlag();

    public virtual void ShowBigNative() => Wrapper.ShowBigNative();

    public virtual void HideBigNative() => Interface.hideBigNative();

    public virtual ChannelName GetChannelName() => (ChannelName)Wrapper.requestChannelValue();

    public virtual bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public virtual void InitializeSdk(Action<bool> videoCallback)
    {
        _videoCallBackHandle = videoCallback;
        var sdk = Interface;
        sdk.OnLoginSuccess = OnLoginSuccess;
        sdk.OnLoginFail = OnLoginFail;
        sdk.OnInitSDKSuccessful = OnInitSDKSuccessful;
        sdk.OnInitSDKFail = OnInitSDKFail;
        sdk.OnSwitchAccount = OnSwitchAccount;
        sdk.OnLoginOut = OnLoginOut;
    }

    public virtual void Login(Action success, Action fail)
    {
        _loginSuccess = new ActionHandler(success);
        _loginFail = new ActionHandler(fail);
        var channel = (ChannelName)Wrapper.requestChannelValue();
        Wrapper.Login();
        // This channel logs in with the host itself; the host's later reply finds no pending login.
        if (channel == ChannelName.MoMoYu_Unite)
        {
            Q3SDKCallback.IsLogin = true;
            ReportLogin(true);
        }
    }

    // Alternating names and values; an odd list cannot be read as pairs and is ignored.
    public virtual void SetUserProperty(object[] data)
    {
        if (data == null || data.Length == 0 || data.Length % 2 != 0)
            return;
        var properties = new JsonObject();
        for (var i = 0; i < data.Length; i += 2)
            properties[Convert.ToString(data[i], CultureInfo.InvariantCulture) ?? ""] = PropertyValue(data[i + 1]);
        Wrapper.setUserProperty(properties.ToJsonString());
    }

    public virtual void ShowFloatIcon(float posX, float posY) => Interface.ShowFloatIcon(posX, posY);

    public virtual void HideFloatIcon() => Interface.HideFloatIcon();

    public virtual void OpenMoreGame() => Interface.OpenMoreGame();

    private void Report(string json) => Call(HostWire.ReportEventMethod, json);

    private void OnRewardVideo(string code) => _videoCallBackHandle?.Invoke(code == "1");

    // Answered at most once: both pending callbacks go with the first result.
    private void ReportLogin(bool success)
    {
        (success ? _loginSuccess : _loginFail)?.Invoke(clear: false);
        _loginSuccess = null;
        _loginFail = null;
    }

    private void OnLoginSuccess()
    {
        Log.Info("登录成功,进入游戏...");
        Log.Info("Login successful, enter the game...");
        Q3SDKCallback.IsLogin = true;
        ReportLogin(true);
    }

    private void OnLoginFail()
    {
        Log.Error("登录失败！");
        Log.Error("Login failed!");
        ReportLogin(false);
    }

    private void OnInitSDKSuccessful()
    {
        Log.Info("初始化成功，登录游戏");
        Log.Info("SDK Initialization succeeded. Login to the game");
    }

    private void OnInitSDKFail()
    {
        Log.Error("SDK初始化失败！");
        Log.Error("SDK initialization failed!");
    }

    private void OnSwitchAccount()
    {
        Log.Error("切换账号成功！");
        Log.Error("Account switching succeeded");
        Q3SDKCallback.IsLogin = false;
        ReportLogin(true);
    }

    // These two channels end the game when the player logs out at the host.
    private void OnLoginOut()
    {
        Log.Error("登出账号成功！");
        Log.Error("Account logout succeeded");
        Q3SDKCallback.IsLogin = false;
        if ((ChannelName)Wrapper.requestChannelValue() is not (ChannelName._4399_AD or ChannelName._4399))
            return;
        if (Interface.isSupportExit())
            Wrapper.Exit();
        Application.Quit();
    }

    private static JsonValue PropertyValue(object value) => value switch
    {
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        bool b => JsonValue.Create(b),
        double d => JsonValue.Create(d),
        float f => JsonValue.Create((double)f),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}

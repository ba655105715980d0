/*
 * Lets the game run without a host application. Most operations just write a log line; showing a
 * banner, interstitial, video or big native advert, and hiding the banner, first go through Raise,
 * which dispatches a client event. Login and Logout set Q3SDKCallback.IsLogin directly, and the
 * flag getters answer true. The slots inherited from Q3SDKInterface are not invoked here, so code
 * waiting for a reply gets none.
 */
using Lumo;
using Ragbrawl.Engine;

namespace Q3SDK;

// The channel SDK without a host: every operation logs one line, the advert operations raise the client events the
// placeholder adverts open on, and no reply ever reaches a slot.
public sealed class SDKInterfaceDefault : Q3SDKInterface
{
    public override void Login()
    {
        // With a host this flag follows from the LoginSuccess message. No message comes here, so
        // it is set at once, and OnLoginSuccess is not called.
        Q3SDKCallback.IsLogin = true;
        Log.Info("登录/Login");
    }

    public override void SwitchAccount() => Log.Info("切换账号/SwitchAccount");

    public override void Logout()
    {
        Q3SDKCallback.IsLogin = false;
        Log.Info("登出/Logout");
    }

    public override void ShowSplash() => Log.Info("显示闪屏/ShowSplash");

    public override void ShowBanner(string msg)
    {
        // The event is dispatched before the line is logged, so whatever its listeners log comes
        // first.
        Raise(ClientEventType.ShowBanner);
        Log.Info("显示横幅/ShowBanner:" + msg);
    }

    public override void HideBanner()
    {
        Raise(ClientEventType.HideBanner);
        Log.Info("关闭横幅/HideBanner");
    }

    public override void ShowInters()
    {
        Raise(ClientEventType.ShowInter);
        Log.Info("播放插屏广告/Play InterstitialAd  ads");
    }

    public override void ShowReward()
    {
        // Only opens the advert: OnRewardVideo stays silent, so a reward cannot come through that
        // slot.
        Raise(ClientEventType.ShowVideo);
        Log.Info("播放激励视频广告/Play RewardVideo ads");
    }

    public override void showBigNative()
    {
        Raise(ClientEventType.ShowBigNative);
        Log.Info("播放大图广告/showBigNative");
    }

    public override void checkBigNative() => Log.Info("点击大图广告/checkBigNative");
    /// <summary>
    /// Raises no client event, unlike HideBanner, so listeners are not told about the hiding.
    /// </summary>
    public override void hideBigNative() => Log.Info("关闭大图广告/hideBigNative");
    public override void ShowHiddenVideo() => Log.Info("特殊激励视频/Show Hidden Video");
    /// <summary>
    /// Callers that ask before showing an advert always get a yes and go on to the show methods,
    /// which raise the events.
    /// </summary>
    public override bool getIntersFlag() => true;
    public override bool getVideoFlag() => true;
    public override bool getBigNativeFlag() => true;
    public override bool getHiddenVideoFlag() => true;
    public override bool isSupportExit() => true;

    /// <summary>
    /// Returns 0, the same number SDKInterfaceAndroid gives when its query fails.
    /// </summary>
    public override int requestChannelValue()
    {
        Log.Info("渠道号/request Channel Value");
        return 0;
    }

    public override void Exit() => Log.Info("退出/Exit");
    public override void Openforum() => Log.Info("打开论坛/Openforum");
    public override void OpenMoreGame() => Log.Info("打开更多游戏/OpenMoreGame");
    public override void queryGameData(string Url) => Log.Info("查询游戏数据/queryGameData：" + Url);
    public override void UmCustomEvent(string Event) => Log.Info("打点调用/UmCustomEvent");
    public override void UmCustomEvents(string key, string value) => Log.Info("多参数自定义打点/UmCustomEvents");
    public override void UmRegisterEvent(string Event) => Log.Info("注册打点/RegisterEven");
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) => Log.Info("游戏存档/Game save");
    public override void getGameArchive(string gameArchiveVersion) => Log.Info("游戏读档/Game loading");
    public override void ClearGameArchive(string gameArchiveVersion) => Log.Info("清理存档/Clear Game Archive");
    public override void getBlockedWords(string words) => Log.Info("敏感词检测/get Blocked Words");
    public override void ShowFloatIcon(float posx, float posy) => Log.Info("显示图标/Show Float Icon");
    public override void HideFloatIcon() => Log.Info("关闭图标/Hide Float Icon");
    public override void SelectmutualPush(int pushStyle) => Log.Info("游戏互推/Select mutual Push");
    public override void setUserProperty(string str) => Log.Info("设置用户属性:/setUserProperty");
    /// <summary>
    /// The one operation here that throws instead of logging, so callers must not reach it without
    /// a host.
    /// </summary>
    public override void ReportEvent(string Event) => throw new NotImplementedException("ReportEvent needs a host application");

    /// <summary>
    /// The events carry no arguments, so even the text given to ShowBanner reaches the log but not
    /// the listeners.
    /// </summary>
    private static void Raise(ClientEventType type) => EventManager.Instance.DispatchClientEvent(type, []);
}

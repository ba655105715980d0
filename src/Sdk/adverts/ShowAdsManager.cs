using Ragbrawl.Engine;

namespace Zorvo;

// The game's one door to adverts: logs each request and passes it to the SDK facade.
public sealed class ShowAdsManager : Component
{
    private static ShowAdsManager _instance;

    // Created on first use and kept across scenes, so any scene may ask for adverts.
    public static ShowAdsManager instance => _instance is { Destroyed: false } ? _instance : Create();

    private static ShowAdsManager Create()
    {
        new GameObject("ShowAdsManager").AddComponent<ShowAdsManager>();
        return _instance;
    }

    protected override void Awake()
    {
        if (_instance is { Destroyed: false } && _instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        _instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    public void ShowBanner()
    {
        Log.Info("显示头条");
        ZorvoSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    public void HideBanner()
    {
        Log.Info("隐藏头条");
        ZorvoSdk.Instance.HideBanner();
    }

    public void ShowIntersitialAds()
    {
        Log.Info("显示插屏视频");
        ZorvoSdk.Instance.ShowInters("", null);
    }

    // Rewarded video: success runs once the reward is earned (at once when no host shows adverts).
    public void ShowVideo(Action success, Action fail)
    {
        ZorvoSdk.Instance.ShowVideo("", () =>
        {
            Log.Info("播放激励视频广告成功");
            success?.Invoke();
        }, () =>
        {
            Log.Info("播放激励视频广告失败");
            fail?.Invoke();
        });
    }

    public void ShowCustomAdPos(string name, PivotType pivotType, float x, float y)
    {
        Log.Info(string.Format("显示格子广告：{0} 屏幕位置：({1}, {2})", name, x, y));
        ZorvoSdk.Instance.ShowCustomAdPos(name, pivotType, x, y);
    }

    public void HideCustomAdPos(string name)
    {
        Log.Info("隐藏格子广告:" + name);
        ZorvoSdk.Instance.HideCustomAdPos(name);
    }

    // A host calls this by name when it covers or uncovers the game.
    public void OnHideVonta(bool isGameShown) => Time.TimeScale = isGameShown ? 1f : 0f;
}

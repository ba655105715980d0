namespace Zorvo;

public sealed partial class ZorvoSdk
{
    // The latest requests' callbacks: replaced by each call and never cleared, so a late second report runs them again.
    private Action _videoSuccess;
    private Action _videoFail;
    private Action _intersClose;

    public void ShowVideo(string sceneName, Action success, Action fail)
    {
        _videoSuccess = success;
        _videoFail = fail;
        if (Backend is { } sdk)
            sdk.ShowVideo();
        else
            success?.Invoke();
    }

    public bool HasVideo() => Backend?.GetVideoFlag() ?? true;

    public bool HasInters() => Backend?.GetIntersFlag() ?? false;

    public void ShowInters(string sceneName, Action onClose)
    {
        _intersClose = onClose;
        Backend?.ShowInters();
    }

    public void ShowBanner(BannerType bannerType) => Backend?.ShowBanner(bannerType);

    public void HideBanner() => Backend?.HideBanner();

    // Scene banners belong to mini-game hosts.
    public void ShowBanner(string scene) { }

    public bool HasBigNative() => Backend?.GetBigNativeFlag() ?? false;

    public void ShowBigNative() => Backend?.ShowBigNative();

    public void HideBigNative() => Backend?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => Backend?.ShowFloatIcon(posX, posY);

    public void HideFloatIcon() => Backend?.HideFloatIcon();

    // Custom (grid) adverts belong to mini-game hosts; the Android host has none.
    public void ShowCustomAd(int type, float x, float y) { }

    public void HideCustomAd(int type) { }

    public void ShowCustomAdPos(string name, float pivotX, float pivotY, float x, float y) { }

    public void HideCustomAdPos(string name) { }

    public void ShowCustomAdPos(string name, PivotType pivot, float x, float y)
    {
        var (pivotX, pivotY) = PivotFractions(pivot);
        ShowCustomAdPos(name, pivotX, pivotY, x, y);
    }

    // Fractions from the bottom-left corner, the same frame as the slot's screen position.
    internal static (float X, float Y) PivotFractions(PivotType pivot) => pivot switch
    {
        PivotType.UpperLeft => (0f, 1f),
        PivotType.UpperCenter => (0.5f, 1f),
        PivotType.UpperRight => (1f, 1f),
        PivotType.MiddleLeft => (0f, 0.5f),
        PivotType.MiddleCenter => (0.5f, 0.5f),
        PivotType.MiddleRight => (1f, 0.5f),
        PivotType.BottomLeft => (0f, 0f),
        PivotType.BottomCenter => (0.5f, 0f),
        PivotType.BottomRight => (1f, 0f),
        _ => throw new ArgumentException(string.Format("未处理的类型:{0}", (int)pivot)),
    };

    // Handed to the back-end as its video callback.
    public void OnRewardVideoCallBack(bool success)
    {
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    // The caller's own callback first, then the listeners of the event.
    public void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        OnVideoRewardSuccessEvent?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    // Families whose initialisation takes an interstitial callback use this; the Android host never calls it.
    public void OnIntersCallBack(CallBackCode code, string data)
    {
        if (code == CallBackCode.IntersOnClose)
            _intersClose?.Invoke();
    }
}

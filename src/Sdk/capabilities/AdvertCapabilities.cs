/*
 * Gives each advert format its own interface, so a back-end can implement just the formats it has;
 * videos and interstitials can be shown with or without a scene name.
 */
namespace Zorvo;

// Advert capabilities a platform back-end may offer.

public interface IVideoAd
{
    void ShowVideo(string sceneName);

    void ShowVideo();

    bool GetVideoFlag();
}

public interface IIntersAd
{
    bool GetIntersFlag();

    void ShowInters();

    void ShowInters(string sceneName);
}

public interface IBannerAd
{
    void ShowBanner(BannerType bannerType);

    void HideBanner();
}

public interface IBigNativeAd
{
    bool GetBigNativeFlag();

    void ShowBigNative();

    void HideBigNative();
}

public interface IFloatIconAd
{
    void ShowFloatIcon(float posX, float posY);

    void HideFloatIcon();
}

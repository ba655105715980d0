/*
 * Passes the screens' advert calls to two singletons: banner and interstitial calls go to
 * ShowAdsManager, the rest to CustomAdsController.
 */
using Zorvo;

namespace Ragbrawl.Game.Ui;

/// <summary>The advert slots the screens show and hide, in the screens' words.</summary>
public static class Adverts
{
    public static void ShowBanner() => ShowAdsManager.instance.ShowBanner();
    public static void HideBanner() => ShowAdsManager.instance.HideBanner();
    public static void ShowInterstitial() => ShowAdsManager.instance.ShowIntersitialAds();
    /// <summary>
    /// While CustomAdsController.Instance is null, this call and those below do nothing.
    /// </summary>
    public static void ShowGameTopAds() => CustomAdsController.Instance?.ShowGameTop();
    public static void ShowMenuTopAds() => CustomAdsController.Instance?.ShowMenuTop();
    public static void ShowMiddleAds() => CustomAdsController.Instance?.ShowMiddle();
    public static void HideAllAds() => CustomAdsController.Instance?.HideAll();
}

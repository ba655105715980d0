using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The advert operations. The readiness queries only ask the host; the tester reads the host's side.</summary>
public sealed class AdsPanel : Component
{
    private static SDKManager Manager => SDKManager.Instance;
    private static Q3SDKInterface Sdk => Q3SDKInterface.Instance;

    protected override void Awake() => ConsoleButtons.Grid(Transform, new (string, Action)[]
    {
        ("ShowBannerAD", () => Manager.ShowBanner("0")),
        ("HideBannerAD", () => Manager.HidenBanner()),
        ("GetInterFlag", () => Sdk.getIntersFlag()),
        ("ShowInterAD", () => Manager.ShowInters()),
        ("GetRewardADFlag", () => Sdk.getVideoFlag()),
        ("ShowRewardAD", () =>
        {
            Sdk.OnRewardVideo = ConsoleLoggers.Video;
            Manager.ShowReward();
        }),
        ("GetBigNativeAD", () => Sdk.getBigNativeFlag()),
        ("ShowBigNativeAD", () => Manager.ShowBigNative()),
        ("GetHiddenVideoFlag", () => Sdk.getHiddenVideoFlag()),
        ("ShowHiddenVideo", () =>
        {
            Sdk.OnRewardVideo = ConsoleLoggers.Video;
            Manager.ShowHiddenVideo();
        }),
    });
}

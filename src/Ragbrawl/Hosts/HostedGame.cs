using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Hosts;

/// <summary>
/// Puts the game inside a simulated host application before the SDK starts, or, on its own, gives the rewarded
/// video a placeholder to watch: an offer is never free, closing the video early gives nothing.
/// </summary>
public static class HostedGame
{
    public const string Android = "android";
    public const string IOS = "ios";

    public static HostScreens Install(string host, int channel, string dataDirectory)
    {
        var screens = HostScreens.Create();
        switch (host)
        {
            case Android:
                InstallAndroid(screens, dataDirectory, channel);
                break;
            case IOS:
                Application.Platform = RuntimePlatform.IPhone;
                HostBridge.Connect(SimulatedIOSHost.Create(screens));
                break;
            default:
                RewardedVideo.Player = success => screens.PlayVideo(watched =>
                {
                    if (watched)
                        success();
                });
                break;
        }
        return screens;
    }

    public static SimulatedAndroidHost InstallAndroid(HostScreens screens, string dataDirectory, int channel)
    {
        var host = new SimulatedAndroidHost(screens, dataDirectory, channel);
        Application.Platform = RuntimePlatform.Android;
        HostBridge.Connect(host);
        return host;
    }
}

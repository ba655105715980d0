using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;
using Ragbrawl.Engine.Input;
using Zorvo;

namespace Ragbrawl.Hosts;

/// <summary>
/// Plays the iOS host on the desktop: shows the advert placeholders for the back-end's native calls, answers login
/// and start-up, and pauses the game the way the host does when the app leaves the screen: losing the window's focus
/// or minimising it sends "StopGame", coming back sends "ResumeGame". F8 does the same by hand.
/// </summary>
public sealed class SimulatedIOSHost : Component, IHostActivity
{
    public const Key PauseKey = Key.F8;

    private HostScreens _screens;
    private bool _stopped;
    private bool _stoppedByKey;

    public static SimulatedIOSHost Create(HostScreens screens)
    {
        var host = screens.GameObject.AddComponent<SimulatedIOSHost>();
        host._screens = screens;
        return host;
    }

    public object Call(string methodName, object[] args)
    {
        switch (methodName)
        {
            case nameof(IOSSdkInstance.CallShowBanner): _screens.ShowBanner(top: false); break;
            case nameof(IOSSdkInstance.CallHideBanner): _screens.HideBanner(); break;
            case nameof(IOSSdkInstance.CallShowInters): _screens.ShowInterstitial(); break;
            case nameof(IOSSdkInstance.CallShowVideo):
                _screens.PlayVideo(watched =>
                {
                    if (watched)
                        Send("VideoPlaybackComplete", null);
                });
                break;
            case nameof(IOSSdkInstance.HasInters): return true;
            case nameof(IOSSdkInstance.HasVideo): return !_screens.VideoPlaying;
            case nameof(IOSSdkInstance.CallGetCountry): return "cn";
            case nameof(IOSSdkInstance.CallXSdkInit): Send("SDKInitSuccess", "1"); break;
            case nameof(IOSSdkInstance.CallXLogin): Send("OnLoginIn", "1"); break;
            default: Log.Info("ios host: " + methodName + " " + string.Join(" ", args)); break;
        }
        return null;
    }

    public object CallStatic(string methodName, object[] args) => Call(methodName, args);

    protected override void Update()
    {
        if (Input.GetKeyDown(PauseKey))
            _stoppedByKey = !_stoppedByKey;
        var stop = _stoppedByKey || !Application.HasFocus;
        if (stop == _stopped)
            return;
        _stopped = stop;
        _screens.ShowPaused(stop);
        HostMessages.Send(IOSSdkCallBack.ObjectName, stop ? "StopGame" : "ResumeGame", null);
    }

    private void Send(string method, string argument) =>
        _screens.After(SimulatedAndroidHost.ReplyDelaySeconds, () => HostMessages.Send(IOSSdkCallBack.ObjectName, method, argument));
}

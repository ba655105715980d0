/*
 * Answers the game's account, channel and device calls. Login, exit, channel and user properties
 * go through Backend, and a null there selects the fallback answer. Device queries read
 * DeviceIdentity, the screen or .NET's network state instead. GetChannelName also feeds
 * HasMoreGame, the version text and IsSeaApp, so its fallback of Unknown affects them all.
 */
using System.Net.NetworkInformation;
using System.Numerics;
using Ragbrawl.Engine.Rendering;

namespace Zorvo;

// Start-up, account, channel and device operations.
public sealed partial class ZorvoSdk
{
    // The Android host initialises itself; the game only waits for the answer.
    public void InitSdk(Action success, Action fail) => success?.Invoke();

    /// <summary>
    /// With no back-end, success runs synchronously before Login returns, so callers must have
    /// their state ready first.
    /// </summary>
    public void Login(Action success, Action fail)
    {
        if (Backend is { } sdk)
            sdk.Login(success, fail);
        else
            success?.Invoke();
    }

    public bool HasExit() => Backend?.IsSupportExit() ?? false;

    public void Exit() => Backend?.Exit();

    public ChannelName GetChannelName() => Backend?.GetChannelName() ?? ChannelName.Unknown;

    public bool HasGameCounsel() => Backend?.HasGameCounsel() ?? false;

    public void OpenMoreGame() => Backend?.OpenMoreGame();

    /// <summary>
    /// Depends on the channel alone; OpenMoreGame does not repeat this test, so callers ask here
    /// first.
    /// </summary>
    public bool HasMoreGame() => GetChannelName() == ChannelName.Oppo;

    /// <summary>
    /// Two gates apply: the static UserPropertyIsEnable flag, then the presence of a back-end. The
    /// KVItems overload passes through both as well.
    /// </summary>
    public void SetUserProperty(object[] data)
    {
        if (UserPropertyIsEnable)
            Backend?.SetUserProperty(data);
    }

    public void SetUserProperty(KVItems items) => SetUserProperty(items.ToPairArray());

    /// <summary>
    /// The channel appears as its enum number, so renumbering ChannelName changes this text.
    /// Version "1.2", build "7" and channel number 3 give "1.2.7_a3_r".
    /// </summary>
    public string GetVersionCode() =>
        AppConfig.VERSION + "." + AppConfig.BUILD_DATE_TIME + "_" + string.Format("a{0}", (int)GetChannelName()) + "_" + "r";

    /// <summary>
    /// Follows the master switch, not Backend, so the identifier is returned even where no back-end
    /// was built; GetDeviceUniqueID ignores the switch.
    /// </summary>
    public string GetSDKUserID() => AppConfig.SDK_ON ? DeviceIdentity.UniqueIdentifier : "";

    public string GetDeviceUniqueID() => DeviceIdentity.UniqueIdentifier;

    public string GetNetWorkCountryIso() => "";

    public DeviceType GetDeviceType() => DeviceType.UnKnown;

    /// <summary>
    /// Tells only "no network" from "some network of unknown kind". An available interface does not
    /// prove that the internet can be reached.
    /// </summary>
    public NetworkType GetNetworkType() => NetworkInterface.GetIsNetworkAvailable() ? NetworkType.UnKnown : NetworkType.NO;

    public Vector2 GetMiniGameScreenSize() => new(Screen.Width, Screen.Height);

    public void OpenReview() { }

    // The remote-configuration capability is not offered by the Android host: no configuration.
    public void RequestRemoteConfig(Action<string> complete, float timeOut) => complete?.Invoke("");

    // Customer service, shortcuts, sharing, recording, club buttons, music and the second analytics service belong
    // to mini-game hosts; their fixed answers follow.

    public void OpenCustomerService(Action success, Action fail) => fail?.Invoke();

    public bool HasCustomerService() => false;

    public bool IsSupportShortcut() => false;

    public void CreateShortcut(Action success, Action fail)
    {
        if (!AppConfig.SDK_ON)
            success?.Invoke();
    }

    public void ShareApp(string title, string imageUrl, Action<bool> result) { }

    public void ShareApp(string title, string imageUrl, string imageUrlId, Action<bool> result) { }

    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }

    public bool CanRecord() => false;

    public bool StartRecord() => false;

    public bool StopRecord() => true;

    public bool CanShareRecord() => false;

    public float GetRecordDuration() => 0f;

    public void ShareRecord(Action success, Action<string> fail, Action cancel, string title, string[] topics) { }

    public void ClearRecord() { }

    /// <summary>
    /// Returns a new inert object rather than null, so callers can hold a button on this host too.
    /// </summary>
    public IWXGameClubBtn CreateWXGameClubButton(int left, int top, int width, int height, string imageUrl) => new InertGameClubButton();

    public void PlayMiniGameBgm(string url) => Log("PlayMiniGameBgm " + url);

    public void StopMiniGameBgm() => Log("StopMiniGameBgm");

    public void UmaTrackEvent(string eventId) { }

    public void UmaTrackEvent(string eventId, object[] keyValues) { }
}

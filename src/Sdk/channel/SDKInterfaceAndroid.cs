/*
 * Carries the channel operations to the Android host. Commands go through Send as a number from
 * SendAndroid plus one text payload, and their replies, if any, arrive later at Q3SDKCallback.
 * Questions go through Query, which calls a host method by name and returns its answer at once.
 * Both catch exceptions, so a failing host call does not reach the game code that made it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Q3SDK;

// Speaks the host's wire protocol: numbered messages and direct queries on the host's current activity. A call that
// fails is logged as an error and answers false, 0 or nothing; nothing is retried.
public sealed class SDKInterfaceAndroid : Q3SDKInterface
{
    /// <summary>
    /// Fetched once at construction and used for every call of this instance.
    /// </summary>
    private readonly HostObject _jo = HostBridge.CurrentActivity;

    public override void Login() => Send(SendAndroid.Login);
    public override void SwitchAccount() => Send(SendAndroid.switchAccount);
    public override void Logout() => Send(SendAndroid.onLogout);
    public override void ShowBanner(string msg) => Send(SendAndroid.BannerAD, msg);
    public override void HideBanner() => Send(SendAndroid.HideBanner);
    public override void ShowSplash() => Send(SendAndroid.ShowSplash);
    /// <summary>
    /// For queries the C# method name is also the host's method name, passed by nameof. Renaming
    /// one of these methods therefore changes what is asked of the host. The second argument is the
    /// answer when the call fails, here "no advert ready".
    /// </summary>
    public override bool getIntersFlag() => Query(nameof(getIntersFlag), false);
    public override void ShowInters() => Send(SendAndroid.ShowInterVideo);
    public override bool getVideoFlag() => Query(nameof(getVideoFlag), false);
    public override void ShowReward() => Send(SendAndroid.ShowRewardedVideo);
    public override bool getBigNativeFlag() => Query(nameof(getBigNativeFlag), false);
    public override void showBigNative() => Send(SendAndroid.showBigNative);
    public override void hideBigNative() => Send(SendAndroid.hideBigNative);
    public override void checkBigNative() => Send(SendAndroid.checkBigNative);
    public override bool getHiddenVideoFlag() => Query(nameof(getHiddenVideoFlag), false);
    public override void ShowHiddenVideo() => Send(SendAndroid.showHiddenVideo);
    public override bool isSupportExit() => Query(nameof(isSupportExit), false);
    public override void Exit() => Send(SendAndroid.Exit);
    public override void queryGameData(string Url) => Send(SendAndroid.queryGameData, Url);
    /// <summary>
    /// One payload has to carry both values, so version "3" and archive "abc" travel as "3_abc".
    /// </summary>
    public override void setGameArchive(string gameArchiveVersion, string gameArchive) =>
        Send(SendAndroid.setGameArchive, gameArchiveVersion + "_" + gameArchive);
    public override void getGameArchive(string gameArchiveVersion) => Send(SendAndroid.getGameArchive, gameArchiveVersion);
    public override void ClearGameArchive(string gameArchiveVersion) => Send(SendAndroid.ClearGameArchive, gameArchiveVersion);
    public override void Openforum() => Send(SendAndroid.OpenMoment);
    public override void OpenMoreGame() => Send(SendAndroid.OpenMoreGame);
    public override void UmCustomEvent(string Event) => Send(SendAndroid.UmCustomEvent, Event);
    // The host reads both forms from code 20; code 21 is never sent.
    public override void UmCustomEvents(string key, string value) => Send(SendAndroid.UmCustomEvent, key + " " + value);
    public override void UmRegisterEvent(string Event) => Send(SendAndroid.UmRegisterEvent, Event);
    public override void getBlockedWords(string words) => Send(SendAndroid.getBlockedWords, words);
    public override int requestChannelValue() => Query(nameof(requestChannelValue), 0);
    /// <summary>
    /// JsonObject writes numbers with a decimal point whatever the device's culture, so 0.5 and 2
    /// give {"PosX":0.5,"PosY":2}.
    /// </summary>
    public override void ShowFloatIcon(float posx, float posy) =>
        Send(SendAndroid.ShowFloatIcon, new JsonObject { ["PosX"] = posx, ["PosY"] = posy }.ToJsonString());
    public override void HideFloatIcon() => Send(SendAndroid.HideFloatIcon);
    public override void ReportEvent(string Event) => Send(SendAndroid.ReportEvent, Event);
    public override void SelectmutualPush(int pushStyle) => Send(SendAndroid.SelectmutualPush, pushStyle.ToString(CultureInfo.InvariantCulture));
    public override void setUserProperty(string str) => Send(SendAndroid.setUserProperty, str);

    /// <summary>
    /// The host method takes a number and a text for every command, so commands without data send
    /// empty text, and a null payload is turned into empty text as well.
    /// </summary>
    private void Send(int code, string payload = "")
    {
        try
        {
            _jo.Call(HostWire.SendMethod, code, payload ?? "");
        }
        catch (Exception e)
        {
            // The caller is not told of the failure; the log line with the command's number is the
            // only trace.
            Log.Error($"{HostWire.SendMethod}({code}) failed: {e.Message}");
        }
    }

    /// <summary>
    /// A caller cannot tell the fallback from a real answer: false may mean "not available" or
    /// "call failed", and the log shows which.
    /// </summary>
    private T Query<T>(string method, T failed)
    {
        try
        {
            return _jo.Call<T>(method);
        }
        catch (Exception e)
        {
            Log.Error($"{method} failed: {e.Message}");
            return failed;
        }
    }
}

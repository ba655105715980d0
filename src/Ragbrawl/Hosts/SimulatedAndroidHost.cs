/*
 * Answers the game's calls as an Android host would, working from the method name and, for
 * numbered messages, the code. `Call` settles direct queries at once, while `Receive` acts on a
 * message and returns null, with any answer following later through `Reply`. The adverts, dialogs
 * and reply timer belong to the `HostScreens` passed in, and archives go through `HostArchive`.
 * Login, video results and archive requests thus reach the game as separate messages, not as
 * return values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Ragbrawl.Hosts;

/// <summary>
/// Plays the Android host application's side of the channel SDK's wire protocol on the desktop: it takes the
/// numbered messages and direct queries, shows adverts and the exit dialog on <see cref="HostScreens"/>, keeps the
/// game archive and the reported analytics in the data folder, and replies to "VelkReceive" after a short delay.
/// </summary>
public sealed class SimulatedAndroidHost : IHostActivity
{
    public const string AnalyticsFileName = "analytics.jsonl";
    /// <summary>
    /// The simulated iOS host delays its answers by this value as well, so a change affects both.
    /// </summary>
    public const float ReplyDelaySeconds = 0.3f;
    public const string UserId = "android-player-1";

    // A small list standing in for the channel's blocked-word service.
    private static readonly string[] BlockedWords = ["badword", "cheat", "外挂", "脏话"];

    private readonly HostScreens _screens;
    private readonly HostArchive _archive;
    private readonly string _analyticsPath;
    private readonly int _channel;

    public SimulatedAndroidHost(HostScreens screens, string dataDirectory, int channel)
    {
        _screens = screens;
        _archive = new HostArchive(dataDirectory);
        _analyticsPath = Path.Combine(dataDirectory, AnalyticsFileName);
        _channel = channel;
    }

    /// <summary>Numbered messages and reported events received from the game.</summary>
    public int MessagesReceived { get; private set; }

    /// <summary>
    /// Arguments are cast by position, so the caller must pass them in the order and types used
    /// here. An unknown method name throws instead of returning null, which makes a misspelt call
    /// visible; an unknown message code, by contrast, is only logged by `Receive`.
    /// </summary>
    public object Call(string methodName, object[] args) => methodName switch
    {
        HostWire.SendMethod => Receive((int)args[0], (string)args[1]),
        HostWire.ReportEventMethod => AppendAnalytics((string)args[0]),
        "getIntersFlag" or "getBigNativeFlag" or "isSupportExit" => true,
        "getVideoFlag" or "getHiddenVideoFlag" => !_screens.VideoPlaying,
        "requestChannelValue" => _channel,
        _ => throw new MissingMethodException("The Android host has no method " + methodName),
    };

    public object CallStatic(string methodName, object[] args) => Call(methodName, args);

    private object Receive(int code, string payload)
    {
        // Counted before the code is looked at, so messages that no case handles are included in
        // the total.
        MessagesReceived++;
        switch (code)
        {
            case SendAndroid.Login:
            case SendAndroid.switchAccount:
                // Login and account switch report the same user and differ only in the reply code.
                Reply(code == SendAndroid.Login ? FromAndroid.LoginSuccess : FromAndroid.onSwitchAccount, UserId);
                break;
            case SendAndroid.onLogout:
                Reply(FromAndroid.LogOut, "");
                break;
            case SendAndroid.BannerAD:
                _screens.ShowBanner(top: payload == "1");
                break;
            case SendAndroid.HideBanner:
                _screens.HideBanner();
                break;
            case SendAndroid.ShowInterVideo:
                _screens.ShowInterstitial();
                break;
            case SendAndroid.ShowRewardedVideo:
            case SendAndroid.showHiddenVideo:
                // Both kinds of video answer with the same code, and an abandoned one still gets
                // an answer, "0", so the game is told of either outcome.
                _screens.PlayVideo(watched => Reply(FromAndroid.onResult, watched ? "1" : "0"));
                break;
            case SendAndroid.showBigNative:
                _screens.ShowBigNative();
                break;
            case SendAndroid.hideBigNative:
                _screens.HideBigNative();
                break;
            case SendAndroid.ShowFloatIcon:
                ShowFloatIcon(payload);
                break;
            case SendAndroid.HideFloatIcon:
                _screens.HideFloatIcon();
                break;
            case SendAndroid.Exit:
                // Quitting is handed over as a callback, so it is left to the dialog and does not
                // happen on receipt of the message.
                _screens.ShowExitDialog(Application.Quit);
                break;
            case SendAndroid.setGameArchive:
                // The payload is the version, an underscore and the data, cut at the first
                // underscore only: "3_a_b" stores "a_b" under version "3". Data may therefore
                // contain underscores, but a version may not.
                var split = payload.IndexOf('_', StringComparison.Ordinal);
                if (split >= 0)
                    _archive.Set(payload[..split], payload[(split + 1)..]);
                // Without an underscore nothing is stored, and the whole payload is taken as the
                // version whose archive is sent back.
                ReplyArchive(split >= 0 ? payload[..split] : payload);
                break;
            case SendAndroid.getGameArchive:
                ReplyArchive(payload);
                break;
            case SendAndroid.ClearGameArchive:
                _archive.Clear(payload);
                ReplyArchive(payload);
                break;
            case SendAndroid.getBlockedWords:
                // Matches anywhere in the text and ignores case, so "Cheater" is answered with
                // "true_true" and "hello" with "true_false".
                var contains = BlockedWords.Any(word => payload.Contains(word, StringComparison.OrdinalIgnoreCase));
                Reply(FromAndroid.OnSelectResult, "true_" + (contains ? "true" : "false"));
                break;
            case SendAndroid.queryGameData:
                Reply(FromAndroid.onResourceResult, new JsonObject { ["url"] = payload, ["data"] = "" }.ToJsonString());
                break;
            default:
                Log.Info($"android host: message {code} {payload}");
                break;
        }
        return null;
    }

    private void ShowFloatIcon(string payload)
    {
        // A payload that is not JSON, lacks a coordinate or holds one of the wrong type raises one
        // of the exceptions caught below; it is logged and no icon is shown, so a bad position
        // does not stop the game.
        try
        {
            var position = JsonNode.Parse(payload);
            _screens.ShowFloatIcon(position["PosX"].GetValue<float>(), position["PosY"].GetValue<float>());
        }
        catch (Exception e) when (e is JsonException or NullReferenceException or InvalidOperationException or FormatException)
        {
            Log.Warning("android host: float icon position not readable: " + payload);
        }
    }

    /// <summary>
    /// Writes one report per line and adds to the same total as the numbered messages.
    /// </summary>
    private object AppendAnalytics(string report)
    {
        MessagesReceived++;
        File.AppendAllText(_analyticsPath, report + "\n");
        return null;
    }

    /// <summary>
    /// The archive is wrapped in its own JSON object, which `Reply` then places as text inside the
    /// outer one, so the receiver has to parse twice.
    /// </summary>
    private void ReplyArchive(string version) =>
        Reply(FromAndroid.GameArchive, new JsonObject { ["gameArchive"] = _archive.Get(version) }.ToJsonString());

    private void Reply(int code, string msg)
    {
        var json = new JsonObject { ["type"] = code, ["msg"] = msg }.ToJsonString();
        // Sending goes through the screens' timer, so the game's call returns before its answer
        // arrives, as it would with a real host.
        _screens.After(ReplyDelaySeconds, () => HostMessages.Send(HostWire.ReceiverObject, HostWire.ReceiveMethod, json));
    }
}

/*
 * Lets someone try the audio service by hand, with every button acting on the currently selected
 * track. Build hands over the server and URLs, Start lays out the controls and begins downloading
 * and playing, and Update rewrites the labels from the service each frame. Track buttons only
 * change the selection; the transport buttons read it when clicked.
 */
using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Ui;
using Zorvo;
using Color = Ragbrawl.Engine.Color;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The audio page: a list of tracks on the left, the transport and cache buttons on the right, and the selected
/// track's position, length, volume and loop flag with the cache size below. The first track starts playing.
/// </summary>
public sealed class AudioTestPage : Component
{
    private const float VolumeStep = 0.25f;

    /// <summary>
    /// Holds one button per URL in the same order; Update relies on the shared index.
    /// </summary>
    private readonly List<UIButton> _trackButtons = new();
    /// <summary>
    /// Owned by the page once passed to Build, and null when the tracks come from a configured
    /// backend.
    /// </summary>
    private LoopbackFileServer _server;
    private List<string> _urls;
    private string _selected;
    private bool _loop;
    private UILabel _position;
    private UILabel _settings;
    private UILabel _cache;
    private UILabel _status;
    private string _lastError = "";

    private static ZorvoH5Audio Audio => ZorvoH5Audio.Instance;

    /// <summary>
    /// Falls back to the key itself when there is no language object or the pack gives null.
    /// </summary>
    private static string Text(string key) => GameLanguguage.instance?.UsingPack[key] ?? key;

    /// <summary>
    /// Needs at least one URL, since the first becomes the selection. The fields are set right
    /// after the component is added because Start reads them.
    /// </summary>
    public static AudioTestPage Build(Transform root, LoopbackFileServer server, List<string> urls)
    {
        var page = UiKit.Node(root, "audioTestPage").AddComponent<AudioTestPage>();
        page._server = server;
        page._urls = urls;
        page._selected = urls[0];
        return page;
    }

    protected override void Start()
    {
        var t = Transform;
        UiKit.Label(t, "lbAudioTitle", 0f, 300f, 900f, 60f, 40, Text("audiotitle"), UiKit.Title);
        for (int i = 0; i < _urls.Count; i++)
        {
            // A fresh local for each pass gives every click handler its own URL; capturing i would
            // share one variable among them all. Rows step down by 68, so the third sits at 200 -
            // 136 = 64.
            var url = _urls[i];
            _trackButtons.Add(UiKit.Button(t, "track" + i, -430f, 200f - i * 68f, 340f, 58f, UiKit.RowColor, () => _selected = url,
                "trackName" + i, H5AudioUrl.FileName(url), 26));
        }
        string[] transport = { "audioplay", "audiopause", "audiostop", "audioseek", "audioloop" };
        // Actions match the names above by position, so both arrays must change together. Seek
        // jumps to the middle of the clip; an unknown length is negative and is raised to 0.
        Action[] transportActions =
        {
            () => Audio.Play(_selected), () => Audio.Pause(_selected), () => Audio.Stop(_selected),
            () => Audio.Seek(_selected, Math.Max(0f, Audio.GetClipLength(_selected) / 2f)),
            () => Audio.SetLoop(_selected, _loop = !_loop),
        };
        for (int i = 0; i < transport.Length; i++)
            UiKit.Button(t, transport[i], -110f + i * 150f, 190f, 140f, 70f, UiKit.ButtonBlue, transportActions[i], transport[i] + "Caption", Text(transport[i]), 24);
        string[] more = { "audiovolumedown", "audiovolumeup", "audiobgm", "audiostopbgm", "audioclearcache" };
        // Volume moves in steps of 0.25 and is held between 0 and 1: from 0.9, one step up gives
        // 1. Names, actions and colours share one index.
        Action[] moreActions =
        {
            () => Audio.SetVolume(_selected, Math.Max(0f, Audio.GetVolume(_selected) - VolumeStep)),
            () => Audio.SetVolume(_selected, Math.Min(1f, Audio.GetVolume(_selected) + VolumeStep)),
            () => Audio.PlayBgm(_selected), Audio.StopBgm, () => Audio.ClearCacheAudioFiles(null),
        };
        Color[] moreColors = { UiKit.ButtonBlue, UiKit.ButtonBlue, UiKit.ButtonGreen, UiKit.ButtonOrange, UiKit.ButtonRed };
        for (int i = 0; i < more.Length; i++)
            UiKit.Button(t, more[i], -110f + i * 150f, 100f, 140f, 70f, moreColors[i], moreActions[i], more[i] + "Caption", Text(more[i]), 22);

        UiKit.Sprite(t, "statusPanel", 190f, -120f, 760f, 300f, UiKit.Panel);
        _position = UiKit.Label(t, "lbPosition", 190f, -20f, 760f, 56f, 34);
        _settings = UiKit.Label(t, "lbSettings", 190f, -90f, 760f, 50f, 28);
        _cache = UiKit.Label(t, "lbCache", 190f, -150f, 760f, 50f, 28);
        _status = UiKit.Label(t, "lbStatus", 190f, -220f, 740f, 50f, 22, "", UiKit.Accent);

        // Success clears the error line and failure fills it; Update puts it on screen.
        Audio.PreDownloadAudioFiles(_urls, () => _lastError = "", error => _lastError = error);
        Audio.Play(_selected);
    }

    protected override void Update()
    {
        for (int i = 0; i < _urls.Count; i++)
        {
            if (_trackButtons[i].Target is { } face) face.Color = _urls[i] == _selected ? UiKit.ButtonGreen : UiKit.RowColor;
        }
        // A negative length means the clip is not ready, so the loading text replaces the
        // position.
        float length = Audio.GetClipLength(_selected);
        _position.Text = length < 0f
            ? Text("audioloading")
            : Fill("audioposition", Seconds(Audio.GetCurrentTime(_selected)), Seconds(length));
        _settings.Text = Fill("audiosettings", Math.Round(Audio.GetVolume(_selected) * 100f).ToString(CultureInfo.InvariantCulture),
            Text(_loop ? LanguageKeys.On : LanguageKeys.Off));
        long size = -1;
        Audio.GetCacheSizeAsync(s => size = s);
        // Dividing by 1024.0 keeps the fraction: 1536 bytes are shown as 1.5.
        _cache.Text = Fill("audiocache", (size / 1024.0).ToString("0.0", CultureInfo.InvariantCulture));
        _status.Text = _lastError;
    }

    private static string Seconds(float seconds) => seconds.ToString("0.0", CultureInfo.InvariantCulture);

    // The packs' texts hold {0} and {1} where the figures go.
    private static string Fill(string key, string first, string second = "") => Text(key).Replace("{0}", first).Replace("{1}", second);

    /// <summary>
    /// Stops the page's own server with the page; there is nothing to dispose when a backend serves
    /// the files.
    /// </summary>
    protected override void OnDestroy() => _server?.Dispose();
}

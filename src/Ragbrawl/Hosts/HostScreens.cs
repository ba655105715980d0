using System.Globalization;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;
using static Ragbrawl.Engine.UI.UIBuilder;

namespace Ragbrawl.Hosts;

/// <summary>
/// What a simulated host application draws over the game: banners, an interstitial, a rewarded video with its
/// countdown, a large native advert, the float icon, the exit dialog and the host's pause. It also keeps the host's
/// clock (real time, so a paused game does not stop the host) for replies sent after a delay.
/// </summary>
public sealed class HostScreens : Component
{
    public const string ObjectName = "HostScreens";
    public const float VideoSeconds = 5f;

    private readonly List<(double Due, Action Action)> _later = new();
    private GameObject _bannerBottom, _bannerTop, _interstitial, _video, _bigNative, _floatIcon, _exitDialog, _paused;
    private UILabel _videoCountdown;
    private Action<bool> _videoFinished;
    private float _videoLeft;
    private int _shownSeconds = -1;
    private Action _exitConfirmed;

    public int BannersShown { get; private set; }
    public int InterstitialsShown { get; private set; }
    public int VideosShown { get; private set; }
    public int VideosRewarded { get; private set; }

    public bool VideoPlaying => _video.ActiveSelf;
    public bool InterstitialShown => _interstitial.ActiveSelf;
    public bool ExitDialogShown => _exitDialog.ActiveSelf;
    public bool BannerShown => _bannerBottom.ActiveSelf || _bannerTop.ActiveSelf;

    public static HostScreens Create()
    {
        var root = Root(ObjectName, depth: 950);
        GameObject.DontDestroyOnLoad(root.GameObject);
        var screens = root.GameObject.AddComponent<HostScreens>();
        screens.Build(root.Transform);
        return screens;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public void After(float seconds, Action action) => _later.Add((Time.UnscaledTime + seconds, action));

    public void ShowBanner(bool top)
    {
        (top ? _bannerTop : _bannerBottom).SetActive(true);
        (top ? _bannerBottom : _bannerTop).SetActive(false);
        BannersShown++;
    }

    public void HideBanner()
    {
        _bannerBottom.SetActive(false);
        _bannerTop.SetActive(false);
    }

    public void ShowInterstitial()
    {
        _interstitial.SetActive(true);
        InterstitialsShown++;
    }

    /// <summary>Plays the video: <paramref name="finished"/> gets true when it ran to its end, false when closed early.</summary>
    public void PlayVideo(Action<bool> finished)
    {
        if (VideoPlaying)
            FinishVideo(false);
        _videoFinished = finished;
        _videoLeft = VideoSeconds;
        _shownSeconds = -1;
        _video.SetActive(true);
        ShowCountdown();
        VideosShown++;
    }

    public void ShowBigNative() => _bigNative.SetActive(true);

    public void HideBigNative() => _bigNative.SetActive(false);

    /// <summary>The icon at a position given as fractions of the screen from its bottom-left corner.</summary>
    public void ShowFloatIcon(float x, float y)
    {
        _floatIcon.Transform.LocalPosition = new Vector3((Math.Clamp(x, 0f, 1f) - 0.5f) * UIScreen.DesignWidth,
            (Math.Clamp(y, 0f, 1f) - 0.5f) * UIScreen.DesignHeight, 0f);
        _floatIcon.SetActive(true);
    }

    public void HideFloatIcon() => _floatIcon.SetActive(false);

    public void ShowExitDialog(Action confirmed)
    {
        _exitConfirmed = confirmed;
        _exitDialog.SetActive(true);
    }

    public void ShowPaused(bool paused) => _paused.SetActive(paused);

    // Closes whatever covers the game, as a player would: the video early, the others with their close buttons.
    public void CloseAll()
    {
        if (VideoPlaying)
            FinishVideo(false);
        _interstitial.SetActive(false);
        _bigNative.SetActive(false);
        _exitDialog.SetActive(false);
    }

    protected override void Update()
    {
        for (var i = 0; i < _later.Count; i++)
        {
            if (_later[i].Due > Time.UnscaledTime)
                continue;
            var action = _later[i].Action;
            _later.RemoveAt(i--);
            action();
        }
        if (!VideoPlaying)
            return;
        _videoLeft -= Time.UnscaledDeltaTime;
        if (_videoLeft <= 0f)
            FinishVideo(true);
        else
            ShowCountdown();
    }

    private void FinishVideo(bool watched)
    {
        _video.SetActive(false);
        if (watched)
            VideosRewarded++;
        var finished = _videoFinished;
        _videoFinished = null;
        finished?.Invoke(watched);
    }

    // The caption changes once a second, not every frame.
    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(_videoLeft);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _videoCountdown.Text = HostTexts.Get("hostvideo").Replace("{0}", seconds.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    private void Build(Transform root)
    {
        _bannerBottom = Banner(root, "BannerBottom", UIPivot.Bottom, 50f);
        _bannerTop = Banner(root, "BannerTop", UIPivot.Top, -50f);
        _interstitial = Cover(root, "Interstitial", HostTexts.Get("hostinterstitial"), UiKit.ButtonBlue, out _);
        _bigNative = Cover(root, "BigNative", HostTexts.Get("hostnative"), UiKit.ButtonGreen, out _);
        _video = Cover(root, "Video", "", UiKit.ButtonOrange, out _videoCountdown, () => FinishVideo(false));

        _floatIcon = Group(root, "FloatIcon");
        var icon = Sprite(_floatIcon.Transform, "Icon", Vector2.Zero, new Vector2(110f, 110f), UiKit.ButtonOrange);
        icon.Roundness = 1f;
        Label(icon.Transform, "Text", Vector2.Zero, new Vector2(100f, 60f), HostTexts.Get("hosticon"), 18, depth: 1);
        _floatIcon.SetActive(false);

        _exitDialog = Dimmed(root, "ExitDialog");
        var box = Sprite(_exitDialog.Transform, "Box", Vector2.Zero, new Vector2(620f, 300f), UiKit.WindowColor, depth: 1);
        box.Roundness = 0.1f;
        Label(box.Transform, "Text", new Vector2(0f, 60f), new Vector2(580f, 80f), HostTexts.Get("hostexit"), 38, depth: 2);
        Button(box.Transform, "Quit", new Vector2(-140f, -70f), new Vector2(220f, 70f), UiKit.ButtonRed, HostTexts.Get("hostexitconfirm"),
            () => _exitConfirmed?.Invoke(), depth: 3);
        Button(box.Transform, "Keep", new Vector2(140f, -70f), new Vector2(220f, 70f), UiKit.OnGreen, HostTexts.Get("hostexitcancel"),
            () => _exitDialog.SetActive(false), depth: 3);
        _exitDialog.SetActive(false);

        _paused = Dimmed(root, "Paused");
        Label(_paused.Transform, "Text", Vector2.Zero, new Vector2(900f, 90f), HostTexts.Get("hostpaused"), 56, UiKit.Title, depth: 2);
        _paused.SetActive(false);
    }

    private static GameObject Banner(Transform root, string name, UIPivot side, float y)
    {
        var banner = Group(root, name);
        banner.AddComponent<UIAnchor>().Side = side;
        var strip = Sprite(banner.Transform, "Strip", new Vector2(0f, y), new Vector2(728f, 90f), UiKit.ButtonBlue);
        strip.Roundness = 0.2f;
        Label(strip.Transform, "Text", Vector2.Zero, new Vector2(700f, 60f), HostTexts.Get("hostbanner"), 30, depth: 1);
        banner.SetActive(false);
        return banner;
    }

    // A full-screen advert over a dimmed game, closed by its button.
    private static GameObject Cover(Transform root, string name, string caption, Color color, out UILabel text, Action close = null)
    {
        var cover = Dimmed(root, name);
        var box = Sprite(cover.Transform, "Box", Vector2.Zero, new Vector2(1000f, 560f), color, depth: 1);
        box.Roundness = 0.05f;
        text = Label(box.Transform, "Text", new Vector2(0f, 40f), new Vector2(940f, 120f), caption, 52, depth: 2);
        Button(box.Transform, "Close", new Vector2(380f, 220f), new Vector2(180f, 64f), UiKit.WindowColor, HostTexts.Get("hostclose"),
            close ?? (() => cover.SetActive(false)), depth: 3);
        cover.SetActive(false);
        return cover;
    }

    private static GameObject Dimmed(Transform root, string name)
    {
        var panel = Group(root, name);
        var dim = panel.AddComponent<UISprite>();
        dim.Size = new Vector2(UIScreen.DesignWidth * 4f, UIScreen.DesignHeight * 4f);
        dim.Color = UiKit.Backdrop;
        panel.AddComponent<UICollider>(); // the game below takes no presses while the host covers it
        return panel;
    }
}

using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Delivery;
using Ragbrawl.Game.Language;
using Zorvo;

namespace Ragbrawl.Game.Boot;

// The boot screen: initialises the SDK and logs in (retrying), shows the bottom banner, downloads the gameplay
// content and, once start is pressed, shows the download's progress and opens the gameplay scene. Disabling it stops
// its sequences and pending retries (the engine stops a component's sequences with it).
// When the content fails (catalogue, server or a damaged file), the bar gives way to a notice and a retry button;
// content from a server falls back on the game's own folder when that passes the catalogue, and start then plays it.
public sealed class ZorvoInit : Component
{
    public const int MAX_LOGIN_TIME = 3;
    public const float RetryDelay = 3f;
    public const string SceneAssetLabel = "SceneAsset";
    public const string GameplayScene = "gameplay";

    private static int _retryTime;
    private static bool _isReady;
    private static bool _isLoadAssetSuccess;

    private bool _isClickStart;
    private bool _loginGaveUp;
    private DownloadHandle _myHandle;
    private Coroutine _progress;
    private ContentDelivery _primary;
    private float _width;
    private float _height;

    public UILabel textContent;
    public UIWidget imageProgress;
    public UIWidget imageProgressBack;

    /// <summary>The start button, hidden while there is no content to play.</summary>
    public UIButton btnStart;

    /// <summary>The notice and retry button shown when the content fails.</summary>
    public UILabel textNotice;
    public UIButton btnRetry;

    /// <summary>The pack of the progress text.</summary>
    public LanguagePack pack = LanguagePack.Empty;

    // Set before the component starts to answer for the SDK (tests); the facade otherwise.
    public IBootSdk Sdk { get; set; } = new FacadeBootSdk();

    // The game's content system unless set before the component starts; the fallback after a server failed.
    public ContentDelivery Content { get; set; }

    // What a failed server download falls back on: the game's own folder unless set before the component starts.
    public ContentDelivery Fallback { get; set; }

    internal static int RetryTime => _retryTime;
    internal static bool IsLoadAssetSuccess => _isLoadAssetSuccess;
    internal DownloadHandle Handle => _myHandle;

    protected override void Start()
    {
        _retryTime = 0;
        _isReady = false;
        _isLoadAssetSuccess = false;
        _isClickStart = false;

        imageProgressBack.GameObject.SetActive(false);
        _width = imageProgressBack.Width;
        _height = imageProgressBack.Height;

        HideNotice();

        Content ??= GameContent.Delivery;
        _primary = Content;
        InitializeContent();
        Init();
    }

    // The delivery has logged why it failed.
    private void InitializeContent() => Content.Initialize(error =>
    {
        if (error != null)
        {
            ShowFailure(canPlay: false);
            return;
        }
        _isReady = true;
        Log.Info("内容系统初始化完成");
    });

    private void Init() => Sdk.InitSdk(() =>
    {
        Log.Info("初始化成功！");
        Login();
    }, () =>
    {
        Log.Info("初始化失败！");
        Invoke(Retry, RetryDelay);
    });

    private void Login() => Sdk.Login(() =>
    {
        Log.Info("登陆成功！");
        Sdk.ShowBanner(BannerType.Bottom);
        StartCoroutine(DownloadContent());
    }, () =>
    {
        Log.Info("登录失败！即将重试...");
        Invoke(Retry, RetryDelay);
    });

    // Initialisation and login failures share one counter; every retry starts over with the initialisation.
    private void Retry()
    {
        _retryTime++;
        if (_retryTime <= MAX_LOGIN_TIME)
            Init();
        else
            GiveUpLogin();
    }

    // After the last attempt the player is told and may try again; nothing is tried until they do.
    private void GiveUpLogin()
    {
        Log.Info("登录失败！请检查网络连接!");
        _loginGaveUp = true;
        ShowNotice(LanguageKeys.LoginFailed, canPlay: false);
    }

    private IEnumerator DownloadContent()
    {
        if (!_isReady)
            Log.Info("等待内容系统初始化...");
        while (!_isReady)
            yield return null;
        _myHandle = Content.DownloadDependencies(SceneAssetLabel);
        _myHandle.Completed += handle =>
        {
            _isLoadAssetSuccess = handle.Status == DownloadStatus.Succeeded;
            Log.Info(_isLoadAssetSuccess ? "加载资源成功" : "加载资源失败");
            if (_isLoadAssetSuccess)
                return;
            if (Content.IsLocal)
                ShowFailure(canPlay: false);
            else
                FallBack(); // the delivery has logged why
        };
    }

    // The game's own folder, when it passes the catalogue, stands in for the server until a retry succeeds.
    private void FallBack()
    {
        var fallback = Fallback ?? GameContent.BuiltIn();
        Log.Warning($"content from {Content} failed; trying the game's own content in {fallback}");
        fallback.Initialize(error =>
        {
            if (error != null)
            {
                ShowFailure(canPlay: false);
                return;
            }
            fallback.DownloadDependencies(SceneAssetLabel).Completed += handle =>
            {
                if (handle.Status != DownloadStatus.Succeeded)
                {
                    ShowFailure(canPlay: false);
                    return;
                }
                Log.Info($"the game's own content in {fallback} is used");
                UseContent(fallback);
                _isLoadAssetSuccess = true;
                ShowFailure(canPlay: true);
            };
        });
    }

    // The game's content system follows the boot screen's choice when the boot screen started from it.
    private void UseContent(ContentDelivery content)
    {
        if (GameContent.Delivery == Content)
            GameContent.Delivery = content;
        Content = content;
    }

    private void ShowFailure(bool canPlay) =>
        ShowNotice(canPlay ? LanguageKeys.ContentFallback : LanguageKeys.ContentFailed, canPlay);

    // The bar gives way to the notice: start stays when there is content to play.
    private void ShowNotice(string key, bool canPlay)
    {
        StopCoroutine(_progress);
        _progress = null;
        _isClickStart = false;
        imageProgressBack.GameObject.SetActive(false);
        textNotice.Text = pack[key];
        textNotice.GameObject.SetActive(true);
        btnRetry.GameObject.SetActive(true);
        btnStart.GameObject.SetActive(canPlay);
    }

    private void HideNotice()
    {
        textNotice.GameObject.SetActive(false);
        btnRetry.GameObject.SetActive(false);
        btnStart.GameObject.SetActive(true);
    }

    // Tries the content asked for again from the start, the catalogue first, with the bar shown.
    public void OnClickBtnRetry()
    {
        if (!btnRetry.GameObject.ActiveSelf)
            return;
        HideNotice();
        if (_loginGaveUp)
        {
            RetryLogin();
            return;
        }
        Log.Info($"content retried from {_primary}");
        UseContent(_primary);
        _isLoadAssetSuccess = false;
        _isReady = false;
        InitializeContent();
        // A download that ran means the login is done; else the login's download, or the one waiting, goes on.
        var downloaded = _myHandle != null;
        _myHandle = null;
        if (downloaded)
            StartCoroutine(DownloadContent());
        OnClickBtnStart();
    }

    // A fresh round of attempts, the initialisation first, with the bar shown until the download begins.
    private void RetryLogin()
    {
        Log.Info("login retried");
        _loginGaveUp = false;
        _retryTime = 0;
        Init();
        OnClickBtnStart();
    }

    public void OnClickBtnStart()
    {
        if (_isClickStart)
            return;
        _isClickStart = true;
        _progress = StartCoroutine(ShowProgress());
    }

    // A press before the download has begun (the SDK still starting) shows an empty bar until it begins.
    private IEnumerator ShowProgress()
    {
        if (_isLoadAssetSuccess)
        {
            LoadGameplay();
            yield break;
        }
        imageProgressBack.GameObject.SetActive(true);
        var shownPercent = -1;
        while (true)
        {
            if (_myHandle is { Status: DownloadStatus.Succeeded })
            {
                imageProgress.Size = new Vector2(_width, _height);
                textContent.Text = ProgressText(pack, 100);
                LoadGameplay();
                yield break;
            }
            var p = _myHandle?.PercentComplete ?? 0f;
            imageProgress.Size = new Vector2(p * _width, _height);
            var percent = (int)(p * 100f);
            if (percent != shownPercent) // a new text only when the number changes: no garbage per frame
            {
                shownPercent = percent;
                textContent.Text = ProgressText(pack, percent);
            }
            yield return null;
        }
    }

    /// <summary>The download's progress in whole percent, in a pack's words.</summary>
    public static string ProgressText(LanguagePack pack, int percent) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, pack[LanguageKeys.LoadProgress], percent);

    private static void LoadGameplay() => SceneManager.LoadScene(GameplayScene);
}

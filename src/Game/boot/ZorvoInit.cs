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
    private DownloadHandle _myHandle;
    private float _width;
    private float _height;

    public UILabel textContent;
    public UIWidget imageProgress;
    public UIWidget imageProgressBack;

    /// <summary>The pack of the progress text.</summary>
    public LanguagePack pack = LanguagePack.Empty;

    // Set before the component starts to answer for the SDK (tests); the facade otherwise.
    public IBootSdk Sdk { get; set; } = new FacadeBootSdk();

    // The game's content system unless set before the component starts.
    public ContentDelivery Content { get; set; }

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

        Content ??= GameContent.Delivery;
        Content.Initialize(error =>
        {
            if (error != null)
            {
                Log.Error(error);
                return;
            }
            _isReady = true;
            Log.Info("内容系统初始化完成");
        });
        Init();
    }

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
            Log.Info("登录失败！请检查网络连接!");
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
        };
    }

    public void OnClickBtnStart()
    {
        if (_isClickStart)
            return;
        _isClickStart = true;
        StartCoroutine(ShowProgress());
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

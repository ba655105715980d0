using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Delivery;
using Ragbrawl.Game.Match;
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

    private static int retryTime;
    private static bool isReady;
    private static bool isLoadAssetSuccess;

    private bool isClickStart;
    private DownloadHandle myHandle;
    private float width;
    private float height;

    public UILabel textContent;
    public UIWidget imageProgress;
    public UIWidget imageProgressBack;

    // Set before the component starts to answer for the SDK (tests); the facade otherwise.
    public IBootSdk Sdk { get; set; } = new FacadeBootSdk();

    // The game's content system unless set before the component starts.
    public ContentDelivery Content { get; set; }

    internal static int RetryTime => retryTime;
    internal static bool IsLoadAssetSuccess => isLoadAssetSuccess;
    internal DownloadHandle Handle => myHandle;

    protected override void Start()
    {
        retryTime = 0;
        isReady = false;
        isLoadAssetSuccess = false;
        isClickStart = false;

        imageProgressBack.GameObject.SetActive(false);
        width = imageProgressBack.Width;
        height = imageProgressBack.Height;

        Content ??= GameContent.Delivery;
        Content.Initialize(error =>
        {
            if (error != null)
            {
                Log.Error(error);
                return;
            }
            isReady = true;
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
        retryTime++;
        if (retryTime <= MAX_LOGIN_TIME)
            Init();
        else
            Log.Info("登录失败！请检查网络连接!");
    }

    private IEnumerator DownloadContent()
    {
        if (!isReady)
            Log.Info("等待内容系统初始化...");
        while (!isReady)
            yield return null;
        myHandle = Content.DownloadDependencies(SceneAssetLabel);
        myHandle.Completed += handle =>
        {
            isLoadAssetSuccess = handle.Status == DownloadStatus.Succeeded;
            Log.Info(isLoadAssetSuccess ? "加载资源成功" : "加载资源失败");
        };
    }

    public void OnClickBtnStart()
    {
        if (isClickStart)
            return;
        isClickStart = true;
        StartCoroutine(ShowProgress());
    }

    // A press before the download has begun (the SDK still starting) shows an empty bar until it begins.
    private IEnumerator ShowProgress()
    {
        if (isLoadAssetSuccess)
        {
            LoadGameplay();
            yield break;
        }
        imageProgressBack.GameObject.SetActive(true);
        var shownPercent = -1;
        while (true)
        {
            if (myHandle is { Status: DownloadStatus.Succeeded })
            {
                imageProgress.Size = new Vector2(width, height);
                textContent.Text = "加载进度：100%";
                LoadGameplay();
                yield break;
            }
            var p = myHandle?.PercentComplete ?? 0f;
            imageProgress.Size = new Vector2(p * width, height);
            var percent = (int)(p * 100f);
            if (percent != shownPercent) // a new text only when the number changes: no garbage per frame
            {
                shownPercent = percent;
                textContent.Text = string.Format("加载进度：{0}%", percent);
            }
            yield return null;
        }
    }

    private static void LoadGameplay() => SceneManager.LoadScene(GameplayScene);
}

using System.Collections;
using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The console's start component: fills the reply slots, then logs in half a second after start.</summary>
public sealed class FirstIn : Component
{
    public const string ObjectName = "FirstIn";
    public const float LoginDelay = 0.5f;

    /// <summary>Every console screen starts one unless an earlier screen's one survived.</summary>
    public static void Ensure()
    {
        if (GameObject.Find(ObjectName) == null) new GameObject(ObjectName).AddComponent<FirstIn>();
    }

    protected override void Awake()
    {
        // The receiver must exist before the host's first reply (its init report), not only once a button made it.
        _ = SDKManager.Instance;
        var sdk = Q3SDKInterface.Instance;
        sdk.OnLoginSuccess = () =>
        {
            Log.Info("登录成功,进入游戏...");
            Log.Info("Login successful, enter the game...");
            Q3SDKCallback.IsLogin = true;
        };
        sdk.OnLoginFail = () =>
        {
            Log.Error("登录失败！");
            Log.Error("Login failed!");
        };
        sdk.OnInitSDKSuccessful = () =>
        {
            Log.Info("初始化成功，登录游戏");
            Log.Info("SDK Initialization succeeded. Login to the game");
        };
        sdk.OnInitSDKFail = () =>
        {
            Log.Error("SDK初始化失败！");
            Log.Error("SDK initialization failed!");
        };
        sdk.OnSwitchAccount = () =>
        {
            Log.Error("切换账号成功！");
            Log.Error("Account switching succeeded");
            Q3SDKCallback.IsLogin = false;
        };
        sdk.OnLoginOut = () =>
        {
            Log.Error("登出账号成功！");
            Log.Error("Account logout succeeded");
            Q3SDKCallback.IsLogin = false;
        };
    }

    protected override void Start() => StartCoroutine(LoginLater());

    private IEnumerator LoginLater()
    {
        yield return new WaitForSeconds(LoginDelay);
        if (!Q3SDKCallback.IsLogin) SDKManager.Instance.Login();
        GameObject.DontDestroyOnLoad(GameObject);
    }
}

using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The console's main screen: its own slot loggers, and the ways to the advert screen and back.</summary>
public sealed class MainPanel : Component
{
    public const string MainScene = "main";
    public const string AdScene = "ExampleAD";

    private static SDKManager Manager => SDKManager.Instance;

    protected override void Start()
    {
        var sdk = Q3SDKInterface.Instance;
        sdk.OnLoginSuccess = () => Log.Info("登录成功！");
        sdk.OnLoginFail = () => Log.Info("登录失败！");
        sdk.OnInitSDKSuccessful = () => Log.Info("sdk初始化成功");
        sdk.OnInitSDKFail = () => Log.Info("sdk初始化失败");
        sdk.OnRewardVideo = ConsoleLoggers.Video;
        ConsoleButtons.Grid(Transform, new (string, Action)[]
        {
            ("Login", Login), ("GoToADPanel", GoToADPanel), ("Exit", Exit),
            ("ShowBanner", ShowBanner), ("ShowInters", ShowInters), ("ShowRewardVideo", ShowRewardVideo),
        });
    }

    public void Login() => Manager.Login();
    public static void GoToADPanel() => SceneManager.LoadScene(AdScene);
    public static void BackMainPanel() => SceneManager.LoadScene(MainScene);
    public void Exit() => Manager.Exit();
    public void ShowBanner() => Manager.ShowBanner("0");

    public void ShowInters()
    {
        Manager.ShowInters();
        Log.Info("mainPanel 显示插屏");
    }

    public void ShowRewardVideo() => Manager.ShowReward();
}

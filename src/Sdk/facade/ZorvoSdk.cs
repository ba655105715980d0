using Ragbrawl.Engine;

namespace Zorvo;

// The one way into the publisher SDK. Each operation goes to the platform back-end when the master switch is on and a
// back-end was built (only on Android); otherwise the facade answers itself with the switch-off answer.
public sealed partial class ZorvoSdk : Component
{
    public const string GOOGLE_SDK_CLASS_NAME = "Zorvo.GoogleSdkInstance";
    public const string VELK_SDK_CLASS_NAME = "Zorvo.VelkSdkInstance";
    public const string BYTE_DANCE_SDK_CLASS_NAME = "Zorvo.ByteDanceSdkInstance";
    public const string WE_CHAT_SDK_CLASS_NAME = "Zorvo.WXSdkInstance";
    public const string OPPO_MINI_SDK_CLASS_NAME = "Zorvo.OppoMiniSdkInstance";
    public const string VIVO_MINI_SDK_CLASS_NAME = "Zorvo.VivoMiniSdkInstance";

    public static event Action OnVideoRewardSuccessEvent;
    public static event Action<bool> OnIOSPauseGameEvent;
#pragma warning disable CS0067 // raised by screen-recording hosts, none of which this build has
    public static event Action OnRecordCompleteEvent;
#pragma warning restore CS0067
    public static event Action OnCloudArchiveSyncBeginEvent;
    public static event Action OnCloudArchiveSyncEndEvent;

    public static bool LOG_MODE = true;
    public static bool UserPropertyIsEnable = true;

    private static ZorvoSdk _instance;
    private static readonly object Lock = new();

    private IVelkSdk _velkSdk;
    private ShuShu _shuShu;

    public static ZorvoSdk Instance
    {
        get
        {
            if (_instance is { Destroyed: false })
                return _instance;
            lock (Lock)
            {
                // A facade destroyed with its engine run (a test's host) is gone; the next run makes its own.
                if (_instance is not { Destroyed: false })
                {
                    _instance = new GameObject("ZorvoSdk").AddComponent<ZorvoSdk>();
                    _instance.Init();
                }
            }
            return _instance;
        }
    }

    public static bool HasInstance => _instance is { Destroyed: false };

    // Forgets the singleton; the component itself stays where it is.
    public static void SetInstanceNull() => _instance = null;

    public bool IsEnable => AppConfig.SDK_ON;

    public AppChannel Channel => AppChannel.Velk;

    public bool IsDevelopment => false;

    // The back-end to call, or null when the facade answers itself (switch off, or no back-end on this platform).
    private IVelkSdk Backend => AppConfig.SDK_ON ? _velkSdk : null;

    public static void Log(string conent)
    {
        if (LOG_MODE)
            Ragbrawl.Engine.Log.Info("##zorvo sdk:" + conent);
    }

    public void Init()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        InitializeLocalHostCloudArchiveServer();
        ConnectBackendWhenConfigured();
        BuildPlatformSdkInstance();
    }

    public void BuildAndroidSdkInstance() => AttachBackend(CreateSdkInstance<IVelkSdk>(VELK_SDK_CLASS_NAME));

    // Hands the back-end our video callback and routes analytics through it.
    internal void AttachBackend(IVelkSdk sdk)
    {
        _velkSdk = sdk;
        _velkSdk.InitializeSdk(OnRewardVideoCallBack);
        _shuShu = new ShuShu(_velkSdk);
    }

    public void BuildWebglSdkInstance() { }

    public void Build() { }

    // The program's own module first, then every loaded module in load order.
    public static Type GetType(string typeName)
    {
        var own = typeof(ZorvoSdk).Assembly.GetType(typeName);
        if (own != null)
            return own;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            var type = assembly.GetType(typeName);
            if (type != null)
                return type;
        }
        return null;
    }

    public static T CreateSdkInstance<T>(string className) where T : class =>
        Convert<T>(className, GetType(className) is { } type ? Activator.CreateInstance(type, [AppConfig.SDK_ON]) : null);

    public static T CreateInstance<T>(string className) where T : class =>
        Convert<T>(className, GetType(className) is { } type ? Activator.CreateInstance(type) : null);

    // A missing type is reported the same way as a wrong one: the back-end was not brought into the build.
    private static T Convert<T>(string className, object instance) where T : class =>
        instance as T ?? throw new InvalidCastException(className + " 不可转为 " + typeof(T).Name + ",请检查是否引入" + className);

    public static void InvokeIOSPauseEvent(bool isPause) => OnIOSPauseGameEvent?.Invoke(isPause);

    public static void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent?.Invoke();
}

/*
 * Defines the channel operations and chooses who carries them out: SDKInterfaceAndroid when a host
 * is available, SDKInterfaceDefault otherwise. Requests leave through the abstract methods, and
 * Q3SDKCallback later brings replies back through the Action slots. Nothing but the slot ties a
 * reply to its request, so a listener must be assigned before the operation is called.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Q3SDK;

// The channel SDK's operations and the slots its replies land in. A slot holds one listener; assigning replaces it.
public abstract class Q3SDKInterface
{
    private static Q3SDKInterface _instance;
    /// <summary>
    /// The engine run the cached instance was made for; Instance compares it with the current run
    /// to notice a new one.
    /// </summary>
    private static Runtime _instanceRuntime;

    public Action OnInitSDKSuccessful;
    public Action OnInitSDKFail;
    public Action OnLoginSuccess;
    public Action OnLoginFail;
    public Action OnLoginOut;
    public Action OnSwitchAccount;
    /// <summary>
    /// This slot and the next two receive the reply's msg as text, and the listener has to
    /// interpret it.
    /// </summary>
    public Action<string> OnRewardVideo;
    public Action<string> OnResourceResult;
    public Action<string> OnGameArchiveResult;
    /// <summary>
    /// The first value tells whether the check itself succeeded, the second whether the text
    /// contains blocked words.
    /// </summary>
    public Action<bool, bool> OnBlockedWordsResult;

    // Inside a host application the host's wire protocol; on its own the game takes the logging stand-in.
    // A new engine run (a test's host) gets its own, bound to that run's host.
    public static Q3SDKInterface Instance
    {
        get
        {
            // A new run starts with empty slots: listeners assigned on the former instance are not
            // carried over and must be set again.
            if (_instance == null || _instanceRuntime != Runtime.Current)
            {
                // Availability is tested before construction because SDKInterfaceAndroid fetches
                // the host's current activity as soon as it is created.
                _instance = HostBridge.IsAvailable ? new SDKInterfaceAndroid() : new SDKInterfaceDefault();
                _instanceRuntime = Runtime.Current;
            }
            return _instance;
        }
    }

    public abstract void Login();
    public abstract void SwitchAccount();
    public abstract void Logout();
    public abstract void ShowBanner(string msg);
    public abstract void HideBanner();
    public abstract void ShowSplash();
    /// <summary>
    /// The flag getters answer at once through their return value, not through a slot.
    /// </summary>
    public abstract bool getIntersFlag();
    public abstract void ShowInters();
    public abstract bool getVideoFlag();
    public abstract void ShowReward();
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative();
    public abstract void hideBigNative();
    public abstract void checkBigNative();
    public abstract bool getHiddenVideoFlag();
    public abstract void ShowHiddenVideo();
    public abstract bool isSupportExit();
    public abstract void Exit();
    public abstract void queryGameData(string Url);
    public abstract void setGameArchive(string gameArchiveVersion, string gameArchive);
    public abstract void getGameArchive(string gameArchiveVersion);
    public abstract void ClearGameArchive(string gameArchiveVersion);
    public abstract void Openforum();
    public abstract void OpenMoreGame();
    public abstract void UmCustomEvent(string Event);
    public abstract void UmCustomEvents(string key, string value);
    public abstract void UmRegisterEvent(string Event);
    public abstract void getBlockedWords(string words);
    public abstract int requestChannelValue();
    public abstract void ShowFloatIcon(float posx, float posy);
    public abstract void HideFloatIcon();
    public abstract void ReportEvent(string Event);
    public abstract void SelectmutualPush(int pushStyle);
    public abstract void setUserProperty(string str);
}

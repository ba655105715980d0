/*
 * Forwards game calls to Q3SDKInterface through one persistent component that builds itself on the
 * first read of Instance. Reward and hidden-video requests test a readiness flag, raise ReturnGame
 * on the client event bus and only then reach the host; interstitials and big natives have the
 * test alone. The component is registered for ReturnGame from Start until OnDestroy, and Update
 * turns Android key presses into exit requests.
 */
using Lumo;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;

namespace Q3SDK;

// What game-side callers use of the channel SDK: checks an advert is ready before asking for it, exits through the
// host on the back and home keys, and keeps the user id of the last login.
public sealed class SDKManager : Component, IClientEventListener
{
    /// <summary>
    /// SelectmutualPush casts a member to int and hands that number to the SDK, so renumbering a
    /// member changes what is requested.
    /// </summary>
    public enum PushStyle
    {
        GAME_CENTER = 0,
        GAME_SETTLE = 1,
        GAME_EXIT = 2,
    }

    private static SDKManager _instance;

    public string uid = "";

    public static SDKManager Instance
    {
        get
        {
            // Matches null as well as a destroyed component, so a read after destruction builds a
            // new manager; a plain null test would hand out the dead one.
            if (_instance is not { Destroyed: false })
            {
                var manager = new GameObject("SDKManager");
                // Stored before InitCallback runs, so a read of Instance from inside that call
                // would find this component and not create a second.
                _instance = manager.AddComponent<SDKManager>();
                Q3SDKCallback.InitCallback();
                GameObject.DontDestroyOnLoad(manager);
            }
            return _instance;
        }
    }

    public string GetUid => uid;

    private static Q3SDKInterface Sdk => Q3SDKInterface.Instance;

    protected override void Start() => EventManager.Instance.RegisterClientEventListener(ClientEventType.ReturnGame, this);

    /// <summary>
    /// Without this the bus would keep the destroyed component in its list and go on calling it.
    /// </summary>
    protected override void OnDestroy() => EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ReturnGame, this);

    // The host decides on code 8 whether to show its exit dialog or to close.
    protected override void Update()
    {
        if (Application.Platform != RuntimePlatform.Android)
            return;
        if (Input.GetKeyDown(Key.Escape))
            Exit();
        if (Input.GetKeyDown(Key.Home))
            Exit();
    }

    public void OnClientEventHandler(ClientEventType type, object[] param) { }

    public void Login()
    {
        // While IsLogin is set the SDK is not asked again, so the call ends with a log line only.
        if (Q3SDKCallback.IsLogin)
            Log.Info("玩家已经登录");
        else
            Sdk.Login();
    }

    public void switchAccount() => Sdk.SwitchAccount();
    public void Logout() => Sdk.Logout();
    public void ShowBanner(string msg) => Sdk.ShowBanner(msg);
    public void HidenBanner() => Sdk.HideBanner();
    public void ShowSplash() => Sdk.ShowSplash();
    public void Exit() => Sdk.Exit();
    public bool IsInterFlag() => Sdk.getIntersFlag();
    public bool IsVideoFlag() => Sdk.getVideoFlag();

    public void ShowInters()
    {
        if (IsInterFlag())
            Sdk.ShowInters();
    }

    public void ShowReward()
    {
        // The caller gets no signal when no video is ready; IsVideoFlag tells beforehand.
        if (!Sdk.getVideoFlag())
            return;
        // Dispatch is synchronous: the listeners finish before the video is requested, and an
        // exception from one of them would stop the request.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame, []);
        Sdk.ShowReward();
    }

    public void ShowBigNative()
    {
        if (Sdk.getBigNativeFlag())
            Sdk.showBigNative();
    }

    public void ShowHiddenVideo()
    {
        if (!Sdk.getHiddenVideoFlag())
            return;
        EventManager.Instance.DispatchClientEvent(ClientEventType.ReturnGame, []);
        Sdk.ShowHiddenVideo();
    }

    public void QueryGameDate(string url) => Sdk.queryGameData(url);
    public void setGameArchive(string GameArchiveVersion, string gameArchive) => Sdk.setGameArchive(GameArchiveVersion, gameArchive);
    public void getGameArchive(string GameArchiveVersion) => Sdk.getGameArchive(GameArchiveVersion);
    public void ClearGameArchive(string GameArchiveVersion) => Sdk.ClearGameArchive(GameArchiveVersion);
    public void UmCustomEvent(string Event) => Sdk.UmCustomEvent(Event);
    public void UmCustomEvents(string key, string value) => Sdk.UmCustomEvents(key, value);
    /// <summary>
    /// Null and empty text both go out as "default"; text of spaces is passed on unchanged.
    /// </summary>
    public void getBlockedWords(string str) => Sdk.getBlockedWords(string.IsNullOrEmpty(str) ? "default" : str);
    public int requestChannelValue() => Sdk.requestChannelValue();
    public void ShowFloatIcon(float posx, float posy) => Sdk.ShowFloatIcon(posx, posy);
    public void setReportEvent(string data) => Sdk.ReportEvent(data);
    public void SelectmutualPush(PushStyle pushStyle) => Sdk.SelectmutualPush((int)pushStyle);
    public void setUserProperty(string str) => Sdk.setUserProperty(str);
}

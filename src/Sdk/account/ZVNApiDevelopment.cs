using Ragbrawl.Engine;

namespace Zorvo;

// A development client of the publisher account API: logs the test user in, then calls user routes with its
// credentials. Its log lines mask the token and the password.
public sealed class ZVNApiDevelopment : Component, IZVNApi
{
    public static long _development_channel_id = 20;

    private const int TimeOut = 60;

    private static ZVNApiDevelopment _instance;
    private static readonly object Lock = new();

    private KzHttpClient _httpClient;

    public long user_id;
    public string user_token = "";
    public long account_id;

    // The test user of this run; the game keeps one name across runs.
    public SdkPreference Preference { get; set; } = new();

    public static string _user_api_base_address => ZVNSetting.DevelopmentAddress.UserApiBaseAddress;

    public static string _login_url => _user_api_base_address + "/login/platform_login";

    public static ZVNApiDevelopment Instance
    {
        get
        {
            if (_instance is { Destroyed: false })
                return _instance;
            lock (Lock)
            {
                if (_instance is not { Destroyed: false })
                {
                    _instance = new GameObject("ZVNApiDevelopment").AddComponent<ZVNApiDevelopment>();
                    _instance.Init();
                }
            }
            return _instance;
        }
    }

    public void Init()
    {
        GameObject.DontDestroyOnLoad(GameObject);
        _httpClient = KzHttpClient.CreateInstance();
        GameObject.DontDestroyOnLoad(_httpClient.GameObject);
    }

    public void ZVNLogin(Action success, Action fail)
    {
        var body = new KzJsonObject
        {
            ["channel_id"] = _development_channel_id,
            ["data"] = new KzJsonObject
            {
                ["plug"] = 1,
                ["info"] = new KzJsonObject { ["username"] = Preference.GetZVNApiUserName(), ["password"] = ZVNDevelopmentSettings.Asset.password },
            },
        };
        _httpClient.Post(_login_url, body.ToJson(), result =>
        {
            if (result.StateCode == 200)
            {
                var reply = KzJson.FromJson<LoginRspData>(result.Data);
                account_id = reply.data.account_id;
                user_id = reply.data.user.user_id;
                user_token = reply.data.user.token;
                success?.Invoke();
                LogInDevelopmentSuccess("登录成功:" + SecretMask.Mask(KzJson.ToJson(reply)));
            }
            else
            {
                fail?.Invoke();
                LogInDevelopmentError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "登录失败 state code:{0}", result.StateCode));
            }
        }, error => LogInDevelopmentError("登录失败 " + error), null, TimeOut);
    }

    public void ZVNApi_User(string route, object body, Action<ZVNApiResponse> success, Action<string> fail)
    {
        if (string.IsNullOrEmpty(user_token))
        {
            ZVNLogin(() => ZVNApi_User(route, body, success, fail), null);
            return;
        }
        if (!route.StartsWith('/'))
            route = "/" + route;
        var url = _user_api_base_address + route;
        var request = new KzJsonObject
        {
            ["channel_id"] = _development_channel_id,
            ["user_id"] = user_id,
            ["user_token"] = user_token,
            ["account_id"] = account_id,
            ["data"] = body,
        };
        LogInDevelopment("请求:" + SecretMask.Mask(new KzJsonObject { ["url"] = url, ["body"] = request }.ToJson()));
        _httpClient.Post(url, request.ToJson(), result =>
        {
            LogInDevelopmentSuccess("响应成功:" + SecretMask.Mask(new KzJsonObject { ["requeset"] = request, ["response"] = result }.ToJson()));
            success?.Invoke(new ZVNApiResponse(result));
        }, error =>
        {
            LogInDevelopmentError("响应失败：" + error);
            fail?.Invoke(error);
        }, null, TimeOut);
    }

    public static void LogInDevelopment(string content) => Log.Info("<color=#26b2f3>[ZVN API] " + content + "</color>");

    public static void LogInDevelopmentSuccess(string content) => Log.Info("<color=#50d67c>[ZVN API] " + content + "</color>");

    public static void LogInDevelopmentError(string content) => Log.Info("<color=#e84033>[ZVN API] " + content + "</color>");
}

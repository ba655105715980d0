using Ragbrawl.Backend;
using Ragbrawl.Engine;
using Ragbrawl.Sdk.Tests.Network;
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Account;

public sealed class ZVNApiDevelopmentTests : IDisposable
{
    private readonly NetworkSettingsScope _settings = new();
    private readonly ZVNDevelopmentSettings _shipped = ZVNDevelopmentSettings.Asset;
    private readonly TestBackend _backend = new();
    private readonly SdkRuntime _runtime = new();

    public ZVNApiDevelopmentTests()
    {
        NetworkSettings.UseBackend(_backend.Url);
        ZVNDevelopmentSettings.Asset = new ZVNDevelopmentSettings { password = TestBackend.DevelopmentPassword };
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _backend.Dispose();
        ZVNDevelopmentSettings.Asset = _shipped;
        _settings.Dispose();
    }

    [Fact]
    public void A_first_user_call_logs_in_then_calls_the_route_with_a_slash_put_in_front_and_no_secret_reaches_the_log()
    {
        using var log = Log.Capture();
        var api = ZVNApiDevelopment.Instance;
        ZVNApiResponse response = null;

        api.ZVNApi_User("user/info", new KzJsonObject(), r => response = r, e => Assert.Fail(e));
        _runtime.StepUntil(() => response != null);

        Assert.True(response.IsSuccess, response.BodyString);
        Assert.Contains(api.Preference.GetZVNApiUserName(), response.BodyString, StringComparison.Ordinal);
        var lines = log.Messages.Where(m => m.Contains("[ZVN API]", StringComparison.Ordinal)).ToArray();
        // The repeated call is made by the login's success callback, which runs before the login's own line.
        Assert.Equal(["<color=#26b2f3>[ZVN API] 请求:", "<color=#50d67c>[ZVN API] 登录成功:", "<color=#50d67c>[ZVN API] 响应成功:"],
            lines.Select(l => l[..(l.IndexOf(':', StringComparison.Ordinal) + 1)]));
        Assert.Contains(_backend.Url + "/zvn/zvn_user/user/info", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"user_token\":\"***\"", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"token\":\"***\"", lines[1], StringComparison.Ordinal);
        Assert.All(log.Messages, m =>
        {
            Assert.DoesNotContain(api.user_token, m, StringComparison.Ordinal);
            Assert.DoesNotContain(TestBackend.DevelopmentPassword, m, StringComparison.Ordinal);
        });
    }

    [Fact]
    public void A_refused_login_is_logged_in_red_runs_no_callback_and_leaves_the_credentials_empty()
    {
        using var log = Log.Capture();
        ZVNDevelopmentSettings.Asset = new ZVNDevelopmentSettings { password = "nope" };
        var api = ZVNApiDevelopment.Instance;
        var calls = 0;

        api.ZVNLogin(() => calls++, () => calls++);
        _runtime.StepUntil(() => log.Messages.Any(m => m.Contains("登录失败", StringComparison.Ordinal)));

        // The backend refuses with 401, which the client reports as a failed request.
        Assert.Contains("<color=#e84033>[ZVN API] 登录失败 HTTP/1.1 401 Unauthorized</color>", log.Messages);
        Assert.Equal(0, calls);
        Assert.Equal("", api.user_token);
    }

    [Theory]
    [InlineData("{\"user_token\":\"abc\",\"data\":{\"password\":\"pw\"}}", "{\"user_token\":\"***\",\"data\":{\"password\":\"***\"}}")]
    [InlineData("{\"response\":{\"Data\":\"{\\\"token\\\":\\\"abc\\\"}\"}}", "{\"response\":{\"Data\":\"{\\\"token\\\":\\\"***\\\"}\"}}")]
    [InlineData("not json token", "not json token")]
    public void Secrets_are_masked_also_inside_a_logged_reply_body(string json, string masked) => Assert.Equal(masked, SecretMask.Mask(json));

    [Fact]
    public void The_development_client_ships_the_password_the_backend_ships()
    {
        var backendSettings = Path.Combine(AppContext.BaseDirectory, "backend.json");
        Assert.Equal(4, _shipped.password.Length);
        Assert.True(_shipped.password.All(char.IsAsciiLetterLower));
        Assert.Equal(BackendOptions.ReadPassword(backendSettings), _shipped.password);
    }

    [Fact]
    public void On_android_the_account_and_promotion_operations_never_call_back()
    {
        _runtime.AttachBackend();
        var calls = 0;
        _runtime.Sdk.ZVNApi_User("/user/info", new KzJsonObject(), _ => calls++, _ => calls++);
        _runtime.Sdk.MPush_ReqItems("plan", 3, _ => calls++, _ => calls++);
        _runtime.Sdk.MPush_ClickItem(new MPushContent(), () => calls++, _ => calls++);
        _runtime.StepFor(0.1);
        Assert.Equal(0, calls);
    }
}

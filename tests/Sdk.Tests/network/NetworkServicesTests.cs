/*
 * Checks the facade's network services: server time, address and region lookup, the config
 * download, and a game-time delay. Tests that redirect a service open a NetworkSettingsScope
 * first, then point the static settings at local servers or at a port nobody listens on. The
 * channel of the attached backend selects the overseas behaviour. Answers arrive through
 * callbacks, so a test steps the runtime until one has set a local variable.
 */
using System.Text.Json;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Tests;
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Network;

public class NetworkServicesTests
{
    /// <summary>
    /// An address where connecting fails, used both as a broken site and as proof that no request
    /// was needed.
    /// </summary>
    private static string Refused() => $"http://127.0.0.1:{LoopbackServer.FreePort()}/";

    private sealed record Answer(long? Time, string Fail);

    /// <summary>
    /// Waits for whichever callback comes first. Answer is a record, so tests can compare time and
    /// failure text together by value.
    /// </summary>
    private static Answer NetworkTime(SdkRuntime runtime)
    {
        Answer answer = null;
        runtime.Sdk.GetNTP(t => answer = new Answer(t, null), e => answer = new Answer(null, e));
        runtime.StepUntil(() => answer != null);
        return answer;
    }

    [Fact]
    public void The_config_address_carries_the_current_unix_second()
    {
        using var runtime = new SdkRuntime();
        // Readings on both sides of the call form the allowed range, so a second that ticks over
        // in between does no harm.
        var before = ZorvoSdk.TimeStampNow();
        var url = runtime.Sdk.GetUrl("http://cdn/config.json");
        var after = ZorvoSdk.TimeStampNow();
        Assert.StartsWith("http://cdn/config.json?=", url, StringComparison.Ordinal);
        Assert.InRange(long.Parse(url.Split("?=")[1], System.Globalization.CultureInfo.InvariantCulture), before, after);
        // The SDK's reading was taken first, so it may be one second behind the system clock but
        // not ahead of it.
        Assert.InRange(after - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -1, 0);
    }

    [Fact]
    public void Overseas_time_skips_a_failing_site_and_one_without_a_date_and_takes_the_third()
    {
        using var settings = new NetworkSettingsScope();
        using var failing = new RawHttpServer("500 Internal Server Error", "");
        using var undated = new RawHttpServer("200 OK", "hi");
        using var dated = new RawHttpServer("200 OK", "", "Date: Mon, 31 Jul 2023 08:00:00 GMT");
        using var never = new RawHttpServer("200 OK", "", "Date: Tue, 01 Aug 2023 08:00:00 GMT");
        // The sites are tried in list order. The third one's date, 31 July 2023 08:00:00 GMT, is
        // 1690790400 in Unix seconds; the fourth has a valid date one day later, so its use would
        // show both in the answer and in its request count.
        NetworkSettings.SeaTimeSites = [failing.Url, undated.Url, dated.Url, never.Url];
        using var runtime = new SdkRuntime();
        runtime.AttachBackend(ChannelName.HuaWei_Sea);

        Assert.Equal(new Answer(1690790400, null), NetworkTime(runtime));
        Assert.Equal(0, never.Requests);
    }

    [Fact]
    public void Overseas_time_fails_with_the_last_sites_failure_when_every_site_fails()
    {
        using var settings = new NetworkSettingsScope();
        using var undated = new RawHttpServer("200 OK", "hi");
        using var badDate = new RawHttpServer("200 OK", "", "Date: yesterday");
        using var last = new RawHttpServer("503 Service Unavailable", "");
        // Four different failures: refused, no date, unreadable date, error status. Just the last
        // one's text reaches the caller.
        NetworkSettings.SeaTimeSites = [Refused(), undated.Url, badDate.Url, last.Url];
        using var runtime = new SdkRuntime();
        runtime.AttachBackend(ChannelName.HuaWei_Sea);

        Assert.Equal(new Answer(null, "HTTP/1.1 503 Service Unavailable"), NetworkTime(runtime));
    }

    /// <summary>
    /// The reply is an address, a bar and the seconds. 1690790400.7 becomes 1690790400, so the
    /// fraction is cut and not rounded up; a missing or unreadable time fails with the whole reply
    /// in the message.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.4|1690790400.7", 1690790400L, null)]
    [InlineData("1.2.3.4", null, "info reply unreadable:1.2.3.4")]
    [InlineData("1.2.3.4|soon", null, "info reply unreadable:1.2.3.4|soon")]
    public void Backend_time_reads_info_and_caches_the_address_for_later_lookups(string body, long? time, string fail)
    {
        using var settings = new NetworkSettingsScope();
        using var runtime = new SdkRuntime();
        using (var info = new RawHttpServer("200 OK", body))
        {
            NetworkSettings.PublisherHost = info.Url.TrimEnd('/');
            Assert.Equal(new Answer(time, fail), NetworkTime(runtime));
        }

        // The server is gone: only a cached address can still answer.
        string ip = null, error = null;
        runtime.Sdk.GetIp(a => ip = a, e => error = e);
        runtime.StepUntil(() => ip != null || error != null);
        // In the failing rows the address part was readable, yet nothing may be cached from a
        // reply whose time was not.
        Assert.Equal(time != null ? "1.2.3.4" : null, ip);
    }

    [Fact]
    public void Against_the_backend_time_comes_from_info_and_the_region_from_the_address_it_saw()
    {
        using var settings = new NetworkSettingsScope();
        using var backend = new TestBackend();
        NetworkSettings.UseBackend(backend.Url);
        NetworkSettings.BackendConfigured = false;
        using var runtime = new SdkRuntime();

        var time = NetworkTime(runtime).Time;
        AreaData area = null;
        runtime.Sdk.GetArea(a => area = a, e => Assert.Fail(e));
        runtime.StepUntil(() => area != null);

        // Five seconds of slack cover the time spent on the region lookup after the time was read.
        Assert.InRange(time.Value, ZorvoSdk.TimeStampNow() - 5, ZorvoSdk.TimeStampNow());
        Assert.Equal(("127.0.0.1", "LAN", 200L), (area.ip, area.short_name, area.code));
    }

    [Fact]
    public void The_overseas_app_answers_a_local_address_and_a_fixed_region_without_caching_or_asking()
    {
        using var settings = new NetworkSettingsScope();
        // A request to this host would fail, so the two overseas answers below must come from the
        // client itself.
        NetworkSettings.PublisherHost = Refused().TrimEnd('/');
        using var runtime = new SdkRuntime();
        var backend = runtime.AttachBackend(ChannelName.HuaWei_Sea);
        var ips = new List<string>();
        AreaData area = null;

        runtime.Sdk.GetIp(ips.Add, null);
        runtime.Sdk.GetIp(ips.Add, null);
        runtime.Sdk.GetArea(a => area = a, null);
        backend.Channel = ChannelName.Velkorn;
        string fail = null;
        runtime.Sdk.GetIp(ips.Add, e => fail = e);
        runtime.StepUntil(() => fail != null);

        Assert.Equal(["127.0.0.1", "127.0.0.1"], ips);
        // Unknown text fields are empty strings, but net is null.
        Assert.Equal(("海外", "", "", "", "", "", null, "127.0.0.1", 200L, "success"),
            (area.country, area.short_name, area.province, area.city, area.area, area.isp, area.net, area.ip, area.code, area.desc));
    }

    /// <summary>
    /// The last column is the number of top-level keys: speed and name make 2. A bad status and bad
    /// JSON both give 0.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", "{}", "load config error", 0)]
    [InlineData("200 OK", "not json", "load config error", 0)]
    [InlineData("200 OK", "{\"speed\":2,\"name\":\"a\"}", "load config done", 2)]
    public void The_config_download_completes_with_an_empty_configuration_on_any_failure(string status, string body, string line, int count)
    {
        using var server = new RawHttpServer(status, body);
        using var runtime = new SdkRuntime();
        using var log = Log.Capture();
        Dictionary<string, object> config = null;

        runtime.Sdk.LoadCdnConfig(server.Url + "config.json", c => config = c, 60);
        // A failed download also has to call back with a non-null dictionary, or this wait would
        // not end normally.
        runtime.StepUntil(() => config != null);

        Assert.Equal(count, config.Count);
        Assert.Contains("##zorvo sdk:" + line, log.Messages);
        if (count > 0)
            Assert.Equal(2, ((JsonElement)config["speed"]).GetInt32());
    }

    [Fact]
    public void Wait_to_calls_back_after_that_much_game_time()
    {
        using var runtime = new SdkRuntime();
        var called = false;
        runtime.Sdk.WaitTo(1f, () => called = true);
        // 0.9 s is short of the delay; the next 0.2 s brings the total to 1.1 s and past it.
        runtime.Host.StepSeconds(0.9f);
        Assert.False(called);
        runtime.Host.StepSeconds(0.2f);
        Assert.True(called);
    }
}

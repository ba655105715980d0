/*
 * Downloads the configuration in a coroutine and looks up time, address and region through
 * HttpGet, each reporting by callback. The channel, read through IsSeaApp at each call, decides
 * between fixed or public sources and the publisher's info address. One info reply carries both
 * address and time, so a time lookup also fills the address cache that GetIp reads. GetArea builds
 * on GetIp, because its own request needs the address first.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Ragbrawl.Engine;

namespace Zorvo;

// Services that need no platform back-end: the configuration download, network time, public address and region, a timer.
// The overseas app never asks the publisher backend: its time comes from public sites and its region is fixed.
public sealed partial class ZorvoSdk
{
    /// <summary>
    /// Shared by the time, address and region requests; the configuration download takes its
    /// caller's limit instead.
    /// </summary>
    private const int NetworkTimeOut = 60;

    /// <summary>
    /// Set together with _ip by CacheIp; this flag, not the text, decides whether GetIp sends a
    /// request.
    /// </summary>
    private bool _hasCacheIp;
    private string _ip;

    /// <summary>
    /// Without a back-end the channel is Unknown, so this is false and the publisher path is taken.
    /// </summary>
    public bool IsSeaApp() => GetChannelName() == ChannelName.HuaWei_Sea;

    /// <summary>
    /// Whole Unix seconds: the subtracted constant is the tick count at the start of 1970, and a
    /// second has 10,000,000 ticks. 1.5 seconds after that start gives 1, as integer division drops
    /// the fraction.
    /// </summary>
    public static long TimeStampNow() => (DateTime.UtcNow.Ticks - 621355968000000000L) / 10000000L;

    /// <summary>
    /// The changing suffix gives requests in different seconds different URLs, so a cache keyed by
    /// URL does not answer with an old copy. "x.json" at second 1700000000 becomes
    /// "x.json?=1700000000".
    /// </summary>
    public string GetUrl(string url) => string.Format(CultureInfo.InvariantCulture, "{0}?={1}", url, TimeStampNow());

    public void LoadCdnConfig(string url, Action<Dictionary<string, object>> complete, int timeOut) =>
        StartCoroutine(LoadConfig(url, complete, timeOut));

    private IEnumerator LoadConfig(string url, Action<Dictionary<string, object>> complete, int timeOut)
    {
        // Starts empty rather than null, so complete receives a dictionary even when the download
        // fails.
        var result = new Dictionary<string, object>();
        using (var request = WebRequest.Get(GetUrl(url)))
        {
            request.Timeout = timeOut;
            yield return request.SendWebRequest();
            // A body that is not a JSON object is as useless as no answer: the configuration stays empty.
            if (request.Error == null && ReadObject(request.Text) is { } config)
            {
                result = config;
                Log("load config done");
            }
            else
            {
                Log("load config error");
            }
        }
        // Reached on both outcomes, after the using block has disposed the request.
        complete?.Invoke(result);
    }

    private static Dictionary<string, object> ReadObject(string json)
    {
        try
        {
            // Malformed JSON becomes null, which LoadConfig handles in the same branch as a failed
            // request.
            return KzJson.FromJson<Dictionary<string, object>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void GetNTP(Action<long> success, Action<string> fail)
    {
        var isSea = IsSeaApp();
        // The queue is a fresh copy for each call because TryGetNTP removes entries; the settings
        // list stays whole for the next lookup.
        var urls = isSea ? new Queue<string>(NetworkSettings.SeaTimeSites) : new Queue<string>([InfoAddress]);
        TryGetNTP(isSea, success, fail, urls, "");
    }

    /// <summary>
    /// Tries the sites one at a time: each failure calls this again with the shortened queue, so
    /// the chain ends at the first success or when no URL is left. If site A fails with "x" and
    /// then B with "y", fail receives only "y".
    /// </summary>
    public void TryGetNTP(bool isSea, Action<long> success, Action<string> fail, Queue<string> urls, string error)
    {
        if (urls.Count == 0)
        {
            fail?.Invoke(error);
            return;
        }
        HttpGet(urls.Dequeue(), result =>
        {
            var (time, failure) = isSea ? DateHeaderTime(result) : InfoTime(result.Data);
            if (failure != null)
                TryGetNTP(isSea, success, fail, urls, failure);
            else
                success?.Invoke(time);
        }, e => TryGetNTP(isSea, success, fail, urls, e), null, NetworkTimeOut);
    }

    private static (long Time, string Error) DateHeaderTime(HttpGetSuccessResult result)
    {
        if (!result.Header.TryGetValue("Date", out var date))
            return (0, "header no  key:Date");
        // An unreadable date is a failure of that site, like a missing one.
        return DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? (time.ToUnixTimeSeconds(), null)
            : (0, "header Date unreadable:" + date);
    }

    // "ip|unix-seconds": caches the address on the way.
    private (long Time, string Error) InfoTime(string body)
    {
        // A null body splits into a single part and so takes the failure branch below.
        // "a|1700000000.9" yields address "a" and time 1700000000; the IsFinite test rejects text
        // such as "NaN", which double.TryParse accepts.
        var parts = (body ?? "").Split('|');
        if (parts.Length < 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds))
            return (0, "info reply unreadable:" + body);
        CacheIp(parts[0]);
        return ((long)seconds, null);
    }

    public void GetIp(Action<string> success, Action<string> fail)
    {
        // Checked before the channel, and the cached address has no expiry, so later calls answer
        // at once without a request.
        if (_hasCacheIp)
        {
            success?.Invoke(_ip);
            return;
        }
        if (IsSeaApp())
        {
            success?.Invoke("127.0.0.1");
            return;
        }
        HttpGet(InfoAddress, result =>
        {
            // Split returns at least one part, so index 0 exists even for an empty body; a body
            // without "|" is taken whole as the address.
            var ip = (result.Data ?? "").Split('|')[0];
            CacheIp(ip);
            success?.Invoke(ip);
        }, e => fail?.Invoke(e), null, NetworkTimeOut);
    }

    public void GetArea(Action<AreaData> success, Action<string> fail)
    {
        if (IsSeaApp())
        {
            success?.Invoke(new AreaData
            {
                country = "海外", short_name = "", province = "", city = "", area = "", isp = "", ip = "127.0.0.1", code = 200, desc = "success",
            });
            return;
        }
        // Two requests in sequence, address then region, and a failure of either reaches fail.
        // Escaping keeps characters such as "&" in the address text from altering the query.
        GetIp(ip => HttpGet(NetworkSettings.IpLookupHost + "/json?ip=" + Uri.EscapeDataString(ip), result =>
        {
            // Read as it came, whatever its code says; a body that is no region record is a failure.
            AreaData area;
            try
            {
                area = KzJson.FromJson<AreaData>(result.Data);
            }
            catch (JsonException e)
            {
                fail?.Invoke("area reply unreadable:" + e.Message);
                return;
            }
            success?.Invoke(area);
        }, e => fail?.Invoke(e), null, NetworkTimeOut), fail);
    }

    public void WaitTo(float time, Action callback) => StartCoroutine(WaitThen(time, callback));

    private static IEnumerator WaitThen(float time, Action callback)
    {
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    private static string InfoAddress => NetworkSettings.PublisherHost + "/info";

    private void CacheIp(string ip)
    {
        _hasCacheIp = true;
        _ip = ip;
    }
}

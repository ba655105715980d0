/*
 * Keeps the player's saves on a web backend. SetArchiveData collects entries in Modifies; Update's
 * timer or UploadSyncArchive then leads through TrySync to NewSyncWork, which hands clones of all
 * pending entries to a ZVNArchiveSyncWork. That work sends through Save64KWork and reports to
 * OnSyncWorkSuccess or OnSyncWorkFail. Requests go out through Api, which reduces HTTP errors,
 * transport errors and refused answers to one (ok, text) callback. Initialize must run first,
 * because until then IsRunning is false and calls end in a toast.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ragbrawl.Engine;

namespace Zorvo;

// The cloud archive on the publisher backend. Writes are collected in Modifies and uploaded by synchronisation
// works, one entry per request; a work's success clears Modifies only if nothing changed while it ran, and a
// failed work is retried about 3 s later with the same data.
public sealed partial class ZVNCloudArchive : Component, ICloudArchive, ISave64KWork, IZVNArchiveSyncWorkListener
{
    public const string UNLOGIN_TOAST = "unlogin,retry after login";

    private const int TimeOut = 60;

    // The first automatic attempt comes 5 s after start, later ones every 20 s.
    public static float AUTO_SYNC_TIME = 5f;

    private long _userid;
    private string _userToken = "";
    private ZVNArchiveSyncWork _syncWork;
    /// <summary>
    /// Id of the work whose success may empty Modifies. SetArchiveData blanks it, so a work started
    /// before the newest write no longer matches.
    /// </summary>
    private string _cacheWorkId = "";
    private Action _onSyncBegin;
    private Action _onSyncEnd;

    public bool IsRunning { get; private set; }
    public float CurrentSyncTime { get; private set; }
    /// <summary>
    /// Pending writes by key, with one record per key: a second write to a key replaces the waiting
    /// version and content.
    /// </summary>
    public Dictionary<string, ZVNArchiveKeyData> Modifies { get; } = new();

    public static ZVNCloudArchive CreateInstance() => new GameObject("ZVNCloudArchive").AddComponent<ZVNCloudArchive>();

    public void Initialize(long userid, string userToken, Action onSyncBegin, Action onSyncEnd)
    {
        _userid = userid;
        _userToken = userToken ?? "";
        _onSyncBegin = onSyncBegin;
        _onSyncEnd = onSyncEnd;
        IsRunning = true;
    }

    protected override void Update()
    {
        if (!IsRunning)
            return;
        CurrentSyncTime += Time.UnscaledDeltaTime;
        if (CurrentSyncTime > AUTO_SYNC_TIME)
            TrySync();
    }

    /// <summary>
    /// The callback gets true just for status 200 with "ret" equal to "ok", and then the text is
    /// the whole body. On false the text is the refused body, "httpStatusError:" with a code,
    /// "ajaxError " with the client's message, or "userUnLogin".
    /// </summary>
    public void Api(string route, object data, Action<bool, string> callback)
    {
        if (!IsRunning)
        {
            callback?.Invoke(false, "userUnLogin");
            UnloginToast();
            return;
        }
        var body = new KzJsonObject { ["user_id"] = _userid, ["user_token"] = _userToken, ["data"] = data };
        ZorvoSdk.Instance.HttpPost(NetworkSettings.PublisherHost + "/zvn_archive/" + route, body.ToJson(), result =>
        {
            if (result.StateCode != 200)
                callback?.Invoke(false, string.Format(CultureInfo.InvariantCulture, "httpStatusError:{0}", result.StateCode));
            else
                callback?.Invoke(Ret(result.Data) == "ok", result.Data);
        }, error => callback?.Invoke(false, StatusOf(error) is { } status
            ? string.Format(CultureInfo.InvariantCulture, "httpStatusError:{0}", status)
            : "ajaxError " + error), null, TimeOut);
    }

    // An answer that is no JSON object, or has no text "ret", is not ok.
    private static string Ret(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            return document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty("ret", out var ret)
                && ret.ValueKind == JsonValueKind.String ? ret.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The client reports an error status as its status line; the archive's callers know it as a status error.
    private static string StatusOf(string error) => StatusLine().Match(error ?? "") is { Success: true } match ? match.Groups[1].Value : null;

    /// <summary>
    /// The minor version is optional, so "HTTP/1.1 404 Not Found" gives 404 and "HTTP/2 503" gives
    /// 503. Text of another shape does not match and ends as an "ajaxError".
    /// </summary>
    [GeneratedRegex(@"^HTTP/\d(?:\.\d)? (\d{3})\b")]
    private static partial Regex StatusLine();

    public void GetArchiveKeys(Action<CloudArchiveGetKeysResult> success, Action<string> fail) =>
        Api("/user/archive/req_allkey", new KzJsonObject(), (ok, body) =>
        {
            if (!ok)
            {
                fail?.Invoke(body);
                return;
            }
            // The backend writes an empty key list as an object.
            var model = KzJson.FromJson<ZVNArchiveModel<ZVNArchiveReqAllKeyData>>(body.Replace("\"keys\":{}", "\"keys\":[]", StringComparison.Ordinal));
            success?.Invoke(new CloudArchiveGetKeysResult(model.data?.keys ?? []));
        });

    public void GetArchiveData(string key, Action<CloudArchiveGetDateResult> success, Action<string> fail) =>
        Api("/user/archive/req_64k", new KzJsonObject { ["key"] = key }, (ok, body) =>
        {
            if (!ok)
            {
                fail?.Invoke(body);
                return;
            }
            var data = KzJson.FromJson<ZVNArchiveModel<ZVNArchiveReq64KData>>(body).data;
            // A key the backend has no version for still counts as success: the caller gets the
            // requested key with version 0 and empty content.
            success?.Invoke(data is { version: > 0 }
                ? new CloudArchiveGetDateResult(data.key, data.version, data.content)
                : new CloudArchiveGetDateResult(key, 0, ""));
        });

    public void SetArchiveData(string key, long version, string content)
    {
        if (!IsRunning)
        {
            UnloginToast();
            return;
        }
        // An upload may be running with the older content. Blanking the id keeps its success from
        // clearing the entry written here, which then goes out with the next sync.
        _cacheWorkId = "";
        if (Modifies.TryGetValue(key, out var record))
            record.Set(version, content);
        else
            Modifies[key] = new ZVNArchiveKeyData(key, version, content);
    }

    public void UploadSyncArchive() => TrySync();

    public void TrySync()
    {
        if (!IsRunning)
        {
            UnloginToast();
            return;
        }
        if (Modifies.Count > 0)
            NewSyncWork(Modifies.Values.ToArray());
        // The timer restarts even when nothing was pending, so the next automatic attempt is a
        // full interval away.
        CurrentSyncTime = 0;
        AUTO_SYNC_TIME = 20f;
    }

    /// <summary>
    /// Replaces the running work, if there is one. Work, id and begin callback are all set before
    /// StartWork, so a result that arrives during StartWork already finds matching state and the
    /// end callback cannot precede the begin callback.
    /// </summary>
    public void NewSyncWork(ZVNArchiveKeyData[] records)
    {
        _syncWork?.StopWork();
        // The work gets clones because SetArchiveData keeps changing the pending records through
        // Set while an upload runs.
        _syncWork = new ZVNArchiveSyncWork(records.Select(r => r.Clone()).ToArray(), this, this);
        _cacheWorkId = _syncWork.GetWorkId();
        _onSyncBegin?.Invoke();
        _syncWork.StartWork();
    }

    /// <summary>
    /// One request for one entry. Entries of the same work share work_id, and "end" instead of "do"
    /// marks the last; the answer's text is dropped, since the work needs just success or failure.
    /// </summary>
    public void Save64KWork(string key, long version, string content, bool isEnd, string workId, Action success, Action fail) =>
        Api("/user/archive/save_64k_work", new KzJsonObject
        {
            ["key"] = key,
            ["version"] = version,
            ["content"] = content,
            ["work"] = isEnd ? "end" : "do",
            ["work_id"] = workId,
        }, (ok, _) =>
        {
            if (ok)
                success?.Invoke();
            else
                fail?.Invoke();
        });

    public void OnSyncWorkSuccess(ZVNArchiveSyncWork work)
    {
        if (work.GetWorkId() != _cacheWorkId)
            return;
        Modifies.Clear();
        _syncWork = null;
        _onSyncEnd?.Invoke();
    }

    /// <summary>
    /// Compares the work itself and not the id, so a write made during the upload does not prevent
    /// the retry, while a replaced work cannot touch the timer.
    /// </summary>
    public void OnSyncWorkFail(ZVNArchiveSyncWork work)
    {
        if (work != _syncWork)
            return;
        // With the interval at 20 the timer jumps to at least 17, so Update passes the limit about
        // 3 s later. Max keeps a timer already at 18 from being set back.
        CurrentSyncTime = Math.Max(CurrentSyncTime, AUTO_SYNC_TIME - 3);
    }

    private static void UnloginToast() => CustomToast.Toast(UNLOGIN_TOAST, false, 1f);
}

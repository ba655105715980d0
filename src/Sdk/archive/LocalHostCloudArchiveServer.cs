using Ragbrawl.Engine;

namespace Zorvo;

// Cloud archive kept in the device's preferences store. Every write is flushed to disk before it returns,
// so nothing ever waits for an upload.
public sealed class LocalHostCloudArchiveServer : Component
{
    public const string KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY = "ZORVO_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    private static LocalHostCloudArchiveServer _instance;

    public LocalHostCloudArchive Cloud { get; private set; } = new();
    public float AutoSyncTime { get; private set; } = 30f;
    public bool IsRunning { get; private set; }
    public bool Modify { get; private set; }

    public static LocalHostCloudArchiveServer Instance
    {
        get
        {
            if (_instance is not { Destroyed: false }) // a new run of the engine starts a new archive object
            {
                var host = new GameObject("本地云存档模拟");
                GameObject.DontDestroyOnLoad(host);
                _instance = host.AddComponent<LocalHostCloudArchiveServer>();
            }
            return _instance;
        }
    }

    public void StartServer(int autoSyncTime)
    {
        Cloud = new LocalHostCloudArchive();
        Cloud.FromJson(Prefs.GetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, ""));
        AutoSyncTime = autoSyncTime > 0 ? autoSyncTime : 5;
        IsRunning = true;
        Modify = false;
    }

    // Replaces the key's entry whatever its version.
    public void SetData(string key, long version, string content)
    {
        Cloud.Data[key] = new LocalHostCloudArchive.DataItem(key, version, content);
        Modify = false;
        Save();
    }

    // A missing key reads as version 0 with empty content; fail is never used.
    public void GetData(string key, Action<CloudArchiveGetDateResult> success, Action<string> fail)
    {
        if (success == null)
            return;
        success(Cloud.Data.TryGetValue(key, out var item)
            ? new CloudArchiveGetDateResult(item.Key, item.Version, item.Content)
            : new CloudArchiveGetDateResult(key, 0, ""));
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult> success, Action<string> fail)
    {
        var keys = new ArchiveKeyInfo[Cloud.Data.Count];
        var i = 0;
        foreach (var item in Cloud.Data.Values)
            keys[i++] = new ArchiveKeyInfo(item.Key, item.Version);
        success?.Invoke(new CloudArchiveGetKeysResult(keys));
    }

    public void UploadSync()
    {
        Save();
        Modify = false;
    }

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }

    private void Save()
    {
        Prefs.SetString(KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, Cloud.ToJson());
        Prefs.Save();
    }
}

/*
 * Reads, writes and uploads keyed save entries through the same calls whichever store serves them.
 * The choice is made anew in each call: _backendArchive is null until the backend login succeeds,
 * so early calls go to the local archive and later ones to the backend, and nothing here copies
 * entries between the two. InitializeLocalHostCloudArchiveServer has to run before a locally
 * served call, because it fills the field that Archive returns.
 */
using System.Text;

namespace Zorvo;

// Cloud save of keyed game data, served by the local archive in the preferences store.
public sealed partial class ZorvoSdk
{
    /// <summary>
    /// Equals 63 × 1024. UTF-16 takes two bytes per char, so 32256 chars just fit, while 32257 make
    /// 64514 bytes and are refused.
    /// </summary>
    public const int CLOUD_ARCHIVE_MAX_BYTES = 64512;

    private LocalHostCloudArchiveServer _localHostCloudArchiveServer;

    public bool UseLocalHostCloudArchiveServer() => true;

    public void InitializeLocalHostCloudArchiveServer()
    {
        if (!UseLocalHostCloudArchiveServer())
            return;
        _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
        _localHostCloudArchiveServer.StartServer(30);
    }

    // The backend archive once signed in to a configured backend, the local one otherwise.
    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult> success, Action<string> fail)
    {
        if (_backendArchive != null)
            _backendArchive.GetArchiveKeys(success, fail);
        else
            Archive("CloudArchive_GetKeys").GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult> success, Action<string> fail)
    {
        if (_backendArchive != null)
            _backendArchive.GetArchiveData(key, success, fail);
        else
            Archive("CloudArchive_GetData").GetData(key, success, fail);
    }

    // Checked before anything is stored: versions start at 1, and an entry holds at most 64512 bytes of UTF-16.
    public void CloudArchive_SetData(string key, long version, string content)
    {
        var archive = Archive("CloudArchive_SetData");
        if (version < 1)
            throw new ArgumentException(string.Format("version 需要大于0，当前为：{0}", version));
        // Null content counts as 0 bytes and passes the check, then goes to the store still as
        // null.
        var size = Encoding.Unicode.GetByteCount(content ?? "");
        if (size > CLOUD_ARCHIVE_MAX_BYTES)
            throw new ArgumentException(string.Format("超出存储大小64k（size:{0}>64512），请拆分成多个key，key:{1} version:{2}   content:{3}",
                size, key, version, content));
        if (_backendArchive != null)
            _backendArchive.SetArchiveData(key, version, content);
        else
            archive.SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (_backendArchive != null)
            _backendArchive.UploadSyncArchive();
        else
            Archive("CloudArchive_UploadSync").UploadSync();
    }

    /// <summary>
    /// The operation name serves only the exception text.
    /// </summary>
    private LocalHostCloudArchiveServer Archive(string operation) => UseLocalHostCloudArchiveServer()
        ? _localHostCloudArchiveServer
        : throw new NotSupportedException(string.Format(operation + " 未实现：Channel:{0}", Channel));
}

/*
 * Lets callers reach remote services without knowing the back-end; requests answer later through a
 * success or a fail callback instead of a return value.
 */
namespace Zorvo;

// What a back-end offers over the network: cloud archive, the publisher account API, cross-promotion, HTTP.

public interface ICloudArchive
{
    void GetArchiveKeys(Action<CloudArchiveGetKeysResult> success, Action<string> fail);

    void GetArchiveData(string key, Action<CloudArchiveGetDateResult> success, Action<string> fail);

    /// <summary>
    /// Has no callback: in ZVNCloudArchive it just collects the entry, and a later synchronisation
    /// sends it.
    /// </summary>
    void SetArchiveData(string key, long version, string content);

    /// <summary>
    /// Asks for the collected entries to be sent now instead of at the next automatic attempt; it
    /// reports no result to the caller.
    /// </summary>
    void UploadSyncArchive();
}

public interface IZVNApi
{
    void ZVNApi_User(string route, object body, Action<ZVNApiResponse> success, Action<string> fail);
}

public interface IMPush
{
    void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData> success, Action<string> failed);

    void MPush_ClickItems(MPushContent content, Action success, Action<string> fail);
}

public interface IHttpGet
{
    void HttpGet(string url, Action<HttpGetSuccessResult> success, Action<string> fail, Dictionary<string, string> header, int timeOut);
}

public interface IHttpPost
{
    void HttpPost(string url, string data, Action<HttpPostSuccessResult> success, Action<string> fail, Dictionary<string, string> header, int timeOut);
}

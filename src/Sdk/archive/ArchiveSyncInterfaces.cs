namespace Zorvo;

// The two sides a synchronisation work talks to: who sends one entry, and who hears how the work ended.

public interface ISave64KWork
{
    void Save64KWork(string key, long version, string content, bool isEnd, string workId, Action success, Action fail);
}

public interface IZVNArchiveSyncWorkListener
{
    void OnSyncWorkSuccess(ZVNArchiveSyncWork work);

    void OnSyncWorkFail(ZVNArchiveSyncWork work);
}

using System.Globalization;

namespace Zorvo;

// One synchronisation: the entries go one request at a time, the last marked as the end, all under one work id.
// A stopped work ignores replies that arrive later.
public sealed class ZVNArchiveSyncWork
{
    private readonly string _workId;
    private Queue<ZVNArchiveKeyData> _queue;
    private ZVNArchiveKeyData[] _items;
    private ISave64KWork _execute;
    private IZVNArchiveSyncWorkListener _listener;

    public ZVNArchiveSyncWork(ZVNArchiveKeyData[] items, ISave64KWork execute, IZVNArchiveSyncWorkListener listener)
    {
        _workId = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture)
            + string.Format(CultureInfo.InvariantCulture, "_{0}", Random.Shared.Next(1, 50000));
        _items = items;
        _queue = new Queue<ZVNArchiveKeyData>(items);
        _execute = execute;
        _listener = listener;
    }

    public string GetWorkId() => _workId;

    public void StartWork()
    {
        if (_queue == null || _queue.Count == 0)
            return;
        var item = _queue.Dequeue();
        _execute.Save64KWork(item.key, item.version, item.content, _queue.Count == 0, _workId, OnItemSuccess, OnItemFail);
    }

    private void OnItemSuccess()
    {
        if (_listener == null)
            return;
        if (_queue.Count > 0)
        {
            StartWork();
            return;
        }
        var listener = _listener;
        Clear();
        listener.OnSyncWorkSuccess(this);
    }

    private void OnItemFail()
    {
        if (_listener == null)
            return;
        var listener = _listener;
        Clear();
        listener.OnSyncWorkFail(this);
    }

    public void StopWork() => Clear();

    public void Dispose() => Clear();

    private void Clear()
    {
        _queue = null;
        _items = null;
        _execute = null;
        _listener = null;
    }
}

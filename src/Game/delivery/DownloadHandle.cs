using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

public enum DownloadStatus { None, Succeeded, Failed }

// A running or finished download of one label. Progress grows from a worker thread; the status changes, and
// Completed runs, on the main thread.
public sealed class DownloadHandle
{
    private readonly Runtime _runtime = Runtime.Current;
    private long _doneBytes;
    private Action<DownloadHandle> _completed;

    internal DownloadHandle(long totalBytes) => TotalBytes = totalBytes;

    public long TotalBytes { get; }
    public DownloadStatus Status { get; private set; }
    public bool IsDone => Status != DownloadStatus.None;

    // Why the download failed; null otherwise.
    public string Error { get; private set; }

    // Completed fraction from 0 to 1, by bytes.
    public float PercentComplete
    {
        get
        {
            if (Status == DownloadStatus.Succeeded || TotalBytes <= 0)
                return IsDone ? 1f : 0f;
            return Math.Clamp((float)((double)Interlocked.Read(ref _doneBytes) / TotalBytes), 0f, 1f);
        }
    }

    // Runs on the main thread when the download ends; at once when it has ended already.
    public event Action<DownloadHandle> Completed
    {
        add
        {
            if (IsDone)
                value(this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    internal void AddProgress(long bytes) => Interlocked.Add(ref _doneBytes, bytes);

    // Called from the worker: the result reaches the game on the main thread next frame, unless the engine run that
    // asked for the download has ended meanwhile.
    internal void Finish(string error) => RunOnMainThread.Of(_runtime, () =>
    {
        Error = error;
        Status = error == null ? DownloadStatus.Succeeded : DownloadStatus.Failed;
        var completed = _completed;
        _completed = null;
        completed?.Invoke(this);
    });
}

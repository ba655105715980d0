namespace Ragbrawl.Engine;

/// <summary>
/// Writes snapshots of the preferences to their file on a worker thread, so a frame never waits for the disk.
/// Each write goes to a temporary file that is flushed to disk and renamed over the file; the file it replaces is
/// first copied to <see cref="BackupPath"/> the same way. A kill at any instant leaves the last complete save as
/// the file and the one before as the backup. Only the newest waiting snapshot is written.
/// </summary>
internal sealed class PreferencesFile(string path)
{
    private readonly object _gate = new();
    private PreferencesSnapshot? _waiting;
    private bool _writing;
    private Task _worker = Task.CompletedTask;
    private string? _failure;

    public string Path { get; } = path;
    public string BackupPath => Path + ".bak";

    /// <summary>Hands the snapshot to the worker and returns at once.</summary>
    public void WriteLater(PreferencesSnapshot snapshot)
    {
        lock (_gate)
        {
            _waiting = snapshot;
            if (_writing) return;
            _writing = true;
            _worker = Task.Run(WriteWaiting);
        }
    }

    /// <summary>Waits until every snapshot handed over has been written (or has failed).</summary>
    public void WaitUntilWritten()
    {
        while (true)
        {
            Task worker;
            lock (_gate)
            {
                if (!_writing) return;
                worker = _worker;
            }
            worker.Wait();
        }
    }

    /// <summary>Why the last write failed, once; null when it did not.</summary>
    public string? TakeFailure()
    {
        lock (_gate)
        {
            var failure = _failure;
            _failure = null;
            return failure;
        }
    }

    private void WriteWaiting()
    {
        while (true)
        {
            PreferencesSnapshot snapshot;
            lock (_gate)
            {
                if (_waiting == null)
                {
                    _writing = false;
                    return;
                }
                snapshot = _waiting;
                _waiting = null;
            }
            string? failure = null;
            try
            {
                Write(snapshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
            }
            lock (_gate) _failure = failure;
        }
    }

    private void Write(PreferencesSnapshot snapshot)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        var temp = Path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            snapshot.WriteTo(stream);
            stream.Flush(true);
        }
        if (File.Exists(Path)) KeepBackup();
        File.Move(temp, Path, overwrite: true);
    }

    private void KeepBackup()
    {
        var temp = BackupPath + ".tmp";
        File.Copy(Path, temp, overwrite: true);
        using (var stream = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) stream.Flush(true);
        File.Move(temp, BackupPath, overwrite: true);
    }
}

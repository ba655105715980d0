namespace Zorvo;

// One pre-download batch: it reports exactly one outcome, the first failure or success once the last file arrived.
public sealed class H5AudioPreDownloadInstance
{
    public readonly HashSet<string> downloading;
    public Action success;
    public Action<string> fail;

    public H5AudioPreDownloadInstance(IEnumerable<string> missing, Action success, Action<string> fail)
    {
        downloading = new HashSet<string>(missing, StringComparer.Ordinal);
        this.success = success;
        this.fail = fail;
    }

    public void Arrived(string url)
    {
        if (!downloading.Remove(url) || downloading.Count > 0) return;
        var done = success;
        Drop();
        done?.Invoke();
    }

    public void Failed(string error)
    {
        downloading.Clear();
        var done = fail;
        Drop();
        done?.Invoke(error);
    }

    private void Drop()
    {
        success = null;
        fail = null;
    }
}

namespace Zorvo;

// One running download of one URL; everyone waiting for that URL listens here.
public sealed class H5AudioDownloadTask
{
    public readonly string Url;
    public readonly List<Action> OnSuccessEvent = new();
    public readonly List<Action<string>> OnFailEvent = new();

    public H5AudioDownloadTask(string url) => Url = url;

    // Each listener hears once: the lists are emptied as the outcome is told.
    public void Succeed()
    {
        var listeners = OnSuccessEvent.ToArray();
        Clear();
        foreach (var listener in listeners) listener();
    }

    public void Fail(string error)
    {
        var listeners = OnFailEvent.ToArray();
        Clear();
        foreach (var listener in listeners) listener(error);
    }

    private void Clear()
    {
        OnSuccessEvent.Clear();
        OnFailEvent.Clear();
    }
}

namespace Ragbrawl.Game.Delivery;

// The game's own content folder: a fresh machine without network plays at once.
public sealed class FolderContentSource(string root) : IContentSource
{
    public string Root { get; } = root;

    public string LocalPath(string path) => Path.Combine(Root, path);

    // Files are checked in place; there is nothing to fetch.
    public Task FetchAsync(string path, long maxBytes, Stream destination, Action<int> received) =>
        Task.FromException(new NotSupportedException($"{Root} is read in place"));

    public override string ToString() => Root;
}

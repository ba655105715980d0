namespace Ragbrawl.Game.Delivery;

// The game's own content folder: a fresh machine without network plays at once.
public sealed class FolderContentSource(string root) : IContentSource
{
    public string Root { get; } = root;

    public string LocalPath(string path) => Path.Combine(Root, path);

    public Task<Stream> OpenAsync(string path, CancellationToken cancellation) => Task.FromResult<Stream>(File.OpenRead(LocalPath(path)));

    public override string ToString() => Root;
}

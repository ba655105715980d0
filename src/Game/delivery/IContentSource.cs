namespace Ragbrawl.Game.Delivery;

// Where content files come from.
public interface IContentSource
{
    // The file's place on this machine when the source is a local folder (read in place, never copied); else null.
    string LocalPath(string path);

    Task<Stream> OpenAsync(string path, CancellationToken cancellation);
}
